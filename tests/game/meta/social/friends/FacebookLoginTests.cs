/*
 * Follows the social sign-in from the account file, through the link request to the server, to the
 * callbacks and events that the game hears. The constructor writes a working account and
 * subscribes to the login events; a test then chooses the server's answer with ServerAnswers and
 * calls SignIn. Callbacks and events go into one list, so its order shows which came first. When
 * the server refuses the link, the open message box decides how things go on, and the tests press
 * its buttons.
 */
using System.Text;
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class FacebookLoginTests : BoutTest
{
    private const string Account = "fb_me";
    private const int OtherPlayer = 42;

    /// <summary>
    /// Holds callbacks and events together, which lets a test compare their order as well as their
    /// number.
    /// </summary>
    private readonly List<string> _heard = [];

    public FacebookLoginTests()
    {
        // The recorder is registered ahead of the first use of Login below, so that the statistics
        // calls a test counts reach it.
        ContainerHolder.Container.RegisterInstance(Stats);
        KnowAccount("");
        Login.OnLogin += () => _heard.Add("login");
        Login.OnLogout += () => _heard.Add("logout");
    }

    private static FacebookLogin Login => Service<FacebookLogin>();

    private MessageBoxScreen TopBox =>
        World.World.Scenes.FindAll<MessageBoxScreen>().Last(box => box.Owner.IsActiveInScene);

    /// <summary>
    /// Attempts of other kinds have no link request in their header; OfType drops those nulls.
    /// </summary>
    private IEnumerable<SetFacebookIdRequest> Sent =>
        Server.Attempts.Select(attempt => attempt.Header.SetFacebookIdRequest).OfType<SetFacebookIdRequest>();

    /// <summary>
    /// The extra text lands just before the closing brace, so it has to start with a comma or be
    /// empty. With `, "cancel": true` the file ends in `"friends": [], "cancel": true}`.
    /// </summary>
    private void KnowAccount(string more) =>
        World.World.Data.Write(
            SocialAccount.FileName,
            Encoding.UTF8.GetBytes($$"""{"id": "{{Account}}", "friends": []{{more}}}""")
        );

    /// <summary>
    /// A refusal names player 42 as the one to move to, while a success carries 0. Call it before
    /// SignIn, since the answer is read while the world runs.
    /// </summary>
    private void ServerAnswers(bool success) =>
        Server.Profile = CommonSerializer.Serialize(
            new SetFacebookIdResponse { Success = success, NewPlayerId = success ? 0 : OtherPlayer }
        );

    private void SignIn()
    {
        Login.FBLogin(() => _heard.Add("complete"), () => _heard.Add("failed"));
        // Nothing may be heard inside the call itself; the outcome arrives only as the world runs.
        Assert.Empty(_heard);
        World.Run(1);
    }

    [Fact]
    public void A_link_that_the_server_takes_completes_and_is_heard_once()
    {
        ServerAnswers(success: true);

        SignIn();

        Assert.Equal(["complete", "login"], _heard);
        Assert.Equal(Account, Logic.State.FacebookId);
        Assert.Equal((Account, false), (Sent.Single().FacebookId, Sent.Single().Forced));
        Assert.Single(StatsRecorder.CallsOf(Stats), call => call == nameof(ITavrelStats.LogFacebookLogin));

        // Clearing the attempts leaves only what the second call sends. The account is linked by
        // now, so that call completes at once, without a world step, and sends nothing.
        Server.Attempts.Clear();
        Login.FBLogin(() => _heard.Add("again"), null);
        Assert.Equal("again", _heard[^1]);
        Assert.Empty(Sent);
    }

    [Theory]
    [InlineData(""", "error": "Down for the night" """, "facebook_login_error", "Down for the night")]
    [InlineData(""", "cancel": true""", "facebook_login_result", "facebook_login_user_cancel")]
    public void A_refused_or_cancelled_sign_in_says_so_and_links_nothing(
        string answer,
        string caption,
        string description
    )
    {
        KnowAccount(answer);
        var texts = Service<KorvoLib.Localization.LocalizationData>();

        SignIn();

        Assert.Equal(["failed"], _heard);
        Assert.Equal(texts.Get(caption), TopBox.ViewModel.Caption);
        Assert.Equal(texts.Get(description), TopBox.ViewModel.Description);
        Assert.Empty(Sent);
        Assert.Equal("", Logic.State.FacebookId);
    }

    [Fact]
    public void Keeping_ones_own_progress_completes_and_forces_the_link()
    {
        ServerAnswers(success: false);
        SignIn();
        // A refused link neither completes nor fails yet: the question in the top box is still
        // open.
        Assert.Empty(_heard);

        TopBox.OnPressB();
        World.Run(1);

        Assert.Equal(["complete", "login"], _heard);
        // The first request asks without force; the one sent after button B carries the force
        // flag.
        Assert.Equal([false, true], Sent.Select(request => request.Forced));
    }

    [Fact]
    public void Moving_to_the_accounts_progress_stores_the_id_for_the_next_start_only()
    {
        ServerAnswers(success: false);
        SignIn();
        // Noted before the move, to show later that the running session keeps its player id.
        var cached = Requests.PlayerId;

        TopBox.OnPressA();
        // The server now answers as player 7. That must replace neither the stored 42, which the
        // next start reads, nor the id that the queue holds.
        Server.Response.PlayerId = 7;
        Requests.SendRequest(new Request { SyncTime = new() });
        World.Run(1);

        Assert.Empty(_heard);
        Assert.Equal(OtherPlayer, Logic.State.UserId);
        Assert.True(AccountMove.IsPending);
        Assert.Equal(
            Service<KorvoLib.Localization.LocalizationData>().Get("progress_transfered_caption"),
            TopBox.ViewModel.Caption
        );
        Assert.Equal(OtherPlayer, new Preferences(World.World.Data).GetInt(RequestQueue.PlayerIdKey));
        Assert.Equal(cached, Requests.PlayerId);
        // One second has passed and the game is still open; the quit request may come only after
        // the full wait, which the next run supplies.
        Assert.False(World.World.IsQuitRequested);

        World.Run(AccountMove.SecondsBeforeClosing);
        Assert.True(World.World.IsQuitRequested);
    }

    [Fact]
    public void An_invitation_signs_in_first_and_goes_to_the_clipboard()
    {
        ServerAnswers(success: true);
        var sent = new List<bool>();

        Login.Invite(sent.Add);
        World.Run(1);
        World.Run(1);

        Assert.Equal([true], sent);
        Assert.Equal(
            Service<KorvoLib.Localization.LocalizationData>().Get(FacebookLogin.InviteTextKey),
            World.World.Display.Desktop.Clipboard
        );
    }

    [Theory]
    [InlineData(false, new[] { "logout" })]
    [InlineData(true, new string[0])]
    public void A_sign_out_asks_first_while_social_friends_are_on_a_mission(bool onAMission, string[] heard)
    {
        ServerAnswers(success: true);
        SignIn();
        // Drops "complete" and "login" from the sign-in, so the comparison sees only what the
        // sign-out adds.
        _heard.Clear();
        if (onAMission)
            Logic.State.ClubMissionStates.Add(new ClubMissionState { Id = "m", Friends = { "fb_friend" } });

        Login.FBLogout();
        // Button B declines the sign-out, so no event is heard and the account stays logged in.
        // Without a mission there is no question, and the sign-out happens within the call.
        if (onAMission)
            TopBox.OnPressB();

        Assert.Equal(heard, _heard);
        Assert.Equal(onAMission, FacebookWrapper.IsLoggedIn);
    }
}
