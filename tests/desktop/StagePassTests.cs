using Tavrel.Desktop;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class StagePassTests
{
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, true, true)]
    public void Only_a_late_frame_leaves_out_a_stage_that_a_screen_hides(int covers, bool isLate, bool passesOver)
    {
        var display = new Display();
        for (var cover = 0; cover < covers; cover++)
            display.CoverStage();

        Assert.Equal(passesOver, FrameRenderer.PassesOverStage(display, isLate));
    }

    [Fact]
    public void Where_the_processor_draws_a_new_player_starts_with_the_view_drawn_smaller_than_the_window() =>
        Assert.True(FrameRenderer.StageScale(WindowSettings.DefaultQuality(drawsInSoftware: true), 720) < 1);
}
