/*
 * Checks that an achievement toast covers neither the text nor the speaker of a story speech,
 * whichever of the two comes first. When the speech is late, the toast is already up and has to
 * make room for it. Bounds are measured once both have stopped moving.
 */
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class ToastOverASpeechTests : TasksTest
{
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(2560, 1440, false)]
    [InlineData(1280, 720, true)]
    [InlineData(2560, 1440, true)]
    public void An_achievement_toast_stays_clear_of_a_speech_and_its_speaker(int width, int height, bool speechLater)
    {
        World.World.Display.Resize(width, height);
        var gui = Service<Gui>();
        MessageBoxEventScreen? box = null;
        if (!speechLater)
            box = Speak();
        var toast = gui.Show<AchievementsPopUp>(GuiScreenType.Overlay);
        toast.Init(Logic.Defs.QuestsById["achievement_lunges_1"]);
        World.Run(0.5f);
        // Speaks only in the late case; otherwise the box from before the toast is kept.
        box ??= Speak();
        // The speech has come in, and the toast has slid in and stands still.
        World.Run(1);

        var card = toast.Owner.FindChild("Toast")!.Require<Box>().Bounds;
        var stage = box.Owner.FindChild("Stage")!;
        // Gathers the names of visible graphics that overlap the card, so a failure says what was
        // covered.
        var covered = new[] { "Speech", "Speaker" }
            .SelectMany(part => stage.FindChild(part)!.GetAllBelow<Graphic>())
            .Where(graphic => graphic.Owner.IsActiveInScene && !card.Intersect(graphic.Box.Bounds).IsEmpty)
            .Select(graphic => graphic.Owner.Name);

        Assert.True(box.Owner.IsActiveInScene && toast.Owner.IsActiveInScene, "both are up");
        // The limit is 1080 for both window sizes, so bounds are in units of the view, not in
        // window pixels.
        Assert.True(card.Min.X >= 0 && card.Min.Y >= 0 && card.Max.Y <= 1080, $"The toast leaves the view: {card}");
        Assert.Empty(covered);
    }

    private static MessageBoxEventScreen Speak() =>
        MessageBoxScreen.ShowMessageEvent(new MessageEventDef { Id = "story_a_welcome" });
}
