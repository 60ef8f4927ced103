using System.Numerics;

namespace Tavrel;

/// <summary>One flickering ray of light between two objects, its ends spread a little about them and its brightness set by a clip.</summary>
public sealed class RayBehavior : Behaviour
{
    public const string AlphaClip = "RayAlphaCurve";

    public SceneObject? BeginLocation { get; set; }

    public SceneObject? EndLocation { get; set; }

    public Colour BeginColor { get; set; } = Colour.White;

    public Colour EndColor { get; set; } = Colour.White;

    public Vector3 PositionRange { get; set; }

    public float WidthA { get; set; } = 0.05f;

    public float WidthB { get; set; } = 0.3f;

    public float RadiusA { get; set; } = 0.1f;

    public float RadiusB { get; set; } = 1;

    public Line? Line { get; private set; }

    public ClipPlayer? Anim { get; private set; }

    /// <summary>The line must be rebuilt.</summary>
    public bool Changed { get; set; } = true;

    /// <summary>How far the ends stand from the two objects, as a share of each end's radius.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Animated by the clip.</summary>
    public float AlphaCurve { get; set; } = 1;

    public float FadeSpeed { get; set; } = 1;

    /// <summary>Takes a new random spread for its ends.</summary>
    public void ResetRay()
    {
        var dice = World.PresentationDice;
        Offset = new(
            dice.Between(-PositionRange.X, PositionRange.X),
            dice.Between(-PositionRange.Y, PositionRange.Y),
            dice.Between(-PositionRange.Z, PositionRange.Z)
        );
        Changed = true;
    }

    protected override void OnStart()
    {
        Line = Owner.Get<Line>();
        Anim = Owner.Get<ClipPlayer>();
        if (Anim == null)
            return;

        Anim.Speed = FadeSpeed;
        if (Anim.Find(AlphaClip) is { } clip)
            Anim.Play(clip);
    }

    // After the clips, so that the line shows this frame's brightness.
    protected override void OnLateUpdate()
    {
        if (Line == null)
            return;

        if (Changed && BeginLocation != null && EndLocation != null)
        {
            Changed = false;
            Line.Points =
            [
                BeginLocation.Transform.Position + Offset * RadiusA,
                EndLocation.Transform.Position + Offset * RadiusB,
            ];
            Line.StartWidth = WidthA;
            Line.EndWidth = WidthB;
        }

        Line.StartColour = BeginColor with { A = BeginColor.A * AlphaCurve };
        Line.EndColour = EndColor with { A = EndColor.A * AlphaCurve };
    }
}
