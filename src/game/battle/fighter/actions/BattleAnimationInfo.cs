/*
 * Walks a clip's markers once, in the order the clip lists them, and turns them into stretches of
 * time. Each window's wait counts from the hit marker before it, or from the clip's start for the
 * first. The attack's length counts from the first window's opening, and the tail after it is
 * worked out on demand from the clip's length.
 */
using System.Globalization;
using System.Text;

namespace Tavrel;

/// <summary>The timing of an attack clip, read from its markers: the hit windows, the attack and what follows it.</summary>
public sealed class BattleAnimationInfo : AnimationInfoBase
{
    private const float Epsilon = 1e-6f;

    private readonly List<HitSettings> _hitSettings = [];
    private float _attackDuration;
    private float _firstHitPointer;

    /// <summary>From the first hit window's opening to the attack's end.</summary>
    public float AttackDuration => _attackDuration;

    public float FirstHitPointer => _firstHitPointer;

    public IReadOnlyList<HitSettings> HitWindows => _hitSettings;

    /// <summary>What the clip runs on after the attack has ended.</summary>
    public float EndDuration => (Clip?.Length ?? 0) - _firstHitPointer - _attackDuration;

    /// <summary>
    /// In a 1.5 s clip, HitStart at 0.3, HitEnd at 0.5 and AttackComplete at 1.2 give prepare 0.3,
    /// hit 0.2, attack 0.9 and end 0.3.
    /// </summary>
    public override void ApplyClip(Clip clip)
    {
        base.ApplyClip(clip);
        var previous = 0f;
        HitSettings? current = null;
        foreach (var marker in clip.Markers)
        {
            switch (marker.Name)
            {
                case "HitStart":
                    current = new HitSettings { PrepareDuration = marker.Time - previous };
                    _hitSettings.Add(current);
                    previous = marker.Time;
                    // A pointer near 0 counts as not yet set, so later windows leave an earlier
                    // one alone.
                    if (MathF.Abs(_firstHitPointer) < Epsilon)
                        _firstHitPointer = marker.Time;
                    break;
                // A HitEnd that comes before any HitStart has no window to close and is passed
                // over.
                case "HitEnd" when current != null:
                    current.HitDuration = marker.Time - previous;
                    previous = marker.Time;
                    break;
                case "AttackComplete":
                    _attackDuration = marker.Time - _firstHitPointer;
                    break;
            }
        }
    }

    public override string ToString()
    {
        var hits = new StringBuilder();
        foreach (var hit in _hitSettings)
            hits.Append(CultureInfo.InvariantCulture, $"prepare:{hit.PrepareDuration} hit:{hit.HitDuration}\n");
        return string.Create(
            CultureInfo.InvariantCulture,
            $"Full duration: {Clip?.Length ?? 0}.\n{hits}attack:{_attackDuration} end:{EndDuration}"
        );
    }
}
