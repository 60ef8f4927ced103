/*
 * Checks that the controller passes a real bout's events to its listed objects in order, and
 * passes nothing once it is destroyed. The constructor starts a level with the opponent's brain
 * off; Spawn then adds two recorders that write to the one _heard list, so the order between them
 * can be read from it.
 */
namespace Tavrel.Tests;

public sealed class ArenaEffectsControllerTests : BoutTest
{
    private const string Listeners = """
        components: [ArenaEffectsController: {arenaDynamicObjects: ["@first:ArenaEventRecorder", "@second:ArenaEventRecorder"]}]
        children:
          - {id: first, components: [ArenaEventRecorder: {name: first}]}
          - {id: second, components: [ArenaEventRecorder: {name: second}]}
        """;

    private readonly List<string> _heard = [];

    public ArenaEffectsControllerTests()
    {
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;
    }

    [Fact]
    public void A_touch_reaches_every_object_in_order_and_the_next_round_resets_the_counts()
    {
        var listeners = Spawn();

        PlayerTouches();

        Assert.Equal(["first player 1", "second player 1"], _heard.Take(2));
        Assert.Contains("first round finish", _heard);
        Assert.Contains("second player 0", _heard);
        // IndexOf gives -1 for a missing entry, which would pass this comparison, so the Contains
        // check for the finish above is needed.
        Assert.True(_heard.IndexOf("first round finish") < _heard.IndexOf("first round started"));
        listeners.DestroyNow();
    }

    [Fact]
    public void Once_the_controller_is_gone_the_bout_reaches_nothing()
    {
        var listeners = Spawn();
        listeners.DestroyNow();

        PlayerTouches();

        Assert.Empty(_heard);
    }

    private SceneObject Spawn()
    {
        var listeners = World.Spawn(Listeners);
        // The shared list is handed out before OnInitDone, so whatever the recorders hear from
        // then on lands in _heard.
        foreach (var recorder in listeners.GetAllBelow<ArenaEventRecorder>())
            recorder.Heard = _heard;

        listeners.Require<ArenaEffectsController>().OnInitDone();
        return listeners;
    }
}
