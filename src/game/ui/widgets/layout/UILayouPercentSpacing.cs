using KorvoLib.UI;

namespace Tavrel;

/// <summary>Spaces a row so that a given number of its items spans the canvas.</summary>
public sealed class UILayouPercentSpacing : Behaviour
{
    [Dependency]
    private Gui _gui = null!;

    /// <summary>Puts half a space before the first item and after the last.</summary>
    [Authored]
    private bool _setPadding;

    [Authored(Required = true)]
    private float _itemCount;

    [Authored(Required = true)]
    private Template _itemTemplate = null!;

    private float _itemWidth;

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        var sample = _itemTemplate.Spawn(prepare: item => item.IsActive = false);
        _itemWidth = sample.Box.Size.X;
        sample.DestroyNow();
    }

    protected override void OnEnable()
    {
        var row = Require<LineLayout>();
        var spacing = (int)Math.Max(0, _gui.MainCanvas.Box.Size.X / _itemCount - _itemWidth);
        row.Spacing = spacing;
        if (_setPadding)
            row.Padding = row.Padding with { X = spacing / 2, Z = spacing / 2 };
    }
}
