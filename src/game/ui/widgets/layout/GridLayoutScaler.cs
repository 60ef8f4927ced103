using System.Numerics;

namespace UI.Sources;

/// <summary>Gives its grid square cells that share out its width.</summary>
public sealed class GridLayoutScaler : Behaviour
{
    /// <summary>Taken off each cell's side.</summary>
    [Authored]
    private float _offset;

    protected override void OnStart()
    {
        var grid = Require<GridLayout>();
        var columns =
            grid.Columns ?? throw new InvalidOperationException($"{this} needs a grid with a number of columns.");
        grid.Cell = new Vector2(Box.Size.X / columns - _offset);
    }
}
