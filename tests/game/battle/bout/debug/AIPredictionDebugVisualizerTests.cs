/*
 * Checks the debug view that shows one recorded step of the AI's prediction as copies in the
 * scene. Each test gives the view a list of recorded steps, sets its switches and then steps the
 * world, because the view acts on them during a step. The results are read from the copies, the
 * step index and the two blade colours.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class AIPredictionDebugVisualizerTests : BoutTest
{
    [Fact]
    public void Switching_the_view_on_and_off_makes_and_removes_the_four_copies_each_time()
    {
        var view = View(Step(aiHit: false, playerHit: false));

        // Repeating the cycle shows up leftovers: a copy that survived one round would push the
        // next count above four.
        for (var round = 0; round < 3; round++)
        {
            view.IsVisualise = true;
            World.Step();
            Assert.Equal(4, CopiesInScene());
            Assert.All(view.Copies, copy => Assert.Equal(Layers.Preview, copy.Layer));

            view.IsVisualise = false;
            World.Step(2);
            Assert.Equal(0, CopiesInScene());
        }
    }

    /// <summary>
    /// With three recorded steps the valid indexes are 0 to 2, so -3 becomes 0 and 9 becomes 2. The
    /// view writes the corrected index back to DebugFrameVisualize.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 2)]
    public void The_step_shown_is_pulled_into_the_recording(int asked, int shown)
    {
        var steps = Enumerable.Range(0, 3).Select(_ => Step(aiHit: false, playerHit: false)).ToArray();
        // Only the expected step has this chest position, so finding it on the first copy proves
        // which step was drawn.
        steps[shown].AIChestPos = new Vector3(7, 1, 0);
        var view = View(steps);
        view.DebugFrameVisualize = asked;
        view.IsVisualise = true;

        World.Step();

        Assert.Equal(shown, view.DebugFrameVisualize);
        Assert.Equal(new Vector3(7, 1, 0), view.Copies.First().Transform.Position);
    }

    [Theory]
    [InlineData(false, false, "green", "green")]
    [InlineData(true, false, "red", "red")]
    [InlineData(false, true, "green", "red")]
    public void A_blade_that_hit_is_red(bool aiHit, bool playerHit, string aiColour, string playerColour)
    {
        var view = View(Step(aiHit, playerHit));
        view.IsVisualise = true;

        World.Step();

        Assert.Equal(aiColour, Name(view.AIBladeColour));
        Assert.Equal(playerColour, Name(view.PlayerBladeColour));
    }

    private AIPredictionDebugVisualizer View(params AIPredictionDebugContainer[] steps)
    {
        var view = new SceneObject("Prediction view").Add<AIPredictionDebugVisualizer>();
        view.Data = [.. steps];
        return view;
    }

    /// <summary>
    /// Counts in the scenes and not in view.Copies, so a copy the view has forgotten but not
    /// removed is still found.
    /// </summary>
    private int CopiesInScene() =>
        World
            .World.Scenes.FindAll<Model>()
            .Count(model => model.Owner.Name.EndsWith("(copy)", StringComparison.Ordinal));

    private static AIPredictionDebugContainer Step(bool aiHit, bool playerHit) =>
        new()
        {
            AIWeapon = new Ray(new Vector3(1, 1.2f, 0), -Vector3.UnitX),
            PlrWeapon = new Ray(new Vector3(-1, 1.2f, 0), Vector3.UnitX),
            IsAIHit = aiHit,
            IsPlrHit = playerHit,
        };

    private static string Name(Colour colour) => colour.R > colour.G ? "red" : "green";
}
