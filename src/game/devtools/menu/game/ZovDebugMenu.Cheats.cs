/*
 * Fills one submenu with entries that change the player's progress, quests, packages and
 * contracts, mostly by handing a command to _commands. BuildCheats is called from Init after the
 * dependencies are filled in, and it nests further submenus under its own. The public methods are
 * the actions behind the entries, and those that touch the tower also refresh the
 * LeaderboardScreen when there is one. Two entries take another path: a tower win goes through
 * GameBBMediator, and club quest durations are written straight into the loaded definitions.
 */
using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using VX.Core.Engine;

namespace Tavrel;

// The "Cheats" submenu: game commands sent as any screen sends them.
public sealed partial class ZovDebugMenu
{
    public const string UnlockedModesMessage = "UNLOCKED_MODES";
    public const string UpdatedDurationsMessage = "Updated all durations";

    /// <summary>Ticks: long past, so every quest's timer has run out.</summary>
    private const long PastTimestamp = 10;

    private static readonly (string Caption, string PackageId)[] Packages =
    [
        ("Get daily package", "daily"),
        ("Get tournament package 0", "tournament_package_0"),
        ("Get tournament package 1", "tournament_package_1"),
        ("Get tournament package 2", "tournament_package_2"),
    ];

    public void GetFullEnergy() => _commands.ExecuteCommand(new CommandEnergyBuyFull());

    public void OpenModesByTower()
    {
        _commands.ExecuteCommand(new CommandMkTowerUnlockAllModes());
        // The command changes the game's state, not the screen, so an existing LeaderboardScreen
        // is told to reread its modes; without one this step is skipped.
        ContainerHolder.Container.Require<Gui>().Get<LeaderboardScreen>()?.UpdateModesContext();
        Debug.Log(UnlockedModesMessage);
    }

    /// <summary>
    /// Wins the tower's current level without a fight. The result claims the MaxHits and MaxPoints
    /// of the event row whose Type equals the level's EventType, against zero for the opponent.
    /// First throws when no row matches, and that happens before anything is sent.
    /// </summary>
    public void CompeteCurrentLevelByTower()
    {
        var logic = ContainerHolder.Container.Require<SharedLogicCore>();
        var level = logic.Defs.LevelDefsById[logic.Context.MkTowerModule.CurrentLevelId];
        var limits = ContainerHolder
            .Container.Require<DefinitionsComponent>()
            .CampaignEventData.First(row => row.Type == level.EventType);
        var mediator = ContainerHolder.Container.Require<GameBBMediator>();
        // The mediator gets the level before the result goes out, and the command carries the same
        // id in CurrentLevel; keep the two equal.
        mediator.CurrentLevelId = level.Id;
        mediator.SendEndFightCommand(
            new CommandPvpProcessResults
            {
                Result = EloRatingGameResult.GameResultWin,
                Blocks = 0,
                CurrentLevel = level.Id,
                DefendActionUsed = true,
                PlayerHits = limits.MaxHits,
                PlayerPoints = limits.MaxPoints,
                OpponentHits = 0,
                OpponentPoints = 0,
            }
        );
        if (ContainerHolder.Container.Require<Gui>().Get<LeaderboardScreen>() is { } tower)
        {
            tower.UpdateLeaderboardContext();
            tower.UpdateModesContext();
        }
    }

    public void ResetQuestTimers()
    {
        foreach (var quest in ContainerHolder.Container.Require<SharedLogicCore>().Context.Queries.PvpQuestStates)
        {
            // The timestamp is written on the very object that the query yields, and that object
            // then travels in the command as the new state, one command for each quest.
            quest.Timestamp = PastTimestamp;
            _commands.ExecuteCommand(new CommandUpdateQuestState { State = quest });
        }
    }

    /// <summary>For the rest of the run only: the design tables are otherwise never written.</summary>
    public void SetDurationInAllClubQuestsTo(string duration)
    {
        // Surrounding spaces and a sign are accepted, so " 30 " gives 30. An empty text, "1.5" or
        // 3000000000, which overflows an int, leaves the durations alone and logs nothing.
        if (!int.TryParse(duration, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds))
            return;

        foreach (var mission in ContainerHolder.Container.Require<DefinitionsComponent>().Defs.ClubMission)
            mission.Duration = seconds;

        Debug.Log(UpdatedDurationsMessage);
    }

    private void BuildCheats()
    {
        var menu = new DebugSubMenu(this, "Cheats");
        // Added to Root while still empty, and Add appends the "Back" button at that moment, so
        // "Back" comes first here and the entries follow it.
        Root.Add(menu);
        BuildClubDurationSubMenu(menu);
        menu.Add("Get full energy in Tower (Need hard currency)", GetFullEnergy);
        menu.Add("Opened All modes in tower", OpenModesByTower);
        menu.Add("Complete current level in tower", CompeteCurrentLevelByTower);
        menu.Add("Reset quest timers", ResetQuestTimers);
        BuildPackageSubMenu(menu);
        BuildBlockerSubMenu(menu);
        BuildContractsSubMenu(menu);
    }

    private void BuildClubDurationSubMenu(DebugSubMenu parent)
    {
        var menu = new DebugSubMenu(this, "Set custom duration of quest in club");
        menu.Add(new DebugMenuTextField(this, "Seconds", SetDurationInAllClubQuestsTo, "10"));
        // Added to its parent only once filled, which puts "Back" below the text field.
        parent.Add(menu);
    }

    private void BuildPackageSubMenu(DebugSubMenu parent)
    {
        var menu = new DebugSubMenu(this, "Packages");
        foreach (var (caption, packageId) in Packages)
            menu.Add(
                caption,
                () =>
                {
                    // The command runs first, then the queued notifications are shown, so one that
                    // the package adds while the command executes can appear at once.
                    _commands.ExecuteCommand(new CommandDebugGetPackage { PackageId = packageId });
                    ShowQueued();
                }
            );

        parent.Add(menu);
    }

    private void BuildBlockerSubMenu(DebugSubMenu parent)
    {
        var menu = new DebugSubMenu(this, "Blockers");
        parent.Add(menu);
        menu.Add("Unblock last blocked level.", () => _commands.ExecuteCommand(new CommandUnblockLastBlockedLevel()));
    }

    /// <summary>
    /// Both fields pass their text on unchecked as the contract's id. Clicking "GO" without typing
    /// sends the preset id; the field is emptied afterwards, so a second click sends an empty id.
    /// </summary>
    private void BuildContractsSubMenu(DebugSubMenu parent)
    {
        var menu = new DebugSubMenu(this, "Contracts");
        menu.Add(
            new DebugMenuTextField(
                this,
                "Execute Trigger with id",
                id => _commands.ExecuteCommand(new CommandContractIncreaseValue { ContractId = id, Value = 1 }),
                "test_simple_contract"
            )
        );
        menu.Add(
            new DebugMenuTextField(
                this,
                "Add immediatly contract with Id",
                id => _commands.ExecuteCommand(new CommandContractAddWithId { ContractId = id }),
                "contract_winner"
            )
        );
        menu.Add("Update contracts immediate", () => _commands.ExecuteCommand(new CommandContractImmediateUpdate()));
        parent.Add(menu);
    }
}
