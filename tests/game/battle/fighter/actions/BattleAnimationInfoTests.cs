/*
 * Checks that BattleAnimationInfo derives its hit windows and durations from a clip's named
 * markers.
 */
namespace Tavrel.Tests;

public sealed class BattleAnimationInfoTests
{
    [Fact]
    public void The_timing_of_a_two_hit_attack_comes_from_its_markers()
    {
        var clip = new Clip
        {
            Length = 1.8f,
            Markers =
            [
                new Marker { Name = "HitEnd", Time = 0.1f },
                new Marker { Name = "HitStart", Time = 0.34f },
                new Marker { Name = "StepSoftSound", Time = 0.4f },
                new Marker { Name = "HitEnd", Time = 0.46f },
                new Marker { Name = "HitStart", Time = 0.95f },
                new Marker { Name = "HitEnd", Time = 1.1f },
                new Marker { Name = "AttackComplete", Time = 1.3f },
            ],
        };
        var info = new BattleAnimationInfo();

        info.ApplyClip(clip);

        // The HitEnd at 0.1 has no start before it and is passed over. The first window prepares
        // until 0.34 and lasts 0.46 - 0.34 = 0.12; the second prepares from 0.46 to 0.95 and lasts
        // 0.15.
        Assert.Equal(
            [(0.34f, 0.12f), (0.49f, 0.15f)],
            info.HitWindows.Select(hit => (MathF.Round(hit.PrepareDuration, 3), MathF.Round(hit.HitDuration, 3)))
        );
        Assert.Equal(0.34f, info.FirstHitPointer, 0.001f);
        // The attack runs from the first hit to AttackComplete, 1.3 - 0.34, and the end is the
        // rest of the clip, 1.8 - 1.3.
        Assert.Equal(0.96f, info.AttackDuration, 0.001f);
        Assert.Equal(0.5f, info.EndDuration, 0.001f);
        Assert.StartsWith("Full duration: 1.8.\nprepare:0.34 hit:0.12", info.ToString());
    }
}
