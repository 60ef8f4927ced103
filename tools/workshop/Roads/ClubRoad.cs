using System.Text;
using S;
using Tavrel.Workshop.Roads.Campaign;
using Tavrel.Workshop.Roads.Duels;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// The club by pointer and keys: the rivals of the cups won join it, a friend of the social service signs in on one
/// machine and is listed on another, and a mission goes out with them, comes back and pays once.
/// </summary>
internal sealed class ClubRoad : IRoad
{
    private const string FirstSocialId = "fb_first";
    private const string SecondSocialId = "fb_second";
    private const string FriendName = "Aurelie";

    private const int MostMissions = 4;

    // The first city, won in its order: the cup's rival is the one who joins.
    private static readonly string[] FirstCity = ["test1", "test2", "test3", "test4", "ladder1_group"];
    private static readonly string[] CupsWon = ["ladder1_group"];

    public string Name => "club";

    public void Play(Player player)
    {
        player.Server.AllowSocialLinks();
        AFriendSignsIn(player);
        player.ChangeMachine();
        var club = IntoTheClub(player, "Bruno", SecondSocialId, FirstSocialId, FriendName, cupsWon: true);
        player.Expect(
            club.FriendModels.Count == CupsWon.Length,
            $"the rivals of the {CupsWon.Length} cups won have joined, not {club.FriendModels.Count}"
        );
        player.Click(player.Text("club_login"));
        player.WaitUntil(
            "the social friend is listed",
            () => club.ViewModel.Friends.Items.Any(friend => friend.Name == FriendName)
        );
        player.Expect(
            club.FriendModels.Count(friend => friend.SportsmanState != null) == CupsWon.Length + 1,
            "each rival of a cup won and the social friend are listed, once each"
        );
        player.Shot("club");
        AMission(player, club);
        AFriendAsOpponent(player);
    }

    // Nothing in the menu leads to the bouts between friends, so their screen is put up directly.
    private static void AFriendAsOpponent(Player player)
    {
        var gui = player.Service<KorvoLib.UI.Gui>();
        var screen = gui.Show<FriendsScreen>();
        player.WaitUntil("the friends are listed", () => screen.ViewModel.Friends.Items.Any());
        player.Wait(0.5f);
        player.Click(FriendName);
        player.WaitUntil("the friend's fencer has come from the server", () => screen.ViewModel.OpponentLoaded);
        player.WaitForText(player.Text("friends_fight"));
        player.Shot("friends");
    }

    // The friend's fencer must be on the server under the social account before the other machine asks for it.
    private static void AFriendSignsIn(Player player)
    {
        IntoTheClub(player, FriendName, FirstSocialId, SecondSocialId, "Bruno", cupsWon: false);
        player.Click(player.Text("club_login"));
        player.WaitUntil("the club lists the social friends", () => FacebookWrapper.IsLoggedIn);
        player.WaitUntil(
            "the server links the account",
            () => player.Service<RequestQueue>().IsEmpty && player.Logic.State.FacebookId == FirstSocialId
        );
        player.Quit();
    }

    private static ClubScreen IntoTheClub(
        Player player,
        string name,
        string socialId,
        string friendId,
        string friendName,
        bool cupsWon
    )
    {
        player.Files.Write(
            SocialAccount.FileName,
            Encoding.UTF8.GetBytes(
                $$"""{"id": "{{socialId}}", "name": "{{name}}", "friends": [{"id": "{{friendId}}", "name": "{{friendName}}"}]}"""
            )
        );
        player.StartDuellist(
            name,
            "fra",
            PlayerChar.Woman,
            commands =>
            {
                // The prepared results bring the cards that their bouts would have: the cards road takes rewards,
                // here they are passed over.
                player.Service<GameSessionData>().SkipCardRewardScreen = true;
                commands.ExecuteCommand(new CommandUnlockLocker { LockerId = "club_lock" });
                foreach (var level in cupsWon ? FirstCity : [])
                    commands.ExecuteCommand(
                        new CommandUnlockAll
                        {
                            CommandPvpProcessResults = new CommandPvpProcessResults
                            {
                                Result = EloRatingGameResult.GameResultWin,
                                CurrentLevel = level,
                                PlayerPoints = 3,
                            },
                        }
                    );
            }
        );
        if (!player.IsUp<ClubScreen>())
            player.Click(player.Text("menu_club"));
        player.WaitUntil("the club is up", () => player.IsUp<ClubScreen>());
        player.ReadTheBoxes();
        return player.Service<KorvoLib.UI.Gui>().Get<ClubScreen>()
            ?? throw new WorkshopException("The club screen has not been loaded.");
    }

    // The outcome is drawn at the start: a failed mission pays nothing and the next one goes out, until one succeeds.
    private static void AMission(Player player, ClubScreen club)
    {
        var money = player.Logic.Context.MoneyModule;
        for (var attempt = 0; attempt < MostMissions; attempt++)
        {
            foreach (var friend in club.FriendModels.Where(friend => friend.SportsmanState != null && !friend.Marked))
                player.Click(friend.Name);
            player.Wait(1);
            player.Expect(club.FriendModels.All(friend => friend.Marked), "every friend is chosen");
            player.Shot("club-chosen");

            var before = club.MissionSlots.Select(slot => slot.Mission?.Id).ToList();
            player.Click(player.Text("club_mission_start"));
            var mission =
                club.MissionSlots.Select(slot => slot.Mission)
                    .FirstOrDefault(each => each?.ViewModel.WasStarted == true)
                ?? throw new WorkshopException("No mission has started.");
            player.Expect(club.FriendModels.All(friend => friend.Occupied), "the friends are away on the mission");
            player.Shot("club-mission-away");

            player.MoveClockOn(TimeSpan.FromSeconds(mission.MissionDuration + 1));
            player.Wait(1);
            player.ReadTheBoxes();
            player.Expect(mission.ViewModel.Finished, "the mission is over when its time is");
            player.Expect(club.FriendModels.All(friend => !friend.Occupied), "the friends are back");
            player.Shot("club-mission-back");
            var (soft, hard) = (money.Ingame, money.Real);
            var succeeded = mission.ViewModel.Result;
            player.Click(player.Text("club_mission_collect"));
            player.ReadTheBoxes();
            player.Expect(
                money.Ingame + money.Real > soft + hard == succeeded,
                succeeded ? "the mission pays" : "a failed mission pays nothing"
            );
            player.Expect(
                club.MissionSlots.All(slot => slot.Mission?.Id != mission.Id),
                "the mission has left its slot for another"
            );
            if (succeeded)
            {
                PaidOnce(player, (money.Ingame, money.Real));
                return;
            }
        }

        throw new WorkshopException($"No mission of {MostMissions} succeeded.");
    }

    // Leaving and coming back rebuilds the club from the profile, and pays nothing again.
    private static void PaidOnce(Player player, (int, int) paid)
    {
        var money = player.Logic.Context.MoneyModule;
        player.BackToTheMenu();
        player.Click(player.Text("menu_club"));
        player.WaitUntil("the club is up again", () => player.IsUp<ClubScreen>());
        player.Wait(1);
        player.ReadTheBoxes();
        player.Expect((money.Ingame, money.Real) == paid, "the mission pays once");
    }
}
