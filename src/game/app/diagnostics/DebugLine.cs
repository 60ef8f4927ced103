using System.Numerics;

namespace Tavrel;

/// <summary>A line drawn into the scene for a developer to see, which goes once its time is up.</summary>
public sealed class DebugLine : Behaviour
{
    private const float Width = 0.01f;

    private float _remaining;

    /// <param name="seconds">Real seconds; 0 shows it for one frame.</param>
    public static void Draw(Vector3 start, Vector3 end, Colour colour, float seconds)
    {
        var owner = new SceneObject(nameof(DebugLine));
        var line = owner.Add<Line>();
        line.Points = [start, end];
        (line.StartColour, line.EndColour, line.StartWidth, line.EndWidth) = (colour, colour, Width, Width);
        owner.Add<DebugLine>()._remaining = seconds;
    }

    // Real time: a developer looks at a frozen or slowed bout too.
    protected override void OnUpdate()
    {
        _remaining -= Time.RealDelta;
        if (_remaining < 0)
            Owner.Destroy();
    }
}
