namespace Assets.External.ZUI.Core;

/// <summary>The component that views name as their target. Every set rebinds them, even to the same view model.</summary>
public class ViewModelHolder : Behaviour, IViewModelHolder
{
    private IViewModel? _viewModel;

    public event Action? EventViewModelChange;

    [Authored]
    public string? ViewModelTypeName { get; protected set; }

    public virtual IViewModel? ViewModel
    {
        get => _viewModel;
        set
        {
            _viewModel = value;
            OnEventContextChange();
        }
    }

    protected virtual void OnEventContextChange() => EventViewModelChange?.Invoke();
}
