namespace Tavrel.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = new();
    private float _value;
    private int _completions;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(null, 7.5f)]
    [InlineData(Ease.Linear, 5f)]
    [InlineData(Ease.OutCubic, 8.75f)]
    [InlineData(Ease.InOutQuart, 5f)]
    public void A_tween_follows_its_ease_and_completes_once_at_its_goal(Ease? ease, float halfway)
    {
        var tween = To(10, seconds: 1);
        if (ease is { } chosen)
            tween.Eased(chosen);

        _world.Run(0.5f);
        Assert.Equal(halfway, _value, 2);

        _world.Run(0.5f);
        Assert.Equal((10, 1, false), (_value, _completions, tween.IsPlaying));
        _world.Step();
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void The_start_value_is_read_after_the_delay()
    {
        To(10, seconds: 1).Eased(Ease.Linear).After(0.5f);
        _world.Run(0.25f);
        _value = 8;

        _world.Run(0.75f);

        Assert.Equal(9, _value, 2);
    }

    [Theory]
    [InlineData(2, false, 1.25f, 2.5f)]
    [InlineData(2, true, 1.25f, 7.5f)]
    [InlineData(2, true, 5, 0)]
    [InlineData(null, false, 5.5f, 5)]
    public void Loops_restart_or_run_back(int? passes, bool yoyo, float seconds, float value)
    {
        To(10, seconds: 1).Eased(Ease.Linear).Looping(passes, yoyo);

        _world.Run(seconds);

        Assert.Equal(value, _value, 2);
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(1, true, 10)]
    [InlineData(0, false, 10)]
    [InlineData(-1, false, 10)]
    public void At_time_scale_zero_only_real_time_and_instant_tweens_finish(float seconds, bool realTime, float value)
    {
        _world.World.Time.Scale = 0;
        To(10, seconds).InRealTime(realTime);

        _world.Run(1);

        Assert.Equal((value, value == 10), (_value, _completions == 1));
    }

    [Fact]
    public void Killing_or_losing_the_target_ends_it_silently_but_an_inactive_target_does_not()
    {
        var (hidden, doomed) = (new SceneObject("Hidden") { IsActive = false }, new SceneObject("Doomed"));
        To(1, 1).Kill();
        To(2, 1, doomed);
        To(3, 0.5f, hidden);

        doomed.Destroy();
        _world.Run(2);

        Assert.Equal((3, 1), (_value, _completions));
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_order_at_its_own_speed()
    {
        List<(int Frame, float Value)> calls = [];
        void Note() => calls.Add((_world.World.Time.Frame, _value));

        var sequence = new Sequence()
            .Then(Note)
            .Then(To(4, 1))
            .With(new Sequence().ThenWait(2))
            .Then(Note)
            .ThenWait(1)
            .Then(To(9, 0))
            .Then(Note);
        sequence.Speed = 2;
        _world.Run(2);

        Assert.Equal([(1, 0), (60, 4), (90, 9)], calls);
        Assert.True(sequence.IsDone);
    }

    private ValueTween<float> To(float goal, float seconds, ILiving? target = null)
    {
        var tween = Tween.To(() => _value, value => _value = value, goal, seconds, target);
        tween.WhenComplete(() => _completions++);
        return tween;
    }
}
