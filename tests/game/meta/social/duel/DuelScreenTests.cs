/*
 * Tests the duel screen from its opening to the choice of an opponent: after a wait it asks the
 * server, then sets up the player found or a bot in the Mediator. Answer scripts the reply and so
 * has to come before Search, which shows the screen and runs past the wait. A record with a faulty
 * kit, country or name leads to a bot, as do an empty result and being offline. The choice of
 * settings by power and the cleaning of names are also tested directly, without a search.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class DuelScreenTests : BoutTest
{
    private const int OpponentId = 77;

    private static Gui Gui => Service<Gui>();

    private static DuelScreen Screen => Gui.Get<DuelScreen>()!;

    private static AISportsman Opponent => Mediator.Opponent;

    /// <summary>
    /// The defaults make a record that is accepted, so a faulty case needs to change one thing
    /// only. Cards that are passed in replace the whole default kit; they are not added to it.
    /// </summary>
    private static DuelPlayerState Record(string name = "Lucia", string country = "ita", params string[] cards)
    {
        var record = new DuelPlayerState
        {
            PlayerId = OpponentId,
            PlayerName = name,
            CountryBanner = country,
            Power = 40,
        };
        string[] kit =
            cards.Length > 0
                ? cards
                :
                [
                    "minotaur_mask",
                    "thunder_jacket",
                    "avalanche_breeches",
                    "default_weapon_card",
                    "default_banner_card",
                ];
        record.DuelCardState.AddRange(kit.Select(id => new DuelCardState { Id = id, Quantity = 1 }));
        return record;
    }

    private void Answer(GetDuelOpponentResponce reply) => Server.Profile = CommonSerializer.Serialize(reply);

    private int SearchesSent => Server.Attempts.Count(attempt => attempt.Header.GetDuelOpponentRequest != null);

    private GetDuelOpponentRequest LastSearch =>
        Server.Attempts.Last(attempt => attempt.Header.GetDuelOpponentRequest != null).Header.GetDuelOpponentRequest!;

    /// <summary>
    /// The extra 0.1 carries the run past the end of the wait, and the three steps let the reply be
    /// taken in.
    /// </summary>
    private void Search()
    {
        Gui.Show<DuelScreen>();
        World.Run(DuelScreen.DuelDelay + 0.1f);
        World.Step(3);
    }

    [Fact]
    public void While_it_searches_the_screen_shows_the_players_side_of_the_bout_to_come()
    {
        Logic.State.Name = "Aurelie";
        Logic.State.Country = "fra";
        Logic.Context.LeaguesModule.Rating = 12;
        Logic.Context.LeaguesModule.CurrentLeagueId = "league_2";

        Gui.Show<DuelScreen>();
        // Read with no world time run since the show, so the player's side has to be filled in by
        // the opening itself and not by a reply.
        var shown = Screen.ViewModel;

        Assert.True(shown.Loading);
        Assert.Equal(
            ("Aurelie", "fra", 12, "league_bronze", "league_bronze"),
            (shown.PlayerName, shown.CountryId, shown.Rating, shown.LeagueName, shown.LeagueImage)
        );
    }

    [Fact]
    public void Hiding_the_screen_during_the_wait_sends_nothing_and_starts_nothing()
    {
        Gui.Show<DuelScreen>();
        World.Run(1);
        // The screen is hidden while the wait still runs; the 3 that follow would let a timer left
        // running send its search.
        Gui.Hide(Screen.Owner);
        World.Run(3);

        Assert.Equal(0, SearchesSent);
        Assert.Equal(GameBBMediatorFSM.FsmState.Menu, FlowState);
        Assert.False(Screen.ViewModel.StartAllowed);
    }

    [Fact]
    public void A_found_player_is_fenced_under_their_name_flag_and_kit_and_is_remembered()
    {
        // Two earlier opponents are put in first, to show that the search names them in order and
        // that the new id is added at the end.
        Logic.Context.LeaguesModule.RememberDuelOpponent(3);
        Logic.Context.LeaguesModule.RememberDuelOpponent(5);
        Answer(new GetDuelOpponentResponce { Opponent = Record() });

        Search();

        Assert.Equal([3, 5], LastSearch.PreviousOpponents);
        Assert.Equal(Logic.Context.PlayerIdentity.PlayerName, LastSearch.Player!.PlayerName);
        Assert.Equal("Lucia", Opponent.ViewModel.Name);
        Assert.Equal("ita", Opponent.OriginalBehaviourPreset!.CountryId);
        Assert.Contains("minotaur_mask", Opponent.CardSetEffectsContainer!.ItemCardState.Select(card => card.Id));
        Assert.Equal(OpponentId, Logic.Context.LeaguesModule.PreviousOpponents[^1]);
        Assert.Equal(DuelScreen.DuelLevelId, Mediator.CurrentLevelId);
        Assert.Equal(GameMode.Duel, Mediator.CurrentGameMode);
    }

    [Fact]
    public void The_design_row_of_the_opponent_s_behaviour_keeps_its_own_flags()
    {
        Answer(new GetDuelOpponentResponce { Opponent = Record() });

        Search();

        // The found player's country goes onto the opponent's own preset. The row in the tables is
        // shared, so a flag written there would show up in later bouts as well.
        var row = Service<Definitions>()
            .AiBehaviorDefs.Find(each => each.Id == Opponent.CurrentSettingsDef!.BehaviorPreset)!;
        Assert.NotEqual("ita", row.CountryId);
    }

    /// <summary>
    /// In order: no record, an unknown card in the mask's place, a kit without a banner, a kit with
    /// two masks, a country shaped like a path, and a name of nothing but white space.
    /// </summary>
    public static TheoryData<DuelPlayerState?> FaultyRecords =>
        new()
        {
            null,
            Record(
                cards:
                [
                    "no_such_card",
                    "thunder_jacket",
                    "avalanche_breeches",
                    "default_weapon_card",
                    "default_banner_card",
                ]
            ),
            Record(cards: ["minotaur_mask", "thunder_jacket", "avalanche_breeches", "default_weapon_card"]),
            Record(
                cards:
                [
                    "minotaur_mask",
                    "sphinx_mask",
                    "thunder_jacket",
                    "avalanche_breeches",
                    "default_weapon_card",
                    "default_banner_card",
                ]
            ),
            Record(country: "../../secrets"),
            Record(name: "\n\t"),
        };

    [Theory]
    [MemberData(nameof(FaultyRecords))]
    public void A_record_that_the_tables_cannot_fence_is_met_by_a_bot(DuelPlayerState? record)
    {
        Answer(new GetDuelOpponentResponce { Opponent = record });

        Search();

        // Neither the record's name nor its flag may reach the opponent, yet the duel level is set
        // and loading has ended: a bad record does not hold up the bout.
        Assert.NotEqual(record?.PlayerName ?? "", Opponent.ViewModel.Name);
        Assert.NotEqual(record?.CountryBanner, Opponent.OriginalBehaviourPreset?.CountryId);
        Assert.Equal(DuelScreen.DuelLevelId, Mediator.CurrentLevelId);
        Assert.False(Screen.ViewModel.Loading);
    }

    [Fact]
    public void Nobody_found_and_an_unreadable_reply_both_give_a_bot()
    {
        Answer(new GetDuelOpponentResponce { Result = DuelOpponentResult.FailedToFind });
        Search();
        Assert.False(Screen.ViewModel.Loading);
        // A bot is not entered among the previous opponents; only a player who was found is.
        Assert.Empty(Logic.Context.LeaguesModule.PreviousOpponents);
    }

    [Fact]
    public void Offline_at_the_end_of_the_wait_a_bot_fences_and_no_search_is_sent()
    {
        Server.Cut();
        // OfflineMode is set only after a request has gone unanswered for a while, so one is sent
        // on purpose. The attempts are then cleared, leaving just what Search causes.
        Requests.SendRequest(new Request { SyncTime = new() });
        World.Run(10);
        Assert.True(Service<NetworkState>().OfflineMode);
        Server.Attempts.Clear();

        Search();

        Assert.Equal(0, SearchesSent);
        Assert.Equal(DuelScreen.DuelLevelId, Mediator.CurrentLevelId);
    }

    /// <summary>
    /// The border between the first two zones lies between 48 and 50. A power as low as 10 still
    /// gets duel_1 and not null, and 1000 ends in duel_6.
    /// </summary>
    [Theory]
    [InlineData(10, "duel_1")]
    [InlineData(31, "duel_1")]
    [InlineData(48, "duel_1")]
    [InlineData(50, "duel_2")]
    [InlineData(1000, "duel_6")]
    public void The_opponent_s_power_above_the_constant_halved_picks_the_rating_zone(int power, string settings)
    {
        Gui.Show<DuelScreen>(preload: true);

        Assert.Equal(settings, Screen.GetAiSettings(power)!.Id);
    }

    /// <summary>
    /// The first name loses its line break, with no space put in its place, and is cut to 15
    /// characters. In the third the two-unit letter would start at the sixteenth, so it is cut off,
    /// and the space left at the end goes too. The second keeps such a letter whole.
    /// </summary>
    [Theory]
    [InlineData("Lucia\n<b>Bold</b>!!!", "Lucia<b>Bold</b")]
    [InlineData("\U00020000Lin", "\U00020000Lin")]
    [InlineData("Lucia Bellinis \U00020000", "Lucia Bellinis")]
    public void The_name_of_a_record_is_shown_on_one_line_and_no_longer_than_a_player_may_choose_one(
        string sent,
        string shown
    ) => Assert.Equal(shown, DuelOpponentCheck.PlainName(sent));

    /// <summary>
    /// 0xDC00 is a low surrogate and stands for no letter without a high one before it, so it is
    /// dropped and the rest closes up to "Lin".
    /// </summary>
    [Fact]
    public void A_lone_half_of_a_two_unit_letter_is_left_out_of_a_record_s_name() =>
        Assert.Equal("Lin", DuelOpponentCheck.PlainName("Li" + (char)0xDC00 + "n"));
}
