/*
 * Tests that FailedTryNotice explains on the HUD why a lunge did not count. The notice listens to
 * the player's attack events and asks two delegates for the gap and for whether the aim was off,
 * which lets the tests fix both values. A try is an OnActionRun event followed by a judged result;
 * the reason is then read from the notice as a key and from the HUD's AddInfo as localised text.
 */
using S;

namespace Tavrel.Tests;

public sealed class FailedTryNoticeTests : LessonTest
{
    // The lunge's window of reach is 2.6 to 3.6 metres.
    [Theory]
    [InlineData(4.4f, false, HitResult.MISS, FailedTryNotice.TooFar)]
    [InlineData(2.0f, false, HitResult.MISS, FailedTryNotice.TooClose)]
    [InlineData(3.1f, false, HitResult.MISS, FailedTryNotice.Missed)]
    [InlineData(3.1f, true, HitResult.MISS, FailedTryNotice.OffTheMark)]
    [InlineData(3.1f, false, HitResult.BLOCKED, FailedTryNotice.Parried)]
    [InlineData(3.1f, true, HitResult.HIT, null)]
    public void A_lunge_that_does_not_count_says_why_on_the_display(
        float gap,
        bool offTheMark,
        HitResult result,
        string? said
    )
    {
        StartLesson("tutorial_lunge");
        using var notice = Notice(gap, offTheMark);

        // The run event opens the try and has to come before the verdict, as it also clears the
        // last reason. With a gap of 4.4, beyond 3.6, a miss reads as TooFar; at 3.1 the reach is
        // right, so the flag picks between Missed and OffTheMark.
        Raise(PlayerAttack, nameof(PlayerAttack.OnActionRun), ActionOf(Mediator.Player, BattleActionType.Lunge));
        Judge(PlayerAttack, result);

        Assert.Equal(said, notice.Shown);
        Assert.Equal(said == null ? "" : Text(said), WarningLine);
    }

    [Fact]
    public void The_next_try_clears_the_reason_and_the_end_of_the_drill_leaves_none()
    {
        StartLesson("tutorial_lunge");
        // Disposed by hand below, since the warning line is checked after disposal.
        var notice = Notice(4.4f, offTheMark: false);
        var lunge = ActionOf(Mediator.Player, BattleActionType.Lunge);
        Raise(PlayerAttack, nameof(PlayerAttack.OnActionRun), lunge);
        Judge(PlayerAttack, HitResult.MISS);
        var afterMiss = WarningLine;

        Raise(PlayerAttack, nameof(PlayerAttack.OnActionRun), lunge);
        var duringNextTry = WarningLine;
        // This block puts up a new reason, so the empty line at the end is the work of Dispose.
        Judge(PlayerAttack, HitResult.BLOCKED);
        notice.Dispose();

        Assert.Equal(Text(FailedTryNotice.TooFar), afterMiss);
        Assert.Equal("", duringNextTry);
        Assert.Equal("", WarningLine);
    }

    [Fact]
    public void A_lunge_pressed_while_the_last_is_still_running_says_it_came_too_soon()
    {
        StartLesson("tutorial_lunge");
        using var notice = Notice(3.1f, offTheMark: false);
        Assert.True(PlayerAttack.TryExecuteAction(BattleActionSlot.SlotFeint));
        World.Step(6);

        // The first action must still be running after six steps, or the refusal below would prove
        // nothing about pressing too soon.
        Assert.NotNull(PlayerAttack.CurrentAction);
        Assert.False(PlayerAttack.TryExecuteAction(BattleActionSlot.SlotFeint));
        Assert.Equal(FailedTryNotice.TooSoon, notice.Shown);
        Assert.Equal(Text(FailedTryNotice.TooSoon), WarningLine);
    }

    private static string WarningLine => Service<KorvoLib.UI.Gui>().Get<HUDScreen>()!.ViewModel!.AddInfo ?? "";

    private static string Text(string key) => Service<KorvoLib.Localization.LocalizationData>().Get(key)!;

    private static FailedTryNotice Notice(float gap, bool offTheMark)
    {
        var notice = new FailedTryNotice(
            PlayerAttack,
            () => Service<KorvoLib.UI.Gui>().Get<HUDScreen>(),
            () => gap,
            () => offTheMark
        );
        // Listening starts here, so events raised before this call go unseen by the notice.
        notice.Listen();
        return notice;
    }
}
