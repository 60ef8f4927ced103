/*
 * Checks where the achievement toast stands during a bout, when the fight buttons and the
 * scoreboard share the screen with it. A level is started, a toast is shown and left to slide in,
 * and its card is then compared by bounds with the other controls. Heights grow upwards, so a
 * large Y is near the top. The toast's place depends on the fight controls being up: hiding them
 * sends it from the upper left to the lower right.
 */
using KorvoLib.UI;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class ToastInABoutTests : BoutTest
{
    [Theory]
    [InlineData(1280, 720, "test1")]
    [InlineData(2560, 1440, "test1")]
    [InlineData(1280, 720, "test3b")]
    [InlineData(2560, 1440, "test3b")]
    public void An_achievement_toast_in_a_bout_stays_clear_of_the_fight_buttons_and_the_scoreboard(
        int width,
        int height,
        string level
    )
    {
        // Resized before the level starts, so that the bout's screens are laid out for this window
        // size.
        World.World.Display.Resize(width, height);
        StartLevel(level);
        var gui = Service<Gui>();
        var toast = gui.Show<AchievementsPopUp>(GuiScreenType.Overlay);
        toast.Init(Logic.Defs.QuestsById["achievement_lunges_1"]);
        // The toast has slid in and stands still.
        World.Run(1);

        var card = toast.Owner.FindChild("Toast")!.Require<Box>().Bounds;
        // Only buttons active in the scene count, since a hidden one cannot be covered. Names are
        // kept for the failure message.
        var controls = gui.Get<BattleInputContainerScreen>()!
            .Owner.GetAllBelow<Button>()
            .Where(button => button.Owner.IsActiveInScene)
            .Select(button => (button.Owner.Name, button.Box.Bounds))
            .ToList();
        var scoreboard = gui.Get<HUDScreen>()!.Owner.GetAllBelow<Box>().Single(box => box.Owner.Name == "Scoreboard");
        List<(string, Area)> others = [.. controls, ("Scoreboard", scoreboard.Bounds)];

        // These two guard the comparison below: had no buttons been found, it would pass on the
        // scoreboard alone.
        Assert.Contains(controls, control => control.Name == "Forward");
        Assert.Contains(controls, control => control.Name == "Attack");
        Assert.True(card.Min.X >= 0 && card.Min.Y >= 0, $"The toast leaves the window: {card}");
        Assert.All(
            others,
            other => Assert.True(card.Intersect(other.Item2).IsEmpty, $"The toast covers {other.Item1}")
        );
    }

    [Fact]
    public void A_toast_from_a_bout_goes_to_the_lower_right_corner_when_the_bout_is_left()
    {
        StartLevel("test1");
        var gui = Service<Gui>();
        var toast = gui.Show<AchievementsPopUp>(GuiScreenType.Overlay);
        toast.Init(Logic.Defs.QuestsById["achievement_lunges_1"]);
        World.Run(0.5f);
        // The box is kept, not its bounds, because it is read again after the toast has moved.
        var card = toast.Owner.FindChild("Toast")!.Require<Box>();
        Assert.True(
            card.Bounds.Min.X < 100 && card.Bounds.Max.Y > 900,
            $"In the bout it stands high on the left: {card.Bounds}"
        );

        // Hiding the fight controls stands for leaving the bout. Only one second has passed by the
        // final check, well within the toast's life.
        gui.Hide<BattleInputContainerScreen>();
        World.Run(0.5f);

        Assert.True(card.Bounds.Max.X > 1800 && card.Bounds.Min.Y < 100, $"Out of it, low on the right: {card.Bounds}");
    }
}
