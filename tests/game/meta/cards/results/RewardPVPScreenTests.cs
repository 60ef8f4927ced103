/*
 * Checks the duel result screen: how it ranks the two powers, which headline and rating line it
 * shows, what it sends, and when a win can be shared. Finish starts a duel, writes the rounds won
 * and opens the screen, and the cases then step the world so that the screen can settle before its
 * tree or the sent commands are read. The power comparison is a static method and needs no duel.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class RewardPVPScreenTests : BoutTest
{
    private static Gui Gui => Service<Gui>();

    /// <summary>
    /// The result describes the opponent: 100.9 against 100.2 is Weak, though both would be 100
    /// with their fractions cut off. With the same two powers a friend gives Facebook, so
    /// friendship outranks the numbers.
    /// </summary>
    [Theory]
    [InlineData(false, 100.9f, 100.2f, PowerEquals.Weak)]
    [InlineData(false, 80f, 80f, PowerEquals.Identical)]
    [InlineData(false, 80f, 95.5f, PowerEquals.Strong)]
    [InlineData(true, 100.9f, 100.2f, PowerEquals.Facebook)]
    public void Powers_are_compared_unrounded_and_a_friend_is_a_class_of_their_own(
        bool friend,
        float player,
        float opponent,
        PowerEquals expected
    ) => Assert.Equal(expected, RewardPVPScreen.ComparePowers(friend, player, opponent));

    [Theory]
    [InlineData(2, 1, "Won", "RatingGained")]
    [InlineData(1, 1, "Level", "RatingKept")]
    [InlineData(0, 2, "Lost", "RatingLost")]
    public void The_headline_and_the_rating_line_follow_the_rounds_won(
        int playerRounds,
        int opponentRounds,
        string headline,
        string ratingLine
    )
    {
        var screen = Finish(playerRounds, opponentRounds);
        World.Step(2);

        // Inactive objects are left out, so a name in this set belongs to an object that is
        // switched on.
        var shown = screen.Owner.Subtree(includeInactive: false).Select(each => each.Name).ToHashSet();
        string[] headlines = ["Won", "Level", "Lost"];
        string[] ratingLines = ["RatingGained", "RatingKept", "RatingLost"];
        // Comparing whole lists also proves that the other two headlines are hidden.
        Assert.Equal([headline], headlines.Where(shown.Contains));
        Assert.Equal([ratingLine], ratingLines.Where(shown.Contains));
    }

    [Fact]
    public void Level_rounds_are_booked_as_not_won_and_cost_no_rating()
    {
        var leagues = Logic.Context.LeaguesModule;
        // The rating is raised first, so that there is something a wrongly booked loss could take
        // away.
        leagues.IncreaseLeagueRating(200, DateTime.UtcNow);
        var before = leagues.Rating;

        var screen = Finish(1, 1);
        World.Step(10);

        var sent = Assert.Single(
            SentCommands.Select(each => each.CommandPvpProcessResults).OfType<CommandPvpProcessResults>()
        );
        // A 1:1 duel goes out as GameResultLoose although the screen calls it level, and the
        // rating change is 0.
        Assert.Equal(EloRatingGameResult.GameResultLoose, sent.Result);
        Assert.Equal((before, 0), (leagues.Rating, screen.Context.Rating));
    }

    [Fact]
    public void Without_a_social_service_a_win_offers_no_share_and_sharing_does_nothing()
    {
        var screen = Finish(2, 0);
        World.Step(2);

        Assert.DoesNotContain("ShareButton", screen.Owner.Subtree(includeInactive: false).Select(each => each.Name));
        screen.ShareOnFB();
        Assert.False(Gui.AnyVisibleDialog);
    }

    [Fact]
    public void With_a_social_service_a_win_can_be_shared_and_no_store_page_says_so()
    {
        // The account file and the server's reply have to be in place before the login, which then
        // gets half a second to finish before the duel starts.
        World.World.Data.Write(SocialAccount.FileName, System.Text.Encoding.UTF8.GetBytes("""{"id": "me"}"""));
        Server.Profile = CommonSerializer.Serialize(new SetFacebookIdResponse { Success = true });
        Service<FacebookLogin>().FBLogin(null, null);
        World.Run(0.5f);
        var screen = Finish(2, 0);
        World.Step(2);

        Assert.Contains("ShareButton", screen.Owner.Subtree(includeInactive: false).Select(each => each.Name));
        screen.ShareOnFB();
        var box = Assert.IsType<MessageBoxScreen>(Gui.TopDialog);
        Assert.Equal(
            Service<KorvoLib.Localization.LocalizationData>().Get(OuterServices.CaptionKey),
            box.ViewModel.Caption
        );
    }

    // A duel begun as the duel screen begins it, stopped at the given rounds, with its result screen opened.
    private RewardPVPScreen Finish(int playerRounds, int opponentRounds)
    {
        StartLevel(DuelScreen.DuelLevelId, GameMode.Duel);
        // The rounds are written before Init, as the headline and the result that is sent follow
        // from them.
        Mediator.Player.DuelRounds = playerRounds;
        Mediator.Opponent.DuelRounds = opponentRounds;
        var screen = Gui.Show<RewardPVPScreen>(GuiScreenType.InBattleScreen);
        screen.Init();
        return screen;
    }
}
