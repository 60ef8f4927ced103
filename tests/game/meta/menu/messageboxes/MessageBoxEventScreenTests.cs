using S;

namespace Tavrel.Tests;

public sealed class MessageBoxEventScreenTests : NotificationTest
{
    // The top of the theme's gold look, which only the next thing to do wears.
    private static readonly Colour Gold = new(0xFF / 255f, 0xDC / 255f, 0x73 / 255f);

    [Theory]
    [InlineData(MessageEventSenderType.Trainer)]
    [InlineData(MessageEventSenderType.Fencer)]
    public void Whoever_speaks_the_box_offers_a_gold_button_that_goes_on(MessageEventSenderType sender)
    {
        ShowPage();
        var hidden = false;
        var message = Logic.Defs.MessageEvents.First(each => each.SenderType == sender);
        MessageBoxScreen.ShowMessageEvent(message);
        World.Run(0.5f);
        var box = Assert.IsType<MessageBoxEventScreen>(TopBox);
        box.OnHide += _ => hidden = true;

        var button = box.Owner.Subtree(includeInactive: true).Single(node => node.Name == "Continue");
        Assert.True(button.IsActiveInScene, "the speech has no button to go on by");
        Assert.Contains(button.GetAllBelow<Shape>(), shape => shape.Fill == Gold);

        // The first click may only finish the words that are still being written.
        for (var click = 0; click < 2 && !hidden; click++)
        {
            World.Click(button.Require<Box>().Bounds.Centre);
            World.Run(0.5f);
        }

        Assert.True(hidden, "the gold button leaves the speaker speaking");
    }
}
