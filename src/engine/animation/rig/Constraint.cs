namespace Tavrel.Engine;

/// <summary>
/// Works out bones from the targets that clips move. The animator above it solves its constraints after each pose,
/// in the order of the tree; so blending happens between targets, and joints stay sound in any blend.
/// </summary>
public abstract class Constraint : Behaviour
{
    public abstract void Solve();
}
