/*
 * Checks the developer tool that measures how far away a feint still touches. The keypad's Enter
 * starts it in a fight, and the tests then step the world until IsMeasuring falls back to false
 * and read LastDistance. The base class is asked for a developer's session.
 */
namespace Tavrel.Tests;

public sealed class MoveDistanceMeterTests() : BoutTest(firstRunCards: false, isDeveloper: true)
{
    /// <summary>
    /// The measurement starts at this gap and narrows it by Step, so these two values must agree
    /// with the meter's own.
    /// </summary>
    private const float StartGap = 4;
    private const float Step = 0.1f;

    [Fact]
    public void The_keypad_enter_measures_from_how_far_the_feint_touches()
    {
        StartLevel("test1");
        var meter = Mediator.Player.Require<MoveDistanceMeter>();

        World.Press(Key.KeypadEnter);
        Assert.True(meter.IsMeasuring);
        // Capped at 7200 steps, so a measurement that never ends fails the next assertion and does
        // not hang.
        for (var step = 0; step < 60 * 120 && meter.IsMeasuring; step++)
            World.Step();

        Assert.False(meter.IsMeasuring);
        Assert.True(Mediator.Player.Hits > 0);
        Assert.Equal(AIMode.Off, Mediator.Opponent.BrainMode);
        Assert.InRange(meter.LastDistance, 0.5f, StartGap);
        // The distance must lie a whole number of steps from the start: 3.2 would be (4 - 3.2) /
        // 0.1 = 8 steps. The tolerance allows for float error.
        var steps = (StartGap - meter.LastDistance) / Step;
        Assert.Equal(MathF.Round(steps), steps, 0.01f);
    }

    [Fact]
    public void The_main_enter_does_not_start_a_measurement()
    {
        StartLevel("test1");

        World.Press(Key.Enter);

        Assert.False(Mediator.Player.Require<MoveDistanceMeter>().IsMeasuring);
        Assert.Equal(AIMode.Normal, Mediator.Opponent.BrainMode);
    }

    // The keypad's Enter is also the menus' Enter: on a menu it must not set the room's fencers apart.
    [Fact]
    public void Outside_a_fight_the_keypad_enter_leaves_the_fencers_where_they_stand()
    {
        World.Run(0.5f);
        var meter = Mediator.Player.Require<MoveDistanceMeter>();
        // Positions and brain mode are noted before the key press, because a measurement would
        // move the fencers and switch the opponent's brain off.
        var stands = (Mediator.Player.Transform.Position, Mediator.Opponent.Transform.Position);
        var mode = Mediator.Opponent.BrainMode;

        World.Press(Key.KeypadEnter);
        World.Step(30);

        Assert.False(meter.IsMeasuring);
        Assert.Equal(stands, (Mediator.Player.Transform.Position, Mediator.Opponent.Transform.Position));
        Assert.Equal(mode, Mediator.Opponent.BrainMode);
    }

    [Fact]
    public void A_measurement_asked_for_in_a_pause_waits_for_the_game_and_then_finds_the_reach()
    {
        StartLevel("test1");
        var meter = Mediator.Player.Require<MoveDistanceMeter>();
        Service<GamePause>().PauseGame();

        World.Press(Key.KeypadEnter);
        World.Step(30);
        // The request is accepted at once but must still be open after 30 paused steps; it can
        // only finish once the game runs again.
        Assert.True(meter.IsMeasuring);
        Service<GamePause>().UnpauseGame();
        for (var step = 0; step < 60 * 120 && meter.IsMeasuring; step++)
            World.Step();

        Assert.False(meter.IsMeasuring);
        Assert.True(Mediator.Player.Hits > 0);
        Assert.Equal(AIMode.Off, Mediator.Opponent.BrainMode);
        var steps = (StartGap - meter.LastDistance) / Step;
        Assert.Equal(MathF.Round(steps), steps, 0.01f);
    }
}
