/*
 * Checks the table of blend times generated from an animator graph. Content wraps the graph in a
 * store, Generate turns it into YAML text, and Read loads that text back as a TransitionStorage,
 * so the tests also prove that the text can be loaded.
 */
using KorvoLib.AnimationTransitionStorage;
using Tavrel.Engine;
using Tavrel.Workshop.Transitions;

namespace Tavrel.Tests.Transitions;

public sealed class TransitionTableTests
{
    /// <summary>
    /// The clip lengths matter: the expected shares are worked out from them.
    /// </summary>
    private const string Graph = """
        asset: AnimatorGraph
        parameters: {StepDist: Float}
        states:
          Idle: {clip: {length: 0.5, loops: true}}
          MoveForward: {blendBy: StepDist, blend: {0: {length: 0.4, loops: true}, 1: {length: 0.4, loops: true}}}
          Jab: {clip: {length: 1.6}}
          JumpBack: {clip: {length: 0.8}}
          Prepare: {clip: {length: 2}}
        """;

    /// <summary>
    /// A share is a fraction of the clip being left, and each comes to 0.08 s: 0.16 of Idle's 0.5
    /// s, 0.05 of Jab's 1.6 s.
    /// </summary>
    [Theory]
    [InlineData("Idle", "Jab", 0.16f)]
    [InlineData("Idle", "JumpBack", 0.16f)]
    [InlineData("MoveForward", "Jab", 0.2f)]
    [InlineData("Jab", "Jab", 0.05f)]
    [InlineData("JumpBack", "Jab", 0.1f)]
    public void Every_bout_state_blends_into_every_action_in_the_same_short_time(string from, string to, float share)
    {
        var table = Read(TransitionTable.Generate(Content(Graph))!);

        Assert.True(table.TryGetTime(StateInfo.HashOf(from), to, out var time));
        Assert.Equal(share, time, 1e-4);
    }

    /// <summary>
    /// In turn: a source that is no bout state, a target missing from the graph, and a target that
    /// is no action.
    /// </summary>
    [Theory]
    [InlineData("Prepare", "Jab")]
    [InlineData("Idle", "Lunge")]
    [InlineData("Idle", "Idle")]
    public void States_outside_a_bout_or_absent_from_the_animator_are_left_to_the_default(string from, string to)
    {
        var table = Read(TransitionTable.Generate(Content(Graph))!);

        Assert.False(table.TryGetTime(StateInfo.HashOf(from), to, out _));
    }

    [Fact]
    public void Without_an_animator_there_is_no_table()
    {
        Assert.Null(TransitionTable.Generate(new ContentStore(new ContentFiles(), typeof(Game).Assembly)));
    }

    private static ContentStore Content(string graph)
    {
        var files = new ContentFiles();
        // The graph is stored with its extension, though it is asked for without one, as "table"
        // is in Read.
        files.AddText(TransitionTable.GraphPath + ContentStore.YamlExtension, graph);
        return new ContentStore(files, typeof(Game).Assembly);
    }

    private static TransitionStorage Read(string text)
    {
        var files = new ContentFiles();
        files.AddText("table.yaml", text);
        return new ContentStore(files, typeof(Game).Assembly).Require<TransitionStorage>("table");
    }
}
