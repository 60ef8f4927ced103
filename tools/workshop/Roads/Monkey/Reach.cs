using System.Numerics;
using KorvoLib.UI;
using Tavrel.Engine;

namespace Tavrel.Workshop.Roads.Monkey;

/// <summary>
/// What a player can press as the game stands: the points of the view at which a click reaches something that takes
/// it, and whether the fight takes its keys.
/// </summary>
internal sealed class Reach(World world)
{
    // A grid over the view finds what no widget's centre stands for, such as a fencer or a prop that takes clicks.
    private const int Columns = 24;
    private const int Rows = 14;

    private readonly List<SceneObject> _found = [];

    /// <summary>The fight reads its keys in this step.</summary>
    // Looked for in the scenes: asking the container would have it make and fill the hub while the game still loads.
    public bool KeysFight => world.Scenes.Find<GameBBMediator>() is { IsInFight: true };

    /// <summary>A point of each thing in the view that a click there would reach; none while the pointer is shut off.</summary>
    public List<Vector2> Targets()
    {
        List<Vector2> targets = [];
        if (world.Scenes.FindAll<EventDispatcher>().Find(each => each.IsRunning) is not { } pointer)
            return targets;

        foreach (var handler in world.Scenes.FindAll<IClickHandler>().OfType<Behaviour>().Where(TakesPresses))
        {
            if (handler.Owner.Transform is Box box && box.Bounds.Centre is var centre && Reaches(pointer, centre))
                targets.Add(centre);
        }

        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var point = Display.LogicalSize * new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
                if (Reaches(pointer, point))
                    targets.Add(point);
            }
        }

        return targets;
    }

    /// <summary>The active screens and scenes, which change when the game has moved on.</summary>
    public string Picture()
    {
        var screens =
            world.Scenes.Find<Gui>()?.MainCanvas.Owner.Children.ToArray().Where(screen => screen.IsActive) ?? [];
        return string.Join(", ", world.Scenes.Loaded.Select(scene => scene.Name).Concat(screens.Select(s => s.Name)));
    }

    private static bool TakesPresses(Behaviour handler) =>
        handler.IsRunning && handler.Owner.Get<Control>() is not { IsUsable: false };

    // Whether the frontmost thing at the point that takes clicks or presses, itself or above it, would answer one.
    private bool Reaches(EventDispatcher pointer, Vector2 point)
    {
        if (point.X < 0 || point.Y < 0 || point.X >= Display.LogicalSize.X || point.Y >= Display.LogicalSize.Y)
            return false;

        pointer.FindAt(point, _found);
        for (var node = _found.FirstOrDefault(); node != null; node = node.Parent)
        {
            var handlers = node.Components.OfType<Behaviour>().Where(c => c is IClickHandler or IPressHandler);
            if (handlers.Any(handler => handler.IsRunning))
                return handlers.Any(TakesPresses);
        }

        return false;
    }
}
