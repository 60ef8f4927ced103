/*
 * Checks which analytics sinks hear of a game event, under what names and with what parameters.
 * Outside.Lines holds text marked "service:" or "tracker:", Cached holds the events meant for the
 * own server, and the world's log holds notes. The constructor connects a world with a profile,
 * steps it once and clears Outside.Lines; a test then makes one or more calls and compares what
 * has arrived. Most comparisons take the whole list, so order and absence count as much as
 * content.
 */
using S;

namespace Tavrel.Tests;

public sealed class SinkEventTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case has its own world and
    /// its own lists.
    /// </summary>
    private readonly AnalyticsWorld _game = new AnalyticsWorld().Connect().WithProfile();

    public SinkEventTests()
    {
        // The step comes before the clearing, so lines sent outside during start-up do not reach a
        // test. Cached is not cleared here: tests that compare it in full rely on it being empty
        // at this point.
        _game.World.Step();
        _game.Outside.Lines.Clear();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Buying_money_names_the_packet_and_the_slot_in_each_sinks_own_words()
    {
        // One purchase gives two events in each sink. The second joins type and price into a
        // single value, MoneyTypeReal_100.
        _game.Stats.LogBuyMoney(MoneyType.MoneyTypeReal, 100);

        Assert.Equal(
            [
                "service: AmountOfBuyMoneyReal {price=100}",
                "service: AmountOfButMoneyForSlot {moneyTypeAndPrice=MoneyTypeReal_100}",
                "tracker: AmountOfBuyMoneyReal {price=100}",
                "tracker: AmountOfButMoneyForSlot {moneyTypeAndPrice=MoneyTypeReal_100}",
            ],
            _game.Outside.Lines
        );
        // The own server's text puts quotes round strings but leaves numbers bare, so price=100
        // shows that the price went as a number.
        Assert.Equal(
            ["AmountOfBuyMoneyReal {price=100}", "AmountOfButMoneyForSlot {moneyTypeAndPrice=\"MoneyTypeReal_100\"}"],
            _game.Cached
        );
    }

    [Fact]
    public void The_fight_timer_is_timed_by_the_service_counted_by_the_tracker_and_left_to_the_own_server()
    {
        // True opens a timed event at the service and false closes it. The tracker gets the same
        // name both times, so it sees two events.
        _game.Stats.LogFightTimer(true);
        _game.Stats.LogFightTimer(false);

        Assert.Equal(
            ["service: begin FightTimer", "tracker: FightTimer", "service: end FightTimer", "tracker: FightTimer"],
            _game.Outside.Lines
        );
        Assert.Empty(_game.Cached);
    }

    [Fact]
    public void An_attribution_that_the_tracker_learns_of_becomes_its_own_event()
    {
        // Calls the callback directly, as the tracker would. It must have been set by the end of
        // the constructor, or this call fails on null.
        _game.Outside.Attribution!("tavrel://duel/7");

        Assert.Equal(["tracker: Deeplink {Deeplink=tavrel://duel/7}"], _game.Outside.Lines);
    }

    [Fact]
    public void The_player_id_event_keeps_each_sinks_spelling_and_type()
    {
        _game.Stats.LogPlayerId(7);

        // The colon and the two spaces are part of the name sent outside, while the own server
        // gets the bare name. All are matched letter for letter.
        Assert.Equal(
            ["service: RegistrationId:  {playerId=7}", "tracker: RegistrationId:  {playerId=7}"],
            _game.Outside.Lines
        );
        Assert.Equal(["RegistrationId {playerId=7}"], _game.Cached);
    }

    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(3, new[] { "TutorialBasic {Step=3}" })]
    public void A_tutorial_step_of_nought_is_not_reported(int step, string[] expected)
    {
        // Step 0 is dropped, while step 3 gives one event, and that only for the own server.
        _game.Stats.LogTutorialBasic(step);

        Assert.Equal(expected, _game.Cached);
        Assert.Empty(_game.Outside.Lines);
    }

    [Theory]
    [InlineData(MoneyType.MoneyTypeReal)]
    [InlineData(MoneyType.MoneyTower)]
    public void Only_soft_money_spent_is_reported(MoneyType money)
    {
        // The amount is 5, not 0, so the silence comes from the type of money and not from an
        // empty sum.
        _game.Stats.LogSpentMoney(money, 5);

        Assert.Empty(_game.Outside.Lines);
        Assert.Empty(_game.Cached);
    }

    [Fact]
    public void A_lost_bout_of_a_passed_event_gives_the_own_server_its_sequence()
    {
        // The distance and the other three action counts are left unset, and are still expected
        // below as zeros.
        var bout = new BattleStatisticsContainer(DateTime.UnixEpoch)
        {
            GameResult = EloRatingGameResult.GameResultLoose,
            EventState = EventState.Passed,
            NumberLevel = 3,
            AmountOfAttackAction = 5,
        };

        _game.Stats.LogFightResult(bout);

        // The own server gets AmountOfFight first, whereas GetLogBattleResult puts it after the
        // four actions. The state Passed brings the two "Completed" events, and NumberLevel 3
        // becomes number=3. Action counts travel as quoted text, distance and number as bare
        // numbers.
        Assert.Equal(
            [
                "AmountOfFight",
                "AmountOfAttackAction {count=\"5\"}",
                "AmountOfDefendAction {count=\"0\"}",
                "AmountOfSpecialAction {count=\"0\"}",
                "AmountOfCriticalAction {count=\"0\"}",
                "DistanceTraveled {distance=0}",
                "AmountOfCompletedFightLoose",
                "LooseCompletedFight {number=3}",
                "AmountOfFightLoose",
            ],
            _game.Cached
        );
    }

    [Fact]
    public void A_bout_without_statistics_is_refused_before_any_sink_reports_it()
    {
        var failure = Assert.Throws<ArgumentNullException>(() => _game.Stats.LogFightResult(null));

        // Only the start is compared, because ArgumentNullException adds the parameter's name to
        // its message when it is given one.
        Assert.StartsWith("LogFightResult, argument is null!", failure.Message, StringComparison.Ordinal);
        Assert.Empty(_game.Outside.Lines);
        Assert.Empty(_game.Cached);
    }

    [Fact]
    public void A_missing_message_id_is_noted_by_the_service_alone()
    {
        _game.Stats.LogEventMessage(null);

        // The note goes to the world's log, so no "service:" line is expected.
        Assert.Empty(_game.Outside.Lines);
        Assert.Contains(
            _game.World.Log,
            entry => entry.Message.Contains("'IdMessage' was null!", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void The_snapshot_of_a_profile_goes_to_the_own_server_alone_card_by_card()
    {
        var cards = _game.Logic.Context.ItemCardModule;
        // The call takes card definitions, so each equipped card is looked up by its id.
        var equipped = cards.EquippedCards.ConvertAll(card => _game.Defs.ItemCardsById[card.Id]);
        List<ItemCardState> owned =
        [
            new() { Id = "a", Quantity = 1 },
            new() { Id = "b", Quantity = 2 },
            new() { Id = "c", Quantity = 3 },
        ];

        _game.Stats.LogDefaultOrConvertState(equipped, 9.5f, 100, 20, owned, 33);

        Assert.Empty(_game.Outside.Lines);
        // Keeps only the name before the first space. Three owned cards give three CardStates, so
        // Cached[3] below is the second of them, card "b".
        Assert.Equal(
            ["EquipCards", "ChangeMoneysBalance", "CardStates", "CardStates", "CardStates"],
            _game.Cached.Select(line => line.Split(' ')[0])
        );
        Assert.Equal("ChangeMoneysBalance {Soft=100, Hard=20, CurrentTotalPurchasesToReal=9.5f}", _game.Cached[1]);
        Assert.Equal("CardStates {CardTag=\"b\", Quantity=2}", _game.Cached[3]);
        // The head card is found by its type, so the test does not depend on the order in which
        // the cards are equipped. Only the first and last parameters of the event are compared.
        var head = equipped.Find(card => card.Type == ItemCardType.Head)!.Id;
        Assert.StartsWith($"EquipCards {{Head=\"{head}\"", _game.Cached[0], StringComparison.Ordinal);
        Assert.EndsWith("CurrentPower=33}", _game.Cached[0], StringComparison.Ordinal);
    }

    [Fact]
    public void The_battle_record_sends_its_duration_as_a_time_span_column()
    {
        _game.Stats.LogBattleInfo(
            "Кампания",
            "CampaignEventTypeRegular",
            "3",
            true,
            "GameResultWin",
            12,
            TimeSpan.FromSeconds(95),
            40,
            5,
            2,
            3,
            1,
            30,
            0,
            "None",
            "a",
            "b",
            "c",
            "d"
        );

        // The time span goes into the date parameters with its own type and is stored in ticks: 95
        // seconds are 950,000,000 ticks.
        var record = Assert.Single(_game.Transport.Cache.CachedEvents.AnalyticsEvents).Params!;
        var duration = Assert.Single(record.ParamsDate);
        Assert.Equal(
            ("BattleTimeInterval", DateType.Timespan, TimeSpan.FromSeconds(95).Ticks),
            (duration.ColumnName, duration.Type, duration.LogDate)
        );
        // Eight whole numbers were passed and eight columns are expected. This checks their names
        // and order, not their values.
        Assert.Equal(
            [
                "BattlePower",
                "BattleDistance",
                "BattleAttack",
                "BattleSpecial",
                "BattleDefence",
                "BattleCritical",
                "PlayerPowerMax",
                "PlayerRating",
            ],
            record.ParamsInt.Select(each => each.ColumnName)
        );
        Assert.Empty(_game.Outside.Lines);
    }
}
