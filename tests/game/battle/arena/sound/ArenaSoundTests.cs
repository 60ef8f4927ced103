/*
 * Checks what is heard in the arena during a bout: the calls, the touches, the pause, the replay
 * and the crowd. The base class notes every sound that starts in Heard, with its game time. A test
 * starts a level with Fence, whose opponent stands still, and runs 2.5 s to get past the opening.
 * It then causes an event and compares the names, counts and times of the sounds, or the loudness
 * of the buses.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class ArenaSoundTests : SoundBoutTest
{
    /// <summary>
    /// One frame. Times are compared with a tolerance of two frames, since sounds start on whole
    /// steps.
    /// </summary>
    private const float Step = 1f / 60;

    private readonly List<float> _roundPrepares = [];

    /// <summary>
    /// Subscribed before a test starts its level, so entry 0 is the first round and entry 1 the
    /// second.
    /// </summary>
    public ArenaSoundTests() => Mediator.OnRoundPrepare += () => _roundPrepares.Add(Now);

    [Fact]
    public void The_first_round_calls_en_garde_pret_and_allez_a_second_apart_and_later_rounds_only_allez()
    {
        // As start-up preloads it.
        Service<Gui>().Show<HUDScreen>(GuiScreenType.Background, preload: true, addToStack: false);
        Service<Gui>().Hide<HUDScreen>(preload: true);
        List<string?> words = [];
        var listening = false;
        Mediator.OnRoundPrepare += () =>
        {
            // The display is looked up when the first round is prepared. The flag keeps later
            // rounds from subscribing again, which would note each word twice.
            if (!listening && Service<Gui>().Get<HUDScreen>()?.ViewModel is { } hud)
                hud.BattleMessageProperty.ValueSetted += words.Add;
            listening = true;
        };
        // The first round's band carries the first two calls.
        var band = Service<Gui>()
            .Show<StartBattleScreen>(GuiScreenType.InBattleScreen, preload: true, addToStack: false);
        Service<Gui>().Hide<StartBattleScreen>(preload: true);
        band.ViewModel.CallProperty.ValueSetted += word =>
        {
            if (!string.IsNullOrEmpty(word))
                words.Add(word);
        };
        Fence("test1");
        World.Run(2.5f);
        var first = _roundPrepares[0];
        // The list is made now, before the touch, so that it holds the calls of the first round
        // only.
        var calls = Heard.Where(each => each.Name.StartsWith("VO_", StringComparison.Ordinal)).ToList();

        PlayerTouches();
        World.Run(0.2f);

        Assert.Equal(["VO_En_Garde", "VO_Pret", "VO_Allez"], calls.Select(each => each.Name));
        Assert.Equal([0.3f, 1.3f, 2.3f], calls.Select(each => each.Time - first), new Near(2 * Step));
        Assert.Equal(_roundPrepares[1], Heard.FindLast(each => each.Name == "VO_Allez").Time, 2 * Step);
        // Three calls in the first round and one in the second make four.
        Assert.Equal(4, Heard.Count(each => each.Name.StartsWith("VO_", StringComparison.Ordinal)));
        Assert.Equal(["En garde!", "Prêts?", "Allez!"], words.Take(3));
    }

    /// <summary>
    /// The level decides which box sounds. With hit sounds off no box is heard, but the two thuds
    /// remain.
    /// </summary>
    [Theory]
    [InlineData("test1", true, "HitDetector")]
    [InlineData("test8b", true, "HitDetectorShort")]
    [InlineData("test1", false, null)]
    public void A_touch_thuds_twice_and_sounds_the_box_a_moment_later_when_hit_sounds_are_on(
        string level,
        bool hitSound,
        string? box
    )
    {
        Fence(level);
        Service<UIVolumeControl>().HitSound = hitSound;
        World.Run(2.5f);
        var touchedAt = Now;

        PlayerBladeLands();
        World.Run(0.3f);

        Assert.Equal(2, Heard.Count(each => each.Name == "CharHit" && each.Time >= touchedAt));
        var boxes = Heard.Where(each => each.Name.StartsWith("HitDetector", StringComparison.Ordinal)).ToList();
        Assert.Equal(box == null ? [] : [box], boxes.Select(each => each.Name));
        if (box != null)
            Assert.Equal(0.15f, boxes[0].Time - touchedAt, 2 * Step);
    }

    [Fact]
    public void A_touch_on_the_helmet_rings_the_mask_and_the_recorded_body_hit_stays_silent()
    {
        Fence("test1");
        World.Run(2.5f);

        // Naming the head's hit box as the struck collider changes the sounds: the body hit is
        // heard once, not twice as with no collider, and the mask rings once.
        PlayerBladeLands(Mediator.Opponent.BodyConstructor!.HeadHitBox);
        World.Run(0.3f);

        Assert.Equal(1, Count("HeadMetalHit"));
        Assert.Equal(1, Count("CharHit"));
    }

    [Fact]
    public void Pausing_silences_the_arena_and_resuming_brings_the_crowd_back()
    {
        Fence("test1");
        World.Run(2.5f);
        var pause = Service<GamePause>();

        pause.TogglePause();
        World.Run(0.5f);
        // Measured before the second toggle, which resumes the game.
        var paused = Loudness();
        pause.TogglePause();
        World.Run(0.5f);

        Assert.Equal(1, Count("OnPause"));
        Assert.Equal(1, Count("OnUnpause"));
        Assert.True(paused < 1e-4f, $"the paused arena is heard at {paused}");
        Assert.True(Loudness() > 1e-3f, "the crowd is back");
    }

    [Fact]
    public void The_winning_touch_is_heard_again_in_the_replay_and_the_applause_follows_it()
    {
        Fence("test1");
        World.Run(2.5f);

        WinUntilTheReplay();
        var begunAt = Now;
        // The count includes the live touch, so only a sound made during the replay can raise it.
        var before = Count("CharHit");
        StepWhile(() => Replay.IsPlaying);

        Assert.True(Count("CharHit") > before, "the replay has the touch's sound");
        Assert.Equal(1, Count("PostMatchLoop"));
        // FirstTime gives -1 for a sound that was never heard, so this also fails if there was no
        // applause.
        Assert.True(FirstTime("PostMatchLoop") >= begunAt);
        Assert.False(Audio.Bus(BusName.Crowd).IsPlaying);
    }

    [Theory]
    [InlineData(false, "CrowdDefeat", "CrowdGotHit")]
    [InlineData(true, "CrowdWin", "CrowdMadeHit")]
    public void Each_point_stirs_the_crowd_and_the_deciding_one_ends_the_bout_for_it_and_quiets_it(
        bool playerWins,
        string decided,
        string eachPoint
    )
    {
        Fence("test1");
        World.Run(2.5f);
        var crowd = Audio.Bus(BusName.Crowd);
        // Taken before the first point, to compare with the volume after the decision.
        var loud = crowd.Volume;

        var points = Round.MaxPoints;
        for (var point = 0; point < points; point++)
        {
            if (playerWins)
                PlayerTouches();
            else
                OpponentTouches();
        }

        World.Run(1);

        // The deciding point has a sound of its own in place of the usual one. That leaves one
        // usual sound fewer than there are points.
        Assert.Equal((points - 1, 1), (Count(eachPoint), Count(decided)));
        Assert.True(loud > 0.2f, $"the crowd starts at {loud}");
        Assert.InRange(crowd.Volume, 0, 0.2f);
    }

    // What the buses give over a tenth of a second, the louder side's mean square.
    private static float Loudness()
    {
        // Room for a tenth of a second of two channels. The average is taken over the whole buffer
        // after the second mix.
        var samples = new float[2 * Audio.SampleRate / 10];
        Audio.Mix(samples);
        Audio.Mix(samples);
        return samples.Select(sample => sample * sample).Average();
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal, and equal values must have equal hashes. A
        /// constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
