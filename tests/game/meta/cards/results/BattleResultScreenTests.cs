using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class BattleResultScreenTests : BoutTest
{
    private static Gui Gui => Service<Gui>();

    [Theory]
    [InlineData(new[] { EloRatingGameResult.GameResultLoose, EloRatingGameResult.GameResultLoose }, 2)]
    [InlineData(new[] { EloRatingGameResult.GameResultLoose, EloRatingGameResult.GameResultWin }, 0)]
    [InlineData(new[] { EloRatingGameResult.GameResultLoose, EloRatingGameResult.GameResultDraw }, 1)]
    [InlineData(new[] { EloRatingGameResult.GameResultLoose, EloRatingGameResult.GameResultNone }, 1)]
    public void Defeats_in_a_row_are_counted_and_a_win_clears_them(EloRatingGameResult[] results, int counted)
    {
        var session = Service<GameSessionData>();
        session.DefeatMessageAlreadyShowed = true;
        var screen = Gui.Show<BattleResultScreen>(GuiScreenType.InBattleScreen);
        foreach (var result in results)
            screen.ShowResult(result);

        Assert.Equal(counted, session.DefeatCounter);
        Assert.Equal(counted != 0, session.DefeatMessageAlreadyShowed);
    }

    [Fact]
    public void An_unknown_screen_event_is_refused()
    {
        var screen = Gui.Show<BattleResultScreen>(GuiScreenType.InBattleScreen);

        Assert.Throws<ArgumentOutOfRangeException>(() => screen.OnScreenEvent((ScreenEvent)99));
    }
}
