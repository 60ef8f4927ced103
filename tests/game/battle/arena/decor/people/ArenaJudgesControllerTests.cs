namespace Tavrel.Tests;

public sealed class ArenaJudgesControllerTests
{
    private const string Judges = """
        components: [ArenaJudgesController: {judgesAnimators: ["@a:Animator", "@b:Animator", "@c:Animator"]}]
        children:
          - each: [{id: a}, {id: b}, {id: c}]
            id: $(id)
            components: [Animator: {graph: {parameters: {OnHit1: Trigger, OnHit2: Trigger}, states: {Idle: {}}}}]
        """;

    [Fact]
    public void On_a_touch_neighbouring_judges_get_different_gestures_and_both_orders_occur()
    {
        using var world = new TestWorld();
        var judges = world.Spawn(Judges).Require<ArenaJudgesController>();
        List<Animator> animators = [.. judges.Owner.Children.ToArray().Select(child => child.Require<Animator>())];
        HashSet<string> seen = [];

        for (var touch = 1; touch <= 40; touch++)
        {
            judges.OnRoundStarted();
            if (touch % 2 == 0)
                judges.OnPlayerHit(touch);
            else
                judges.OnOpponentHit(touch);

            var gestures = string.Concat(animators.Select(Gesture));
            Assert.Contains(gestures, (string[])["121", "212"]);
            seen.Add(gestures);
        }

        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void A_count_of_nought_after_a_reset_moves_no_judge()
    {
        using var world = new TestWorld();
        var judges = world.Spawn(Judges).Require<ArenaJudgesController>();

        judges.OnPlayerHit(0);
        judges.OnOpponentHit(0);

        Assert.All(judges.Owner.Children.ToArray(), child => Assert.Equal("-", Gesture(child.Require<Animator>())));
    }

    private static string Gesture(Animator judge) =>
        (judge.GetBool(ArenaJudgesController.OnHit1), judge.GetBool(ArenaJudgesController.OnHit2)) switch
        {
            (true, false) => "1",
            (false, true) => "2",
            (false, false) => "-",
            _ => "both",
        };
}
