/*
 * Follows a game service sign-in from Login to its reported result. The server's prepared reply
 * steers the path: an accepted link reports true, a refused one asks whether to move to the other
 * player's progress, and a cut connection shows a box until it returns. Each callback adds to
 * _results, so a missing or repeated report shows. The requests the server received and the logged
 * statistics are checked beside it.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class PlayGamesControllerTests : BoutTest
{
    private const int OtherPlayer = 42;

    private readonly List<bool> _results = [];

    public PlayGamesControllerTests() => ContainerHolder.Container.RegisterInstance(Stats);

    private static PlayGamesController Controller => Service<PlayGamesController>();

    /// <summary>
    /// Attempts whose header carries no such request yield null, which OfType drops.
    /// </summary>
    private IEnumerable<SetPlayGamesIdRequest> Sent =>
        Server.Attempts.Select(attempt => attempt.Header.SetPlayGamesIdRequest).OfType<SetPlayGamesIdRequest>();

    private List<MessageBoxScreen> Boxes =>
        World.World.Scenes.FindAll<MessageBoxScreen>().FindAll(box => box.Owner.IsActiveInScene);

    /// <summary>
    /// A refusal names the player who already owns the link, here 42; a success names 0. Set it
    /// before signing in.
    /// </summary>
    private void ServerAnswers(bool success) =>
        Server.Profile = CommonSerializer.Serialize(
            new SetPlayGamesIdResponse { Success = success, NewPlayerId = success ? 0 : OtherPlayer }
        );

    private void Login()
    {
        // The world runs for a second so that the server's reply can arrive. The local profile
        // test calls the controller itself, because there the result must come without any step.
        Controller.Login(_results.Add, silent: false);
        World.Run(1);
    }

    [Fact]
    public void A_sign_in_links_a_long_id_of_this_data_folder_and_reports_once()
    {
        ServerAnswers(success: true);

        Login();

        var id = Logic.State.PlayGamesId;
        Assert.Equal([true], _results);
        Assert.Matches("^[0-9a-f]{64}$", id);
        Assert.Equal((id, false), (Sent.Single().PlayGamesId, Sent.Single().Forced));
        Assert.Equal(2, GameServiceLogs());
        Assert.Equal(id, new LocalGameService().UserId);
    }

    [Fact]
    public void Playing_on_the_local_profile_reports_at_once_and_sends_nothing()
    {
        Service<SharedLogic.Config>().UseLocalState = true;

        Controller.Login(_results.Add, silent: false);

        Assert.Equal([true], _results);
        Assert.Empty(Sent);
        Assert.Equal(2, GameServiceLogs());
    }

    [Fact]
    public void Lost_connections_show_one_box_and_the_returning_one_ends_in_one_result()
    {
        ServerAnswers(success: true);
        Server.Cut();
        Login();
        // Thirty seconds without a connection may neither stack up boxes nor report a result.
        World.Run(30);
        Assert.Single(Boxes);
        Assert.Empty(_results);

        // The box is answered while the connection is still cut; after Restore the sign-in must
        // complete without another press.
        Boxes[0].OnPressA();
        Server.Restore();
        World.Run(15);

        Assert.Equal([true], _results);
        Assert.Empty(Boxes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_link_asks_whether_to_move_to_the_other_progress(bool moves)
    {
        ServerAnswers(success: false);
        Login();
        var question = Assert.Single(Boxes);
        Assert.Equal(
            Service<KorvoLib.Localization.LocalizationData>().Get("play_services_migrate_progress"),
            question.ViewModel.Description
        );

        Action press = moves ? question.OnPressA : question.OnPressB;
        press();
        World.Run(1);

        Assert.Equal(moves ? [] : [true], _results);
        // Agreeing to move sends no second request: it leaves a pending account move, switches the
        // state to player 42 and reports nothing yet. Declining sends the link again with Forced
        // set, keeps player 1 and reports true.
        Assert.Equal(moves ? [false] : [false, true], Sent.Select(request => request.Forced));
        Assert.Equal(moves, AccountMove.IsPending);
        Assert.Equal(moves ? OtherPlayer : 1, Logic.State.UserId);
    }

    [Fact]
    public void A_sign_out_lasts_and_the_next_sign_in_is_the_same_identity()
    {
        ServerAnswers(success: true);
        Login();
        var id = Logic.State.PlayGamesId;

        Controller.Logout();
        // A fresh service instance sees the sign-out, so it was stored and not only held by the
        // controller.
        Assert.False(new LocalGameService().IsAuthenticated);
        Login();

        Assert.Equal([true, true], _results);
        Assert.Equal(id, Sent.Last().PlayGamesId);
    }

    // "Show", then "True".
    private int GameServiceLogs() =>
        StatsRecorder.CallsOf(Stats).Count(call => call == nameof(ITavrelStats.LogLoginGameService));
}
