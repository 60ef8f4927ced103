namespace Assets.External.ZUI.Core;

/// <summary>The holder at the root of a list's item.</summary>
public sealed class ListItemViewModelHolder : ViewModelHolder
{
    /// <summary>The position for which the item was made. Removing another item does not renumber it.</summary>
    public int Index { get; set; }
}
