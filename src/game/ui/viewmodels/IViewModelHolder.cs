namespace Assets.External.ZUI.Core;

/// <summary>Carries the view model that a group of views shows.</summary>
public interface IViewModelHolder
{
    event Action? EventViewModelChange;

    /// <summary>The simple name of the class that every view model here is, or derives from.</summary>
    string? ViewModelTypeName { get; }

    IViewModel? ViewModel { get; set; }
}
