/*
 * Plays one social account through three machines in turn, against one server that keeps the
 * profiles of them all. Play hands the player ids from one machine to the next: the second must
 * end up as the first machine's player, and the third checks that both earlier profiles are still
 * stored. Each stage first writes the account file that decides how the next sign-in answers, then
 * drives the screens by their texts. The order matters, because the question about moving progress
 * comes up only once the first machine has linked the account.
 */
using System.Text;
using KorvoLib.UI;
using S;
using Tavrel.Workshop.Roads.Campaign;
using Tavrel.Workshop.Roads.Duels;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// Signing in to the social account from the settings and from the main menu: a refusal and a cancel each say so, a
/// sign-in links the account on the server and a sign-out ends it. On a second machine the same account moves that
/// machine to the first player's progress; on a third, "no" keeps the player's own. No profile is lost on the way.
/// </summary>
internal sealed class AccountsRoad : IRoad
{
    private const string Account = "fb_traveller";
    /// <summary>
    /// Goes into the account file as the error and is then looked for on the screen, which shows
    /// that the reason is passed through unchanged.
    /// </summary>
    private const string Refusal = "The service is resting.";
    private const int CommandsOnTheSecondMachine = 40;

    public string Name => "accounts";

    public void Play(Player player)
    {
        player.Server.AllowSocialLinks();
        var first = FirstMachine(player);

        player.ChangeMachine();
        var second = SecondMachineMoves(player, first);

        player.ChangeMachine();
        ThirdMachineStays(player, first, second);
    }

    /// <summary>
    /// Tries a refusal, a cancel and a success in that order, so that both failures are checked
    /// while the profile has no link yet. It ends signed in and returns the player's id, which the
    /// other machines compare against.
    /// </summary>
    private static int FirstMachine(Player player)
    {
        WriteAccount(player, $$""", "error": "{{Refusal}}" """);
        player.StartDuellist("Ada", "fra", PlayerChar.Woman);
        player.Expect(player.Service<PlayGamesController>().IsAuthenticated, "the game service signs in by itself");
        OpenSettings(player);
        player.Shot("settings-signed-out");
        player.Click(player.Text("settings_social_login"));
        player.WaitForText(player.Text("facebook_login_error"));
        player.Expect(player.Shows(Refusal), "the refusal gives the service's own reason");
        player.Click(player.Text("common_yes"));
        player.Expect(!FacebookWrapper.IsLoggedIn && player.Logic.State.FacebookId == "", "a refusal links nothing");

        // The account file is rewritten before the relaunch, so the next run of the game meets the
        // new answer.
        WriteAccount(player, """, "cancel": true""");
        Relaunch(player);
        OpenSettings(player);
        player.Click(player.Text("settings_social_login"));
        player.WaitForText(player.Text("facebook_login_user_cancel"));
        player.Shot("social-cancelled");
        player.Click(player.Text("common_yes"));
        player.Expect(!FacebookWrapper.IsLoggedIn && player.Logic.State.FacebookId == "", "a cancel links nothing");

        WriteAccount(player, "");
        Relaunch(player);
        OpenSettings(player);
        SignIn(player);
        player.Shot("settings-signed-in");
        OpenProfile(player);
        player.Shot("profile-signed-in");
        ToTheMainMenu(player);

        OpenSettings(player);
        player.Click(player.Text("settings_social_logout"));
        player.WaitUntil("the sign-out is shown", () => player.Shows(player.Text("settings_social_login")));
        // Signing out ends only the session: the profile's FacebookId stays, so from here on a
        // filled FacebookId no longer proves that anyone is signed in.
        player.Expect(
            !FacebookWrapper.IsLoggedIn && player.Logic.State.FacebookId == Account,
            "a sign-out keeps the link in the profile"
        );
        SignInAndOutFromTheMenu(player);
        OpenSettings(player);
        SignIn(player);
        var id = player.Logic.State.UserId;
        player.Quit();
        return id;
    }

    // A save with more commands than the first player's server copy, which must not win at the next start.
    private static int SecondMachineMoves(Player player, int first)
    {
        WriteAccount(player, "");
        player.StartDuellist("Bruno", "ita", PlayerChar.Man);
        // Read before the move, because afterwards Logic.State belongs to the first player and
        // this id could no longer be had from it.
        var own = player.Logic.State.UserId;
        var commands = player.Service<CommandProcessor>();
        // Each command carries its own id, road_menu_0 to road_menu_39, so no two of them are
        // alike.
        for (var index = 0; index < CommandsOnTheSecondMachine; index++)
            commands.ExecuteCommand(new CommandSetMenuVisited { MenuId = $"road_menu_{index}" });

        OpenSettings(player);
        player.Click(player.Text("settings_social_login"));
        player.WaitForText(player.Text("facebook_migrate_progress"));
        player.Shot("social-move-question");
        player.Click(player.Text("common_yes"));
        player.WaitForText(player.Text("progress_transfered_caption"));
        player.Shot("social-moved");
        player.WaitUntil("the game closes to start as the other player", () => player.World.IsQuitRequested);

        // The game service of this machine still knows the player who was here, and asks in its turn.
        player.Launch();
        // Relaunch would not do here: it goes straight on to waiting for the start-up, while this
        // question has to be answered first.
        player.WaitForText(player.Text("play_services_migrate_progress"));
        player.Shot("game-service-move-question");
        player.Click(player.Text("common_no"));
        player.WaitForStartUp();
        player.BackToTheMenu();
        player.Expect(
            player.Logic.State.UserId == first && player.Logic.Context.PlayerIdentity.PlayerName == "Ada",
            $"the second machine goes on as the first player, not as {player.Logic.Context.PlayerIdentity.PlayerName}"
        );
        player.Expect(!AccountMove.IsPending, "the move is done once the server's copy is taken");
        // A second start shows that the taken progress was kept on this machine, and not merely
        // held by the run that fetched it.
        Relaunch(player);
        player.Expect(player.Logic.Context.PlayerIdentity.PlayerName == "Ada", "the move lasts");
        player.Quit();
        return own;
    }

    /// <summary>
    /// Gives the other answer to the same question: the account changes hands, but the progress on
    /// this machine stays. The two ids passed in serve only to look up the earlier players'
    /// profiles on the server.
    /// </summary>
    private static void ThirdMachineStays(Player player, int first, int second)
    {
        WriteAccount(player, "");
        player.StartDuellist("Chloe", "esp", PlayerChar.Woman);
        var own = player.Logic.State.UserId;
        OpenSettings(player);
        player.Click(player.Text("settings_social_login"));
        player.WaitForText(player.Text("facebook_migrate_progress"));
        player.Click(player.Text("common_no"));
        player.WaitUntil("the account is this player's now", () => FacebookWrapper.IsLoggedIn);
        // The relaunch must not come while the request is still queued, so the queue has to run
        // empty first.
        player.WaitUntil("the server has moved the link", () => player.Service<RequestQueue>().IsEmpty);

        Relaunch(player);
        player.Expect(
            player.Logic.State.UserId == own && player.Logic.Context.PlayerIdentity.PlayerName == "Chloe",
            "\"no\" keeps the player's own progress"
        );
        foreach (var (player_, name) in new[] { (first, "Ada"), (second, "Bruno") })
            player.Expect(StoredName(player, player_) == name, $"the server still keeps {name}'s profile");
    }

    /// <summary>
    /// A missing profile gives an empty name, which matches neither expected one, so a lost profile
    /// fails the check instead of throwing here.
    /// </summary>
    private static string StoredName(Player player, int id) =>
        player.Server.ProfileOf(id) is { } bytes ? TavrelSerializer.Deserialize<SportsmanState>(bytes).Name : "";

    /// <summary>
    /// The extra text is spliced in just before the closing brace, so it must be empty or begin
    /// with a comma. With the cancel text the file ends in "friends": [], "cancel": true}.
    /// </summary>
    private static void WriteAccount(Player player, string more) =>
        player.Files.Write(
            SocialAccount.FileName,
            Encoding.UTF8.GetBytes($$"""{"id": "{{Account}}", "name": "Traveller", "friends": []{{more}}}""")
        );

    private static void Relaunch(Player player)
    {
        player.Launch();
        player.WaitForStartUp();
        player.BackToTheMenu();
    }

    private static void SignIn(Player player)
    {
        player.Click(player.Text("settings_social_login"));
        // On a later sign-in FacebookId already matches, left over from the earlier link; then
        // only the login flag and the empty queue show that the work is done.
        player.WaitUntil(
            "the server links the account",
            () =>
                FacebookWrapper.IsLoggedIn
                && player.Service<RequestQueue>().IsEmpty
                && player.Logic.State.FacebookId == Account
        );
        player.WaitForText(player.Text("settings_social_logout"));
    }

    // The main menu's own button does the same, and says how it stands.
    private static void SignInAndOutFromTheMenu(Player player)
    {
        // Runs after the profile has been linked, so it waits for the login and the queue but not
        // for FacebookId. It leaves the player signed out, and the caller has to sign in again.
        ToTheMainMenu(player);
        player.Click(player.Text("menu_social_login"));
        player.WaitUntil(
            "the menu signs in",
            () => FacebookWrapper.IsLoggedIn && player.Service<RequestQueue>().IsEmpty
        );
        player.WaitForText(player.Text("menu_social_logout"));
        player.Shot("menu-signed-in");
        player.Click(player.Text("menu_social_logout"));
        player.WaitForText(player.Text("menu_social_login"));
        player.Expect(!FacebookWrapper.IsLoggedIn, "the menu's button signs out");
    }

    private static void OpenSettings(Player player)
    {
        // Returns to the menu first, so it can be called from whatever screen the step before left
        // open.
        var gui = player.Service<Gui>();
        player.BackToTheMenu();
        player.Click(player.Text("menu_settings"));
        player.WaitUntil("the settings are shown", () => gui.TopScreen is SettingsScreen);
    }

    private static void ToTheMainMenu(Player player)
    {
        // Presses nothing if the main menu is already up, and otherwise Escape up to five times, a
        // second apart. Running out of presses raises no failure here; it shows in the caller's
        // next step.
        for (var press = 0; press < 5 && !player.IsUp<MainMenuScreen>(); press++)
        {
            player.Press(Tavrel.Engine.Key.Escape);
            player.Wait(1);
        }
    }

    private static void OpenProfile(Player player)
    {
        var gui = player.Service<Gui>();
        // The top bar's plate with the player's name opens the profile.
        ToTheMainMenu(player);
        // The click goes by the name on the plate, so it is taken from the current identity rather
        // than written out.
        player.Click(player.Logic.Context.PlayerIdentity.PlayerName);
        player.WaitUntil("the profile opens", () => gui.Get<ProfileScreen>() is { Owner.IsActive: true });
        player.ReadTheBoxes();
    }
}
