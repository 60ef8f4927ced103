/*
 * Drives a PlayerInput in a bare test world and writes what it raises into one list of strings, so
 * the tests compare the order of events as well as their kind. Axis values go in directly through
 * ApplyAxis, while button presses are posted to the world's input and need a step to be heard.
 */
using S;

namespace Tavrel.Tests;

public sealed class PlayerInputTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly PlayerInput _input;
    private readonly List<string> _heard = [];

    public PlayerInputTests()
    {
        _input = _world.Add<PlayerInput>(input => input.KeyPrefix = "P1");
        _input.ActionSelected += slot => _heard.Add(slot.ToString());
        _input.OnBackwardPressed += held => _heard.Add(held ? "back down" : "back up");
        _input.OnForwardPressed += held => _heard.Add(held ? "forward down" : "forward up");
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(new[] { -0.3f, -0.15f }, "back down")]
    [InlineData(new[] { -0.3f, -0.05f }, "back down,back up")]
    [InlineData(new[] { -0.15f, -0.05f }, "")]
    [InlineData(new[] { 0.3f, 0.15f }, "forward down")]
    [InlineData(new[] { 0.3f, 0.05f }, "forward down,forward up")]
    [InlineData(new[] { -0.3f, 0.3f }, "back down,back up,forward down")]
    public void The_axis_presses_past_one_threshold_and_releases_past_a_nearer_one(float[] values, string expected)
    {
        // The pressed state carries over between values: after -0.3 has pressed, -0.15 keeps the
        // hold and -0.05 ends it, but -0.15 from rest presses nothing.
        foreach (var value in values)
            _input.ApplyAxis(value);

        Assert.Equal(expected, string.Join(",", _heard));
    }

    [Fact]
    public void Only_the_first_of_the_buttons_pressed_together_counts()
    {
        _input.Names.BindButton("P1Fire1", Key.J);
        _input.Names.BindButton("P1Fire2", Key.K);

        // K goes down before J, yet only the attack is expected, so the order of arrival must not
        // decide.
        _world.World.Input.PostDown(Key.K);
        _world.World.Input.PostDown(Key.J);
        _world.Step();

        Assert.Equal([nameof(BattleActionSlot.SlotAttack)], _heard);
    }
}
