/*
 * Works the cheats submenu entry by entry and compares the player's state, tower, quests or
 * definitions with what each checked entry should have changed. The walk starts with the menu open
 * at its root and ends there. On the way it enters four nested submenus, three of them through
 * helpers that open their own submenu and leave by "Back", so a helper that returned early would
 * strand the next click in the wrong list.
 */
using Tavrel.Engine;

namespace Tavrel.Workshop.Roads.Devtools;

// The "Cheats" submenu and its own submenus.
internal sealed partial class DevtoolsRoad
{
    private static void Cheats(Player player, DebugMenuHand hand)
    {
        var logic = player.Logic;
        hand.Into("Cheats");
        ClubDurations(player, hand);

        // Read before the click because the check is on the exact difference: a balance of 50 and
        // a cost of 20 must leave 30.
        var hard = logic.State.Real;
        hand.Click("Get full energy in Tower (Need hard currency)");
        player.Expect(
            logic.State.Real == hard - logic.ConstantSettings.RefillCost,
            "the full refill is paid with hard currency"
        );

        // Heard empties the queue whatever it is asked, so the message looked for below can only
        // have been logged by this click.
        hand.Heard("");
        hand.Click("Opened All modes in tower");
        player.Expect(
            logic.Context.MkTowerModule.TowerStates.All(mode => mode.UnlockedMode)
                && hand.Heard(ZovDebugMenu.UnlockedModesMessage),
            "every tower mode is open"
        );

        var wins = logic.Context.MkTowerModule.TotalWins;
        hand.Click("Complete current level in tower");
        player.Expect(logic.Context.MkTowerModule.TotalWins == wins + 1, "the tower's current contest is won");

        hand.Click("Reset quest timers");
        player.Expect(
            logic.Context.Queries.PvpQuestStates.All(quest => quest.Timestamp == 10),
            "every duel quest's timer has run out"
        );

        Packages(player, hand);
        hand.Into("Blockers");
        player.Expect(hand.Captions()[0] == "Back", "\"Back\" comes first in \"Blockers\"");
        hand.Click("Unblock last blocked level.");
        hand.Back();
        Contracts(player, hand);
        hand.Back();
    }

    /// <summary>
    /// The new duration is looked for in the loaded definitions, not in the profile, and nothing
    /// here puts the old durations back.
    /// </summary>
    private static void ClubDurations(Player player, DebugMenuHand hand)
    {
        hand.Into("Set custom duration of quest in club");
        hand.Type("Seconds", "7");
        // Typing only fills the field; it is Enter that submits the row.
        hand.Enter();
        var missions = player.Service<DefinitionsComponent>().Defs.ClubMission;
        player.Expect(missions.All(mission => mission.Duration == 7), "every club mission lasts seven seconds");
        hand.Back();
    }

    private static void Packages(Player player, DebugMenuHand hand)
    {
        hand.Into("Packages");
        foreach (
            var caption in (string[])
                [
                    "Get daily package",
                    "Get tournament package 0",
                    "Get tournament package 1",
                    "Get tournament package 2",
                ]
        )
        {
            // Quantities are summed, not entries counted, so cards already owned count too: one
            // card going from 3 to 5 raises the sum by 2.
            var cards = player.Logic.State.OwnedCards.Sum(card => card.Quantity);
            hand.Click(caption);
            player.Expect(
                player.Logic.State.OwnedCards.Sum(card => card.Quantity) > cards,
                $"\"{caption}\" brings cards"
            );
            player.Wait(1);
        }

        hand.Back();
    }

    private static void Contracts(Player player, DebugMenuHand hand)
    {
        hand.Into("Contracts");
        player.Expect(hand.Captions()[^1] == "Back", "\"Back\" comes last in \"Contracts\"");
        // Click takes the first active label of that caption, so the order of rows decides which
        // "GO" is pressed if several are shown.
        hand.Click("GO");
        player.Expect(
            player
                .World.Scenes.FindAll<InputField>()
                .Any(field => field.Owner.Name == "TextField_Execute Trigger with id" && field.Text == ""),
            "the trigger's field is emptied once sent"
        );
        hand.Type("Add immediatly contract with Id", "contract_winner");
        hand.Enter();
        player.Expect(
            player.Logic.State.ContractsStates.Any(contract => contract.Id == "contract_winner"),
            "the winner's contract is taken"
        );
        hand.Click("Update contracts immediate");
        hand.Back();
    }
}
