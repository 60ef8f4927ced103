/*
 * Checks the blink of a second-chance shell. The material maps _BlinkTime to its opacity, so the
 * tests can read how far the blink has run as a plain number from 0 to 1.
 */
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class SecondChanceBlinkTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly MaterialBlinkController _blink;
    private readonly SceneObject _shell;

    public SecondChanceBlinkTests()
    {
        var body = _world.Spawn(
            """
            components: [MaterialBlinkController: {renderers: ["@Shell:Model"], speed: 2, effectRoot: "@Shell"}]
            children:
              - {id: Shell, name: Shell, components: [Model: {materials: [{opacity: 0.3, names: {_BlinkTime: opacity}}]}]}
            """
        );
        _blink = body.Require<MaterialBlinkController>();
        _shell = body.FindChild("Shell")!;
    }

    public void Dispose() => _world.Dispose();

    private float BlinkTime => _shell.Require<Model>().Material.Opacity;

    [Fact]
    public void The_shell_is_hidden_and_at_the_end_of_its_blink_until_a_second_chance()
    {
        _world.Step();

        Assert.False(_shell.IsActive);
        // The material is authored at 0.3, so a value of 1 shows that the controller has set it.
        Assert.Equal(1, BlinkTime);
    }

    [Fact]
    public void At_double_speed_a_blink_runs_half_a_second_and_ends_at_its_last_moment()
    {
        _blink.StartBlink();
        _world.Run(0.25f);
        var halfway = (_shell.IsActive, BlinkTime);
        _world.Run(0.3f);

        // At speed 2, 0.25 seconds carry the blink to 0.5; the 0.55 seconds run in all pass its
        // end.
        Assert.Equal((true, 0.5f), (halfway.IsActive, MathF.Round(halfway.BlinkTime, 2)));
        Assert.Equal((false, 1f), (_shell.IsActive, BlinkTime));
        Assert.False(_blink.IsBlinking);
    }

    [Fact]
    public void A_second_chance_during_a_blink_lets_it_run_on()
    {
        _blink.StartBlink();
        _world.Run(0.4f);

        _blink.StartBlink();
        _world.Run(0.15f);

        // The blink ends 0.5 seconds after the first start and this is 0.55. A restart at 0.4
        // would have kept the shell shown until 0.9.
        Assert.False(_shell.IsActive);
    }
}
