using System.Numerics;

namespace Tavrel;

/// <summary>
/// Where one fighter may go along the piste in a step of a bout: not past its own end, not within a gap of the
/// opponent's end, never farther than a maximum from the opponent, and pushing rather than passing when both close in.
/// </summary>
public sealed class PisteRules
{
    /// <summary>World x of the fighter's own end limit.</summary>
    public float MyMoveRestrictionX { get; set; }

    /// <summary>World x of the opponent's end limit.</summary>
    public float OppMoveRestrictionX { get; set; }

    /// <summary>Facing increasing x.</summary>
    public bool IAmGoingRight { get; set; }

    public float MinDistanceBetweenOpponents { get; set; }

    public float MaxDistanceBetweenOpponents { get; set; }

    /// <summary>The share of its own speed that a fighter keeps while one blend interrupts another.</summary>
    public float MultiTransitionSpeedModifier { get; set; } = 0.5f;

    public bool IgnoreOpponent { get; set; }

    /// <summary>The last step found the fighters pressing into each other.</summary>
    public bool Collision { get; private set; }

    /// <summary>How far the opponent's body will be once this step's travel is applied.</summary>
    public static float Distance(float targetX, float displacementX, float opponentX) =>
        MathF.Abs(opponentX - (targetX + displacementX));

    /// <summary>0 at the fighter's own end, 1 at the opponent's; not clamped.</summary>
    public float RelativePosition(float targetX) =>
        IAmGoingRight
            ? (targetX - MyMoveRestrictionX) / (OppMoveRestrictionX - MyMoveRestrictionX)
            : 1 - (targetX - OppMoveRestrictionX) / (MyMoveRestrictionX - OppMoveRestrictionX);

    /// <summary>The fighter's new root position.</summary>
    /// <param name="own">This fighter's clips in this step: how far they carry it and how fast, along x.</param>
    /// <param name="opponentVelocityX">Ignored when the opponent is.</param>
    public Vector3 Step(
        Vector3 target,
        float bodyX,
        Travel own,
        float opponentX,
        float opponentVelocityX,
        double speedMultiplier,
        float seconds
    )
    {
        var opponentVelocity = IgnoreOpponent ? own.VelocityX : opponentVelocityX;
        var ownVelocity = own.VelocityX * (own.IsInterrupted ? MultiTransitionSpeedModifier : 1);
        var closing = IAmGoingRight ? ownVelocity >= opponentVelocity : ownVelocity <= opponentVelocity;
        var distance = Distance(target.X, own.DisplacementX, opponentX);
        Collision = closing && distance < MinDistanceBetweenOpponents;
        var speed = Collision ? (opponentVelocity + ownVelocity) / 2 : ownVelocity;
        var candidate = target with { X = (float)(target.X + speed * speedMultiplier * seconds) };
        return Restrict(candidate, target, bodyX + own.DisplacementX, distance);
    }

    // The front test looks at where the clips would carry the body, not at the candidate; the distance test refuses
    // every move, forward too, that leaves the fighters too far apart.
    private Vector3 Restrict(Vector3 candidate, Vector3 target, float carriedX, float distance)
    {
        if (IAmGoingRight)
        {
            var front = OppMoveRestrictionX - MinDistanceBetweenOpponents;
            candidate.X = MathF.Max(candidate.X, MyMoveRestrictionX);
            if (carriedX > front)
                return target with { X = front };
        }
        else
        {
            var front = OppMoveRestrictionX + MinDistanceBetweenOpponents;
            candidate.X = MathF.Min(candidate.X, MyMoveRestrictionX);
            if (carriedX < front)
                return target with { X = front };
        }

        return !IgnoreOpponent && distance > MaxDistanceBetweenOpponents ? target : candidate;
    }

    /// <summary>A fighter's own travel in one step, along the piste.</summary>
    public readonly record struct Travel(float DisplacementX, float VelocityX, bool IsInterrupted = false);
}
