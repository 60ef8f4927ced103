using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Bouts;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Campaign;

/// <summary>
/// The later cities by pointer and keys, each stretch from a profile that has won everything before it: an event of each
/// type that the tables use, the duel rating that holds a level shut, and a bracket given up, lost and won.
/// </summary>
internal static class LaterCities
{
    private const float WinningSkill = 1;
    private const int MostBrackets = 20;
    private const int MostDuels = 40;
    private const int MostQuestions = 10;
    private const string DuelLevel = "facebook_pvp_weak";
    private const string RatingHeldLevel = "test2c";
    private const string Bracket = "test7c";

    // The coach's questions about what has opened, which a career this far on has heard already.
    private static readonly string[] s_askedQuestions =
    [
        "tutorial_club",
        "tutorial_tournament",
        "tutorial_contracts",
        "tutorial_tower",
    ];

    // The ways out of the coach's questions.
    private static readonly string[] s_notNow = ["pause_continue", "make_offer_cancel"];

    // Each kind of bout that only the later cities hold. The second city's are left out: a loss there earns the coach's
    // present from the shop, which is another road's.
    private static readonly (string Shot, string Level)[] s_kinds =
    [
        ("time-trial", "test3c"),
        ("slide-tap", "test5c"),
        ("exhibition", "test6c"),
        ("sabre", "test8c"),
        ("one-touch", "test2d"),
        ("non-stop", "test5d"),
    ];

    public static void Play(RoadPlayer road)
    {
        // One game runs in a process at a time: the road's own gives way to the prepared ones.
        road.Quit();
        var content = Game.OpenContent();
        foreach (var (shot, level) in s_kinds)
        {
            using var player = Prepared(road, content, level);
            FenceOnce(player, level, shot);
            player.Quit();
        }

        using (var held = Prepared(road, content, RatingHeldLevel))
        {
            TheRatingHoldsALevel(held);
            held.Quit();
        }

        using var bracket = Prepared(road, content, Bracket);
        TheBracket(bracket);
        bracket.Quit();
    }

    /// <summary>The career's bouts before the level, in the tables' order; a bracket is fought by its stages alone.</summary>
    private static List<string> CareerBefore(RoadPlayer player, string level)
    {
        var levels = player.Service<Definitions>().LevelDefs;
        var target = player.Service<Definitions>().LevelDefsById[level];
        var career = levels
            .TakeWhile(def => def.Id != level && !(target.LadderStep > 0 && IsStageOf(def, target)))
            .Where(def =>
                def.CampaignSection is CampaignSection.CampaignSectionEvents or CampaignSection.CampaignSectionLadder
            )
            .Where(def => !IsBracketHead(levels, def));
        return [.. career.Select(def => def.Id)];
    }

    private static bool IsBracketHead(List<CampaignLevelDef> levels, CampaignLevelDef def) =>
        def is { LadderStep: > 0, Stage: 0 } && levels.Exists(other => IsStageOf(other, def));

    private static bool IsStageOf(CampaignLevelDef stage, CampaignLevelDef head) =>
        stage.Stage > 0 && stage.Tier == head.Tier && stage.LadderStep == head.LadderStep;

    /// <summary>A registered player whose career has won these levels, in the campaign and past any flight it earned.</summary>
    internal static RoadPlayer Prepared(RoadPlayer road, ContentStore content, string next)
    {
        var player = new RoadPlayer(content, road.Dice.Range(0, int.MaxValue), road.Album);
        // The career is in the profile before start-up, so that the game starts where it has got to.
        player.StartRegistered("ger", PlayerChar.Man, () => WinTheCareerBefore(player, next));
        var map = player.Service<CityGrid>().Map;
        var gui = player.Service<KorvoLib.UI.Gui>();
        var notices = player.Service<TavrelNotificationManager>();
        bool Asked() =>
            notices.IsShowingNotifications || gui.AnyVisibleDialog || player.Shows(player.Text("rating_close"));
        // A career this far on is asked for a rating and by the coach about what has opened, over the main menu: the
        // road says "not now" to each, and asks the main menu again.
        player.WaitForText(player.Text("menu_campaign_go"));
        for (var ask = 0; ask < MostQuestions && player.Campaign() == null && !map.IsShown(); ask++)
        {
            player.Wait(1.5f);
            if (Asked())
            {
                BackOut(player);
                continue;
            }

            player.Click(player.Text("menu_campaign_go"));
            player.WaitUntil(
                "the campaign, its flight or a question is up",
                () => player.Campaign() != null || map.IsShown() || Asked()
            );
        }

        player.Expect(player.Campaign() != null || map.IsShown(), "the campaign opens from the main menu");
        if (player.Logic.Context.Queries.IsUnlockTierSequenceActive())
            player.LandInTheNextCity();
        player.BackToTheCampaign();
        var campaign = player.Campaign()!;
        player.Expect(
            player.Service<CityGrid>().CurrentCityDef
                == campaign.ViewModel.Tiers.GetItem(campaign.ViewModel.SelectedTierIndex)?.Def,
            "the campaign stands over the city of the tier on view"
        );
        return player;
    }

    /// <summary>
    /// Sends the results of a career that has won every level before this one, as the profile holds them before start-up:
    /// call it while the privacy box waits.
    /// </summary>
    public static void WinTheCareerBefore(RoadPlayer player, string next)
    {
        var won = CareerBefore(player, next);
        foreach (var level in won)
        {
            if (player.Logic.Context.LockerModule.IsBlocked(level))
                WinDuelsUntilOpen(player, level);
            // A career loses along the way, and its opponents fence no better than it has.
            player
                .Service<CommandProcessor>()
                .ExecuteCommand(
                    ResultOf(level, playerPoints: 0, opponentPoints: 5, EloRatingGameResult.GameResultLoose)
                );
            player.Service<CommandProcessor>().ExecuteCommand(ResultOf(level, playerPoints: 5, opponentPoints: 0));
        }

        EquipTheBest(player);
        // The prepared results bring the cards that their bouts would have: the cards road takes rewards,
        // here they are passed over.
        player.Service<GameSessionData>().SkipCardRewardScreen = true;
        foreach (var question in s_askedQuestions)
            player
                .Service<CommandProcessor>()
                .ExecuteCommand(new CommandMessageEventReceived { MessageEventId = question });
        // A career two cities on has flown past the first; the flight of one city on is left to come.
        if (won.Count(level => level.StartsWith("ladder", StringComparison.Ordinal)) > 1)
            player
                .Service<CommandProcessor>()
                .ExecuteCommand(new CommandSetTierUnlockSequence { IsSequenceActive = false });
    }

    /// <summary>Says "not now" to the question on the main menu, reads a message, or backs out of what a question opened.</summary>
    private static void BackOut(RoadPlayer player)
    {
        var gui = player.Service<KorvoLib.UI.Gui>();
        if (s_notNow.Select(player.Text).FirstOrDefault(player.Shows) is { } notNow)
            player.Click(notNow);
        else if (gui.AnyVisibleDialog)
            player.ReadTheBoxes();
        else
            player.Press(Engine.Key.Escape);
        player.Wait(1);
    }

    // A career wears the strongest card it has won in each slot.
    private static void EquipTheBest(RoadPlayer player)
    {
        var cards = player.Logic.Context.ItemCardModule.OwnedCards;
        var defs = player.Service<Definitions>().ItemCardsById;
        foreach (
            var best in cards
                .GroupBy(card => defs[card.Id].Type)
                .Select(slot => slot.MaxBy(card => CardUtils.GetPower(defs[card.Id]))!)
        )
            player
                .Service<CommandProcessor>()
                .ExecuteCommand(
                    new CommandEquipCard
                    {
                        itemCardState = new ItemCardState { Id = best.Id, Quantity = best.Quantity },
                    }
                );
    }

    // A stand-in for the duels, whose rating opens the level that it holds; narrow wins, which climb no league.
    private static void WinDuelsUntilOpen(RoadPlayer player, string level)
    {
        var lockers = player.Logic.Context.LockerModule;
        for (var duel = 0; duel < MostDuels && lockers.IsBlocked(level); duel++)
            player.Service<CommandProcessor>().ExecuteCommand(ResultOf(DuelLevel, playerPoints: 1, opponentPoints: 0));
        player.Expect(!lockers.IsBlocked(level), $"duels open {level}");
    }

    private static CommandUnlockAll ResultOf(
        string level,
        int playerPoints,
        int opponentPoints,
        EloRatingGameResult result = EloRatingGameResult.GameResultWin
    ) =>
        new()
        {
            CommandPvpProcessResults = new CommandPvpProcessResults
            {
                Result = result,
                CurrentLevel = level,
                PlayerHits = playerPoints,
                PlayerPoints = playerPoints,
                OpponentPoints = opponentPoints,
            },
        };

    /// <summary>Fences the level once, to whichever end, and leaves its result screen by its button.</summary>
    private static void FenceOnce(RoadPlayer player, string level, string shot)
    {
        var statistics = player.Logic.Context.PlayerStatisticsModule;
        var before = statistics.WinStatistics.TotalPVEBattles;
        player.ChooseAndFight(level);
        player.WaitForTheBout();
        player.Shot("campaign-" + shot);
        var result = player.FenceAndReturn(HandsFor(player, level));
        player.Expect(
            statistics.WinStatistics.TotalPVEBattles == before + 1,
            $"the {shot} bout of {level} is recorded once"
        );
        player.Expect(
            (result == EloRatingGameResult.GameResultWin) == player.Logic.Context.CampaignModule.IsEventPassed(level),
            $"{level} is passed exactly when it is won"
        );
        Console.WriteLine($"campaign: {shot} ({level}): {result}");
    }

    private static IHands HandsFor(RoadPlayer player, string level) =>
        player.Service<Definitions>().LevelDefsById[level].EventType == CampaignEventType.CampaignEventTypeSlideTap
            ? new MarkerHands(player.World)
            : new ScriptedFencer(player.World, player.Dice, WinningSkill);

    /// <summary>The level after the city's first is held until the duel rating reaches its value, and says so.</summary>
    private static void TheRatingHoldsALevel(RoadPlayer player)
    {
        var lockers = player.Logic.Context.LockerModule;
        player.Expect(lockers.IsBlocked(RatingHeldLevel), $"{RatingHeldLevel} is held by the duel rating");
        var campaign = player.Campaign() ?? throw new WorkshopException("The campaign screen is not up.");
        var level = player.Service<Definitions>().LevelDefsById[RatingHeldLevel];
        player.Click(player.Text(level.Name));
        player.WaitUntil(
            $"{RatingHeldLevel} is in the side panel",
            () => campaign.ViewModel.SelectedEvent?.Id == RatingHeldLevel
        );
        var card = campaign.ViewModel.SelectedEvent!;
        var target = lockers.GetBlockerInfo(RatingHeldLevel).Def.ValueToUnlock;
        player.Expect(
            card is { IsBlocked: true } && card.TargetBlockerValue == target,
            $"the side panel shows the rating of {target} that opens {RatingHeldLevel}"
        );
        player.Shot("campaign-rating-blocker");
    }

    /// <summary>The bracket: given up at its list, lost at its first stage, then won stage by stage.</summary>
    private static void TheBracket(RoadPlayer player)
    {
        var campaign = player.Logic.Context.CampaignModule;
        OpenTheBracket(player);
        player.Shot("campaign-bracket");
        player.Click(player.Text("campaign_fixture_give_up"));
        player.Click(player.Text("common_yes"));
        player.BackToTheCampaign();
        player.Expect(!campaign.IsEventPassed(Bracket), "a bracket given up is not won");

        OpenTheBracket(player);
        FightTheStage(player, new AdvancingHands(player.World));
        player.Expect(player.Campaign() != null, "a stage lost leads back to the campaign");
        player.Expect(!campaign.IsEventPassed(Bracket), "a bracket lost is not won");

        var attempts = 0;
        for (; attempts < MostBrackets && !campaign.IsEventPassed(Bracket); attempts++)
        {
            OpenTheBracket(player);
            while (
                player.Service<KorvoLib.UI.Gui>().Get<FixtureListScreen>() is { Owner.IsActive: true }
                && FightTheStage(player, new ScriptedFencer(player.World, player.Dice, WinningSkill))
                    == EloRatingGameResult.GameResultWin
                && !campaign.IsEventPassed(Bracket)
            )
            {
                player.Shot("campaign-bracket-stage-won");
                TheCardNamesTheBracketsOpponent(player);
            }
        }

        player.Expect(campaign.IsEventPassed(Bracket), "the bracket is won stage by stage");
        Console.WriteLine($"campaign: the bracket ({Bracket}) given up, lost, then won at try {attempts}");
        player.Shot("campaign-bracket-won");
    }

    // The next bout's card and the bout itself set the player against the fencer whom the bracket moved up.
    private static void TheCardNamesTheBracketsOpponent(RoadPlayer player)
    {
        var bracket = player.Service<FixtureListDataContainer>().Context;
        var opponent = bracket.Elements.GetItem(FixtureBracket.OpponentSlot(bracket.CurrentStageIndex));
        player.Expect(
            opponent is { Passed: false, Name.Length: > 0 } && bracket.CurrentStage?.DisplayName == opponent.Name,
            $"the card names {opponent?.Name}, whom the bracket sets against the player, not {bracket.CurrentStage?.DisplayName}"
        );
    }

    private static void OpenTheBracket(RoadPlayer player)
    {
        player.ChooseAndFight(Bracket);
        player.WaitUntil(
            "the bracket's list is up",
            () => player.Service<KorvoLib.UI.Gui>().Get<FixtureListScreen>() is { Owner.IsActive: true }
        );
    }

    private static EloRatingGameResult FightTheStage(RoadPlayer player, IHands hands)
    {
        player.Click(player.Text("campaign_fight"));
        player.WaitForTheBout();
        return player.FenceAndReturn(hands);
    }
}
