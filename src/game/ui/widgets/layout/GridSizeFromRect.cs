namespace Tavrel;

/// <summary>Makes each cell of its grid as large as the grid's own box: a page.</summary>
public sealed class GridSizeFromRect : Behaviour
{
    [Authored]
    private bool _setChildrenSize = true;

    protected override void OnStart()
    {
        var size = Require<GridLayout>().Cell = Box.Size;
        if (!_setChildrenSize)
            return;

        foreach (var child in Owner.Children)
            child.Box.SizeDelta = size;
    }
}
