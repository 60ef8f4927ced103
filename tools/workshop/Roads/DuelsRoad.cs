using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Roads.Campaign;
using Tavrel.Workshop.Roads.Duels;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// Duels by pointer and keys: a bot duel that lifts the player into the next league and pays its reward, the daily
/// reward, a second player who meets the first one's fencer, a forged record met by a bot, and a connection lost.
/// </summary>
internal sealed class DuelsRoad : IRoad
{
    // A lost duel costs rating, so after one the player needs more than one win: a player fences on, and so does
    // the road, rather than stake the promotion on the luck of the first bouts.
    private const int MostDuels = 8;
    private const string FirstName = "Aurelie";
    private const string FirstCountry = "fra";
    private const string ForgedName = "Forged";
    private static readonly string[] BestKit = ["minotaur_mask", "thunder_jacket", "avalanche_breeches"];

    // As strong as the best kit, but of the school that defends: the server pairs the two players, and the versus
    // tells them apart by their figures and their dress.
    private static readonly string[] OtherBestKit = ["sphinx_mask", "aegis_jacket", "meridian_breeches"];

    public string Name => "duels";

    public void Play(Player player)
    {
        var kit = APromotion(player);
        var firstId = player.Service<RequestQueue>().PlayerId;
        TheDailyReward(player);
        TheLeagues(player);
        player.ChangeMachine();
        player.StartDuellist("Bruno", "ita", PlayerChar.Man, commands => Wear(commands, OtherBestKit));
        TheOtherPlayer(player, kit);
        AForgedRecordAndALostLine(player, firstId);
    }

    // Seven points and three rounds already stand, so one won duel reaches the second league and the daily target.
    private static string[] APromotion(Player player)
    {
        player.StartDuellist(
            FirstName,
            FirstCountry,
            PlayerChar.Woman,
            commands =>
            {
                commands.ExecuteCommand(
                    new CommandPvpProcessResults
                    {
                        Result = EloRatingGameResult.GameResultWin,
                        CurrentLevel = DuelScreen.DuelLevelId,
                        PlayerPoints = 3,
                    }
                );
                Wear(commands, BestKit);
            }
        );
        var leagues = player.Logic.Context.LeaguesModule;
        player.Expect(leagues.CurrentLeagueId == "league_1", "the player starts in the first league");
        for (var duel = 0; duel < MostDuels && leagues.CurrentLeagueId == "league_1"; duel++)
        {
            player.IntoADuel(duel == 0 ? "duel-search" : null);
            player.Expect(leagues.PreviousOpponents.Count == 0, "nobody else is on the server: a bot fences");
            // Each duel's first round has its own picture, so that the first duel's two rounds are seen together.
            player.Shot(duel == 0 ? "duel-bot" : $"duel-bot-{duel + 1}");
            player.FenceTheDuel("duel-result", duel == 0 ? "duel-round" : null);
        }

        player.Expect(leagues.CurrentLeagueId == "league_2", "a won duel lifts the player into the second league");
        player.WaitUntil("the league popup comes up", () => player.IsUp<LeaguePopupViewModel>());
        player.Shot("league-popup");
        var money = player.Logic.Context.MoneyModule.Ingame;
        player.Click(player.Text("league_popup_collect"));
        player.HomeToTheMenu();
        player.Expect(player.Logic.Context.MoneyModule.Ingame > money, "the league's reward is paid");
        return [.. player.Logic.Context.ItemCardModule.EquippedCards.Select(card => card.Id)];
    }

    private static void Wear(CommandProcessor commands, string[] kit)
    {
        foreach (var id in kit)
        {
            var card = new ItemCardState { Id = id, Quantity = 1 };
            commands.ExecuteCommand(new CommandGetNewCard { itemCardState = card });
            commands.ExecuteCommand(new CommandEquipCard { itemCardState = card });
        }
    }

    private static void TheDailyReward(Player player)
    {
        var daily = player.Logic.Context.DailyQuestModule;
        player.Expect(daily.CanClaimReward(), "five rounds won in duels reach the daily target");
        player.TakeTheRewards();
        var money = player.Logic.Context.MoneyModule.Ingame;
        player.Click(player.Text("menu_daily_quest_claim"));
        player.HomeToTheMenu();
        player.Expect(!daily.CanClaimReward(), "the daily reward is claimed once");
        player.Expect(player.Logic.Context.MoneyModule.Ingame > money, "the daily reward is paid");
    }

    private static void TheLeagues(Player player)
    {
        player.Click(player.Text("menu_league"));
        player.WaitUntil("the leagues are up", () => player.IsUp<LeaguesScreenViewModel>());
        player.Shot("leagues");
        player.BackToTheMenu();
    }

    // The second player's search finds the first one, whose name, flag and kit the duel then shows.
    private static void TheOtherPlayer(Player player, string[] kit)
    {
        player.IntoADuel(
            versusPicture: "duel-versus",
            atVersus: versus =>
                player.Expect(
                    (versus.PlayerAttack, versus.PlayerDefence) != (versus.OpponentAttack, versus.OpponentDefence),
                    $"the versus shows each player's own figures, not attack {versus.OpponentAttack} and defence "
                        + $"{versus.OpponentDefence} on both sides"
                )
        );
        var opponent = ContainerHolder.Container.Require<AISportsman>(DependencyId.Opponent);
        player.Expect(
            opponent.ViewModel.Name == FirstName,
            $"the opponent is {FirstName}, not {opponent.ViewModel.Name}"
        );
        player.Expect(
            opponent.OriginalBehaviourPreset?.CountryId == FirstCountry,
            $"the opponent fences for {FirstCountry}"
        );
        // The dressed pieces; the blade is the fencer's weapon, not a piece of dress.
        var defs = player.Logic.Defs;
        kit = [.. kit.Where(id => defs.ItemCardsById[id].Type != ItemCardType.Weapon)];
        var worn = opponent.Get<SportsmanCustomizationAI>()?.Setup.Values.Select(card => card.Id) ?? [];
        player.Expect(
            worn.Order().SequenceEqual(kit.Order()),
            $"the opponent wears the first player's kit [{string.Join(", ", kit)}], not [{string.Join(", ", worn)}]"
        );
        player.Shot("duel-other-player");
        player.FenceTheDuel();
    }

    // The forged record takes the place of the first player's, whom the run's switch lets the search offer again.
    private static void AForgedRecordAndALostLine(Player player, int firstId)
    {
        player.Service<GameSessionData>().NotRemeberPreviousOpponents = true;
        var own =
            player.Service<KorvoLib.UI.Gui>().Get<DuelScreen>()?.FormPlayerState()
            ?? throw new WorkshopException("The duel screen has not been loaded.");
        var forged = new DuelPlayerState
        {
            PlayerId = firstId,
            PlayerName = ForgedName,
            CountryBanner = "../../secrets",
            Power = own.Power,
        };
        forged.DuelCardState.Add(new DuelCardState { Id = "no_such_card", Quantity = 1 });
        forged.DuelCardState.AddRange(own.DuelCardState.Skip(1));
        player.Server.PlantDuellist(forged);

        player.ExpectFailure("is fenced by a bot", () => player.IntoADuel());
        var leagues = player.Logic.Context.LeaguesModule;
        player.Expect(leagues.PreviousOpponents.Count(id => id == firstId) == 2, "the forged record was offered");
        player.Expect(
            ContainerHolder.Container.Require<AISportsman>(DependencyId.Opponent).ViewModel.Name != ForgedName,
            "a bot fences in its place"
        );

        player.Server.Line = () => RoadServer.Mishap.Dropped;
        player.WaitForText(player.Text("pvp_fight_connection_failed_caption"));
        player.Shot("duel-connection-lost");
        player.Click(player.Text("unlock_yes"));
        player.Server.Line = () => RoadServer.Mishap.None;
        player.WaitUntil("the duel is left", () => !player.Service<GameBBMediator>().IsInFight);
        player.HomeToTheMenu();
        player.WaitUntil("the connection is back", () => !player.Service<NetworkState>().OfflineMode);
    }
}
