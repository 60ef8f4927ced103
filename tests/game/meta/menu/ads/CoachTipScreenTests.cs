/*
 * Checks the coach's tip that CoachTipVideos.Show opens: its texts, the ways out of it and the
 * single result each one reports. The constructor opens a tip for each test and gathers results in
 * _results; the test then lets time run, leaves the tip and reads the list.
 */
namespace Tavrel.Tests;

public sealed class CoachTipScreenTests : InterfaceTest
{
    private readonly List<VideoResult> _results = [];

    /// <summary>
    /// Fails when the tip is not the top dialog, so a test that still needs it after leaving it
    /// keeps it in a local first.
    /// </summary>
    private CoachTipScreen Tip => Assert.IsType<CoachTipScreen>(Gui.TopDialog);

    public CoachTipScreenTests()
    {
        // The tip plays on real time, also over a game that stands still.
        World.World.Time.Scale = 0;
        new CoachTipVideos().Show(AdsManager.DefaultPlacementId, _results.Add);
        World.Step(2);
    }

    [Fact]
    public void The_tip_is_labelled_as_a_tip_from_the_coach()
    {
        var localization = ContainerHolder.Container.Require<KorvoLib.Localization.LocalizationData>();

        Assert.Equal(
            (localization.Get(CoachTipVideos.Caption), localization.Get(CoachTipVideos.Tips[0])),
            (Tip.Tip.Caption, Tip.Tip.Description)
        );
    }

    [Theory]
    [InlineData("enter", 5.5f, VideoResult.Finished)]
    [InlineData("skip", 1, VideoResult.Skipped)]
    [InlineData("skip", 5.5f, VideoResult.Finished)]
    [InlineData("escape", 1, VideoResult.Skipped)]
    [InlineData("escape", 5.5f, VideoResult.Finished)]
    public void Each_way_out_ends_the_tip_once_with_its_result(string way, float seconds, VideoResult result)
    {
        var tip = Tip;
        // After 1 second the tip is still running and leaving it gives Skipped; after 5.5 it is
        // over, and even Skip or Escape gives Finished.
        World.Run(seconds);

        if (way == "skip")
            tip.Skip();
        else
            World.Press(way == "enter" ? Key.Enter : Key.Escape);
        // The tip has already been left here, so this call must add no second result.
        tip.Skip();
        World.Step(2);

        Assert.Equal([result], _results);
        Assert.Null(Gui.TopDialog);
    }

    [Fact]
    public void The_tip_cannot_be_finished_before_its_end_nor_by_a_click_beside_the_buttons()
    {
        World.Run(CoachTipVideos.Seconds - 0.5f);
        World.Press(Key.Enter);
        Tip.Finish();
        World.Click(new System.Numerics.Vector2(960, 100));

        Assert.Empty(_results);
        Assert.False(Tip.Tip.IsOver);
        Assert.InRange(Tip.Tip.Progress, 0.85f, 0.95f);

        // The clock stood half a second before the end; 0.6 more carries it 0.1 past, and now
        // Finish works.
        World.Run(0.6f);
        Tip.Finish();
        Assert.Equal([VideoResult.Finished], _results);
    }

    [Fact]
    public void A_tip_closed_from_outside_unheard_pays_nothing()
    {
        // Closing the dialog itself goes round Skip and Finish, yet a result must still be
        // reported.
        Gui.Close(Tip.Owner);
        World.Step(2);

        Assert.Equal([VideoResult.Failed], _results);
    }
}
