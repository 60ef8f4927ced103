using KorvoLib.UI;
using S;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// Every kind of waiting notice comes back after a restart and is shown alone, on a screen that allows it, and each
/// can be dismissed. Kinds that are never made again stay in the profile.
/// </summary>
internal sealed class NotificationsRoad : IRoad
{
    // The profile drops a backlog of more than ten at the first removal: each batch stays below that. Away from the
    // campaign a story message ends as it opens, and the next notice takes its box: no two follow each other.
    private static readonly (string Kind, NotificationContainer Stored, string? Button)[][] Batches =
    [
        [
            ("money", new() { CommandMoneyReceiveNotification = new() { revenueId = "coins_100" } }, null),
            ("quest", new() { CommandQuestNotification = new() { QuestId = "achievement_cities_1" } }, null),
            ("unlock", new() { CommandMenuUnlockNotification = new() { menuId = "Club" } }, null),
            (
                "club-reward",
                new()
                {
                    CommandClubGiveRevenue = new() { MissionId = "mission_1a", RevenueId = "coins_100" },
                },
                null
            ),
            (
                "club-mission",
                new() { CommandClubMissionCompletedNotification = new() { MissionId = "mission_1a" } },
                null
            ),
            ("message", Message(), null),
            ("story", new() { CommandMessageBoxEventNotification = new() { MessageId = "story_a_welcome" } }, null),
        ],
        [
            ("tower-won", Tower(TowerMessage.TowerFinished), null),
            ("tower-lost", Tower(TowerMessage.TowerFailed), null),
            ("tower-closed", Tower(TowerMessage.TowerClose), null),
            ("tower-welcome", Tower(TowerMessage.TowerFirstTimeEntered), null),
            ("compensation", Compensation(), "compensation_window_button_text"),
            (
                "story-menu",
                new() { MessageEventMainMenuNotification = new() { MessageId = "tutorial_old_players_3" } },
                null
            ),
        ],
        [
            ("coach-club", Question(CoachQestionType.ClubEnter), "pause_continue"),
            ("coach-duels", Question(CoachQestionType.PvpEnter), "duel_button_label"),
            ("coach-tower", Question(CoachQestionType.TowerEnter), "pause_continue"),
            ("coach-contracts", Question(CoachQestionType.ContractsEnter), "make_offer_cancel"),
            ("rating", new() { CommandShowRatingScreenNotification = new() }, "rating_close"),
        ],
    ];

    // Kinds that open a screen of their own over the menu rather than a box: a package, cards, a new league (whose
    // collecting pays its own cards) and the question whether to give up a contract.
    private static readonly (string Kind, object Command)[] Overlays =
    [
        ("package", new CommandDebugGetPackage { PackageId = "random" }),
        ("cards", new CommandGetRewardCards { setId = "win_a" }),
        ("league", new NotificationContainer { CommandShowLeaguePopupNotification = new() { LeagueId = "league_2" } }),
        (
            "cancel-contract",
            new NotificationContainer
            {
                CommandGetCancelContractNotification = new()
                {
                    CancelledContractState = new() { Id = "contract_parry", ContractType = ContractType.Simple },
                },
            }
        ),
    ];

    // The screens that the overlay kinds open; a package's cards are shown on the card reward screen after it.
    private static readonly string[] OverlayScreens =
    [
        nameof(CardRewardScreen),
        nameof(BoosterRewardScreen),
        nameof(LeaguePopupViewModel),
        nameof(CancelContractViewModel),
    ];

    // Kept for ever: nothing makes them again.
    private static readonly NotificationContainer[] Kept =
    [
        new() { CommandMoveUnlockNotification = new() },
        new() { CommandGetPvpPrizeNotification = new() },
        new() { CommandGetBlockerNotification = new() },
    ];

    public string Name => "notifications";

    public void Play(Player player)
    {
        player.StartAsNewPlayer();
        Register(player);
        foreach (var batch in Batches)
        {
            Prepare(player, [.. batch.Select(each => each.Stored), .. Kept]);
            Restart(player);
            foreach (var (kind, _, button) in batch)
                Dismiss(player, kind, button);
            player.WaitUntil("the run of notices has ended", () => !Manager(player).IsShowingNotifications);
            player.Expect(player.Logic.State.ActiveNotifications.Count == Kept.Length, "only the kept ones wait");
            player.Logic.State.ActiveNotifications.Clear();
        }

        TheOverlays(player);
    }

    /// <summary>
    /// After a restart each overlay kind comes up alone on the main menu and is closed by its own key or button; the
    /// league's cards follow it, and only the kept kinds are left.
    /// </summary>
    private static void TheOverlays(Player player)
    {
        Prepare(player, [.. Overlays.Select(each => each.Command), .. Kept]);
        Restart(player);
        var gui = player.Service<Gui>();
        var shown = new List<string>();
        gui.OnScreenEvent += (screen, happening) =>
        {
            if (happening != ScreenEvent.Show || !OverlayScreens.Contains(screen.Name))
                return;
            shown.Add(screen.Name);
            // A package's own cards rise over it as it goes.
            bool Alone(string name) =>
                name == screen.Name || (screen.Name == nameof(CardRewardScreen) && name == nameof(BoosterRewardScreen));
            player.Expect(
                Up(player).TrueForAll(Alone) && !gui.AnyVisibleDialog,
                $"the {screen.Name} notice comes up alone"
            );
        };
        bool Waiting() =>
            Up(player).Count > 0
            || Manager(player).IsShowingNotifications
            || player.Logic.State.ActiveNotifications.Count > Kept.Length;
        for (var turn = 0; turn < 3 * Overlays.Length && Waiting(); turn++)
        {
            player.WaitUntil("an overlay notice comes up", () => Up(player).Count > 0 || !Waiting());
            if (Up(player) is not [var top, ..])
                break;
            player.Shot($"notice-{turn}-{top}");
            switch (top)
            {
                case nameof(LeaguePopupViewModel):
                    player.Press(Engine.Key.Enter);
                    break;
                case nameof(CancelContractViewModel):
                    player.Click(Text(player, "common_cancel"));
                    break;
                default:
                    player.TakeTheRewards(patience: 0);
                    break;
            }

            player.Wait(0.5f);
        }

        player.WaitUntil("the run of notices has ended", () => !Manager(player).IsShowingNotifications);
        Console.WriteLine("notifications: over the menu came " + string.Join(", ", shown));
        player.Expect(
            OverlayScreens.All(shown.Contains) && shown.Count(name => name == nameof(CardRewardScreen)) >= 3,
            "the cards, the package and its cards, the league and its cards, and the contract each came"
        );
        player.Expect(Up(player).Count == 0, "every overlay notice has been closed");
        player.Expect(player.Logic.State.ActiveNotifications.Count == Kept.Length, "only the kept ones wait");
    }

    private static List<string> Up(Player player)
    {
        var gui = player.Service<Gui>();
        return [.. OverlayScreens.Where(name => gui.Get(name) is { IsActive: true })];
    }

    // A fencer with a name and a gender: the main menu asks for neither.
    private static void Register(Player player)
    {
        var commands = player.Service<CommandProcessor>();
        commands.ExecuteCommand(
            new CommandRegistration
            {
                Name = "Hallam's Pupil",
                Country = "zov",
                SetHomeCountry = true,
            }
        );
        commands.ExecuteCommand(new CommandSetGender { Gender = PlayerChar.Woman });
    }

    private static TavrelNotificationManager Manager(Player player) => player.Service<TavrelNotificationManager>();

    private static void Prepare(Player player, IEnumerable<object> notices)
    {
        var commands = player.Service<CommandProcessor>();
        foreach (var notice in notices)
            commands.ExecuteCommand(notice);
    }

    // At once: a notice taken for showing leaves the profile before its box opens, and a quit then loses it.
    private static void Restart(Player player)
    {
        player.Quit();
        player.Launch();
        player.WaitForStartUp();
    }

    /// <summary>Waits for the next box, checks it is alone, and takes it away as a player would.</summary>
    private static void Dismiss(Player player, string kind, string? button)
    {
        var gui = player.Service<Gui>();
        player.WaitUntil($"the {kind} notice is shown", () => gui.TopDialog != null);
        var dialog = gui.TopDialog!;
        player.Expect(
            player.World.Scenes.FindAll<MessageBoxScreen>().Count(each => each.Owner.IsActiveInScene)
                == (dialog is MessageBoxScreen ? 1 : 0),
            $"the {kind} notice is alone"
        );
        player.Shot($"notice-{kind}");
        if (dialog is not MessageBoxScreen box)
        {
            player.Click(Text(player, button!));
            player.WaitUntil(
                $"the {kind} notice has gone",
                () => !dialog.Owner.IsAlive || !dialog.Owner.IsActiveInScene
            );
            return;
        }

        var hidden = false;
        box.OnHide += _ => hidden = true;
        if (button != null)
            player.Click(Text(player, button));
        for (var press = 0; press < 6 && !hidden; press++)
        {
            player.Wait(0.4f);
            player.Press(Engine.Key.Enter);
        }

        player.Expect(hidden, $"the {kind} notice can be dismissed");
        // Taking a compensation shows its cards before the next notice.
        if (kind == "compensation")
            player.TakeTheRewards();
    }

    private static string Text(Player player, string key) =>
        player.Service<KorvoLib.Localization.LocalizationData>().Get(key)!;

    private static NotificationContainer Message() =>
        new()
        {
            CommandMessageBoxNotification = new()
            {
                Caption = "coach_name",
                Description = "story_old_players_1",
                MessageEventSenderType = MessageEventSenderType.Trainer,
            },
        };

    private static NotificationContainer Tower(TowerMessage message) =>
        new() { CommandMkTowerNotification = new() { TowerMessage = message } };

    private static NotificationContainer Question(CoachQestionType type) =>
        new() { CommandCoachQuestionNotification = new() { questionType = type } };

    private static NotificationContainer Compensation()
    {
        var payload = new CommandGetCompensationNotification();
        payload.Compensations.Add(
            new Compensation
            {
                Id = 1,
                Type = nameof(CompensationType.Money),
                Value = 100,
            }
        );
        return new() { CommandGetCompensationNotification = payload };
    }
}
