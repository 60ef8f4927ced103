/*
 * Opens a career session on the tables and plays it with a scripted player, turning what goes
 * wrong into faults. OpenSession comes first, and if the settings cannot be read the rest is
 * skipped. CheckSettings then compares a few values with what the game relies on, and the career
 * and a last shop refresh run in the same session. DesignCheck calls this only when the other
 * rules found nothing, so the rows can be taken as linked.
 */
using S;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Career;

namespace Tavrel.Workshop.Design;

/// <summary>What only a running core can tell: that the settings parse, and that a career can be played to its end.</summary>
internal sealed class PlayRules(LoadedDesign design) : DesignRules(design)
{
    private const int MoreCopiesThanAnyLevelNeeds = 10_000;

    public override void Check()
    {
        if (OpenSession() is not { } session)
            return;

        CheckSettings(session.Core.ConstantSettings);
        // The seed is fixed so that a fault does not hang on a random choice of seed. The player
        // is made outside the try block because the catch reads its current level.
        var player = new ScriptedPlayer(session, seed: 1);
        try
        {
            player.PlayCareer();
            // This needs the session as the career leaves it. A failure in it is caught below as
            // well, and is reported at the player's current level.
            RefreshShopWithNothingLeftToBuy(session);
        }
        catch (Exception error) when (error is InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            Fault(player.CurrentLevel, $"A scripted career failed here: {error.Message}");
        }

        // These are reported even when the career broke off, for the tiers that the player has
        // recorded by then.
        foreach (var level in player.Tiers.SelectMany(tier => tier.OutOfReach))
            Fault(level, "A scripted career met this opponent with far too little power.");
    }

    private CareerSession? OpenSession()
    {
        try
        {
            return new CareerSession(Defs);
        }
        catch (KeyNotFoundException missing)
        {
            // The exception's message is used as the name of the missing setting, so it must be
            // the bare key.
            RequireRows(Defs.SettingsList, row => row.Property, missing.Message);
        }
        catch (FormatException bad)
        {
            // The row is found by its name in single quotes inside the message. First throws if
            // the message quotes no setting of the table.
            Fault(Defs.SettingsList.First(row => bad.Message.Contains($"'{row.Property}'")), bad.Message);
        }

        return null;
    }

    private void CheckSettings(ConstantSettings settings)
    {
        // An unknown id gives null, whose tier equals nothing, so it becomes a fault instead of an
        // exception.
        var focusLevel = Defs.LevelDefsById.GetValueOrDefault(settings.FocusTutorialLevelId);
        RequireSetting(
            "focus_tutorial_level_id",
            focusLevel?.Tier == CampaignTier.CampaignTierA,
            "a level of the first tier"
        );
        RequireSetting("contests_in_tower_level", settings.ContestsInTowerLevel == 4, "4: the tower has three floors");
        RequireSetting("energy_for_ad", settings.EnergyForAd == 1, "1, which is what an advert gives");
        RequireSetting("one_tocken_refill_seconds", settings.OnePointRefillDurationSeconds > 0, "above 0");
    }

    /// <summary>
    /// First throws if the key has no row, so this may run only once the session has opened.
    /// </summary>
    private void RequireSetting(string key, bool holds, string expected) =>
        Require(Defs.SettingsList.First(row => row.Property == key), holds, $"'{key}' must be {expected}.");

    private void RefreshShopWithNothingLeftToBuy(CareerSession session)
    {
        // The cards must be handed out before the refresh is sent, or the shop would still have
        // something to sell.
        foreach (var card in Defs.ItemCards.Where(row => !row.IsDefault))
        {
            var copies = new ItemCardState { Id = card.Id, Quantity = MoreCopiesThanAnyLevelNeeds };
            session.Send(new() { CommandGetNewCard = new() { itemCardState = copies } });
        }

        session.Send(new() { CommandRefreshShopCards = new() });
    }
}
