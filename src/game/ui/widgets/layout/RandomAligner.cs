/*
 * Cells are numbered outwards from the centre, and each child draws random ones until it hits a
 * cell that no other has taken.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>Scatters its children over a grid of cells as large as the first, one to a cell.</summary>
public sealed class RandomAligner : Behaviour
{
    public void Realign()
    {
        if (Owner.Children is not [var first, ..] children)
            return;

        var cell = first.Box.Size;
        var halfColumns = HalfCount(Box.Size.X, cell.X);
        var halfRows = HalfCount(Box.Size.Y, cell.Y);
        // The drawing loop ends only if free cells remain, so a crowd is refused beforehand. The
        // long factor keeps the product from overflowing.
        if (children.Length > 4L * halfColumns * halfRows)
        {
            Debug.LogError($"{Owner.Name}: there is no room to scatter {children.Length} children", this);
            return;
        }

        HashSet<Vector2> taken = [];
        foreach (var child in children)
        {
            Vector2 place;
            do place = new Vector2(Draw(halfColumns), Draw(halfRows));
            while (!taken.Add(place));
            child.Transform.LocalPosition = new Vector3(Vector2.Round(cell * place), 0);
        }
    }

    /// <summary>
    /// Room for 5 cells gives 2 a side; a cell without size gives 0.
    /// </summary>
    private static int HalfCount(float room, float cell) => cell > 0 ? (int)MathF.Round(room / cell) / 2 : 0;

    private int Draw(int half) => World.PresentationDice.Range(-half, half);
}
