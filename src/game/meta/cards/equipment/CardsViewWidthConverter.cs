using System.Numerics;

namespace Tavrel;

/// <summary>Sizes the carousel's cells so that three cards fill its width, and says where each card's scroll stop is.</summary>
public sealed class CardsViewWidthConverter : Behaviour
{
    public const float DefaultCellWidth = 254.3339f;

    [Authored]
    private RootContainer? _rootContainer;

    [Authored]
    private Box? _forwardButton;

    [Authored]
    private GridLayout? _grid;

    private float _defaultCellHeight;
    private float _rootWidth;
    private int _cardsCount;

    public RootContainer? RootContainer => _rootContainer;

    /// <summary>The scroll bar's value, from 0 to 1, that brings card <paramref name="cardIndex"/> into the focus.</summary>
    public float GetWidth(int cardIndex, int cardsCount)
    {
        if (Grid is not { } grid)
            return 0;

        var cell = grid.Cell.X;
        var span = cell * (cardsCount + 1) + grid.Padding.X + grid.Padding.Z - _rootWidth;
        return span > 0 ? cell * cardIndex / span : 0;
    }

    public void CalculateWidth()
    {
        if (_rootContainer is { IsInitialized: true } root)
            Size(root.Width);
        else
            _rootContainer?.GetWidth(Size);
    }

    /// <summary>Fits the cells to a measured width; the grid's left margin and the forward button's place set the room.</summary>
    public void Size(float rootWidth)
    {
        if (Grid is not { } grid)
            return;

        _rootWidth = rootWidth;
        var room = rootWidth - (grid.Padding.X - (_forwardButton?.AnchoredPosition.X ?? 0));
        var cellWidth = room / 3;
        grid.Cell = new Vector2(cellWidth, _defaultCellHeight * cellWidth / DefaultCellWidth);
        grid.Padding = grid.Padding with { Z = MathF.Truncate(2 * cellWidth) };
        FitContent(_cardsCount);
    }

    /// <summary>Makes the row long enough that every card's stop can bring it to the same place in the view.</summary>
    public void FitContent(int cardsCount)
    {
        _cardsCount = cardsCount;
        if (Grid is not { } grid || grid.Owner.Transform is not Box content)
            return;

        grid.Columns = Math.Max(1, cardsCount);
        var width = grid.Cell.X * (cardsCount + 1) + grid.Padding.X + grid.Padding.Z;
        content.Size = new Vector2(width, grid.Cell.Y + grid.Padding.Y + grid.Padding.W);
    }

    protected override void OnCreate() => _defaultCellHeight = Grid?.Cell.Y ?? 0;

    private GridLayout? Grid => _grid ?? Get<GridLayout>();
}
