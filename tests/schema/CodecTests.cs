/*
 * Holds the codecs of TavrelSerializer and CommonSerializer to exact bytes in the Protocol Buffers
 * wire layout. The theories give a type or value with hex text; CodecOf picks the codec that knows
 * the type, and Rewritten reads the hex and writes the result again, so that a comparison of
 * strings covers reading and writing together. Refusals are checked by the text of the
 * CodecException, which makes that wording part of what is held here. The tests at the end cover
 * lists as roots, the keys of types, cloning, and reading into an existing message.
 */
using S;

namespace Tavrel.Tests;

public sealed class CodecTests
{
    /// <summary>
    /// A field opens with a tag of number * 8 + wire type: 10 is field 2 as a varint, and 9806 is
    /// field 99. Which value is left out depends on the field, not on its being zero: Character =
    /// Man and TicketLastChanceUsed = false both have to be written as 00. Likewise an empty
    /// LastTowerAgainPrice is written as F20500, with length 0.
    /// </summary>
    public static TheoryData<object, string> Examples =>
        new()
        {
            { new SportsmanState(), "" },
            {
                new SportsmanState { Character = PlayerChar.Man },
                "1000"
            },
            {
                new SportsmanState { TicketLastChanceUsed = false },
                "980600"
            },
            {
                new SportsmanState { LastTowerAgainPrice = "" },
                "F20500"
            },
            {
                new SportsmanState
                {
                    // Null strings write nothing, unlike the empty string above. Negative zero
                    // compares equal to 0 and is left out with them, whereas NaN in the next
                    // example equals nothing and so is written, as the little-endian bytes
                    // 0000C0FF.
                    LastTowerAgainPrice = null,
                    Name = null,
                    DifficultySkillPoints = -0f,
                },
                ""
            },
            {
                new SportsmanState { DifficultySkillPoints = float.NaN },
                "85030000C0FF"
            },
            {
                new SportsmanState
                {
                    ActiveNotifications =
                    {
                        new()
                        {
                            // Lengths nest from the inside out: 0802 is the question type, A20102
                            // wraps those two bytes as field 20, and 7A05 wraps the resulting five
                            // as field 15.
                            CommandCoachQuestionNotification = new() { questionType = CoachQestionType.ClubEnter },
                        },
                    },
                },
                "7A05A201020802"
            },
            {
                new BlockerState { BlockerId = "a", IsActivated = true },
                "0A01611001"
            },
            {
                new CampaignLevelState { EventState = EventState.Opened },
                "4802"
            },
            {
                new ContractState { ContractType = ContractType.Medium },
                "1002"
            },
            {
                new UsedActionState { UsedCriticalAction = new() },
                "1200"
            },
            {
                new WinStatistics { StatisticsResetShowed = true },
                "7001"
            },
            {
                new UsedAction { Type = BattleActionType.Lunge, Slot = BattleActionSlot.SlotAttack },
                "08071001"
            },
            {
                new QuestState { Completed = 3 },
                "1003"
            },
            { new Compensation(), "08001D00000000" },
            {
                new Compensation { Type = "" },
                "080012001D00000000"
            },
            {
                new MkTowerStates { ModeActive = MkTowerMode.Expert },
                "1802"
            },
            {
                new MkTowerState { MkTowerMode = MkTowerMode.Expert },
                "7802"
            },
            {
                new CardState { hardMoneyCard = new() { moneyType = MoneyType.MoneyTypeReal } },
                "1A021001"
            },
            {
                new ItemCardState { Quantity = 2 },
                "1802"
            },
            {
                new DuelState { PreviousOpponents = { 5, 7 } },
                "10051007"
            },
            {
                new ShopCardSlot
                {
                    // Both fields hold 1. Compare Compensation above, which writes its number and
                    // its float even when they are zero, so a new one is never empty: 0800, then
                    // 1D and four zero bytes.
                    State = ShopCardSlotState.Generated,
                    PurchaseState = ShopCardSlotPurchaseState.Purchased,
                },
                "08011001"
            },
            {
                new NotificationContainer { CommandShowRatingScreenNotification = new() },
                "C20100"
            },
            {
                new NotificationContainer { CommandCoachQuestionNotification = new() },
                "A20100"
            },
            {
                new NotificationContainer { CommandMkTowerNotification = new() { MkTowerMode = MkTowerMode.Expert } },
                "6A021002"
            },
            {
                new Vect3 { X = 1 },
                "0D0000803F"
            },
            {
                new CommandBatch
                {
                    // The outer 0A08 counts eight bytes: three for the timestamp, two for the
                    // empty payload and three for the serial number.
                    commandsList =
                    {
                        new()
                        {
                            // 1000 takes two varint bytes, low seven bits first: E8 07 is 104 + 7
                            // * 128. SerialNumber is field 48, so it follows the payload in field
                            // 3 although it is set before it here; bytes go by field number.
                            Timestamp = 1000,
                            SerialNumber = 5,
                            CommandEnergyBuyFull = new(),
                        },
                    },
                },
                "0A0808E8071A00800305"
            },
            {
                new Command { CommandEnergySpend = new() { Amount = 3 } },
                "12020803"
            },
            {
                new Command { CommandSetGender = new() },
                "6A00"
            },
            {
                new Command { CommandTutorInfoPassed = new() },
                "A20200"
            },
            {
                new Command
                {
                    // The payload fields do not exclude each other: a command with two of them
                    // writes both, each with length 0, after its serial number.
                    SerialNumber = 1,
                    CommandRefreshShopCards = new(),
                    BuyCardsPackage = new(),
                },
                "800301EA0500F20500"
            },
            {
                new Command { CommandAddCompensation = new(), CommandClearCompensations = new() },
                "BA09020800CA0900"
            },
            {
                new CommandPvpProcessResults
                {
                    // 48 is the tag of field 9, so PowerEquals comes last. In the example after
                    // this one, 80808020 is a flag with only bit 26 set, which needs four varint
                    // bytes.
                    Result = EloRatingGameResult.GameResultWin,
                    PowerEquals = PowerEquals.Identical,
                },
                "08014802"
            },
            {
                new CommandTutorInfoPassed { Flag = TutorialFlags.FirstDuel },
                "0880808020"
            },
            {
                new CommandRegistration { SetHomeCountry = true },
                "1801"
            },
            {
                new CommandUnlockAll { unlockAll = true },
                "2801"
            },
            {
                new CommandSetNewPlayerMetaTutorialStepPassed { flag = MetaTutorialNewPlayersFlags.PVEFirstWin_ },
                "0808"
            },
            {
                new CommandSetEventTypePlayed
                {
                    // 15 is hexadecimal: the event type travels as 21.
                    CurrentLevel = "a",
                    EventType = CampaignEventType.CampaignEventTypeMultiStage,
                },
                "0A01611015"
            },
            {
                new CommandGetRewardCardsNotification
                {
                    // An empty string inside a list is an element and is kept as 2200; leaving it
                    // out would shorten the list on reading. ItemCardsId below keeps its empty
                    // element in the same way.
                    rewardScreenState = RewardScreenState.ToContinue,
                    BonusTags = { "a", "" },
                },
                "10032201612200"
            },
            {
                new CommandSetMode { SetMode = MkTowerMode.Expert },
                "0802"
            },
            {
                new CommandAddTotalAmountPurchasesToReal { Value = 1.5f },
                "0D0000C03F"
            },
            {
                new CommandAchievementUsedActions
                {
                    // The tags 10 and 20 are fields 2 and 4, and the quest type travels as 4.
                    // Further down, a bare enumeration value is written as if it were field 1 of a
                    // message, and UserId = -1 fills the whole ten bytes of a varint.
                    IsChangeCompletedValue = true,
                    AchievementType = QuestType.WinWithoutDefend,
                },
                "10012004"
            },
            {
                new CommandContractHandymanSetAction { BattleActionType = BattleActionType.DoubletSecondPartCritical },
                "0815"
            },
            {
                new CommandCheckCollectEquip { ItemCardsId = { "a", "" } },
                "0A01610A00"
            },
            {
                new CommandGetPvpPrizeNotification { CommandGetRewardCardsNotification = new() },
                "0A00"
            },
            { PlayerChar.Man, "0800" },
            { TutorialFlags.FirstChangeAction, "0880808040" },
            {
                new Request { UserId = -1, SyncTime = new() },
                "08FFFFFFFFFFFFFFFFFF016200"
            },
            { new Response(), "" },
            {
                new InitRequest { State = [] },
                "0A00"
            },
            { new CompensationState(), "0800100025000000002800" },
        };

    /// <summary>
    /// Writing is checked first, against the listed bytes; the second check then starts from those
    /// bytes, so a reader that drops or alters a field shows up even when the writer is right.
    /// </summary>
    [Theory]
    [MemberData(nameof(Examples))]
    public void A_value_is_written_byte_for_byte_and_read_back(object value, string hex)
    {
        Assert.Equal(hex, Convert.ToHexString(CodecOf(value.GetType()).SerializeToByteArray(value)));
        Assert.Equal(hex, Rewritten(value.GetType(), hex));
    }

    /// <summary>
    /// Declared fields come out first and unknown ones follow as they were read: 088100 keeps its
    /// overlong form of 1 and is not shortened to 0801. Of a number sent twice the last wins, so
    /// 4801 4802 gives 4802, while a message sent twice is merged: field 2 becomes 3 and field 3
    /// keeps its 2. Packed lists are accepted but written back one tag per element, and byte arrays
    /// sent in pieces are joined. The 1002 that vanishes holds a value which that field leaves out.
    /// </summary>
    [Theory]
    [InlineData(
        typeof(SportsmanState),
        "C00C01" + "4805" + "088100" + "2201AA" + "C00C02",
        "4805" + "C00C01" + "088100" + "2201AA" + "C00C02"
    )]
    [InlineData(typeof(SportsmanState), "1002", "")]
    [InlineData(typeof(SportsmanState), "4801" + "4802", "4802")]
    [InlineData(typeof(SportsmanState), "BA02020001", "B80200B80201")]
    [InlineData(typeof(DuelState), "12020507" + "1009" + "120101", "1005100710091001")]
    [InlineData(typeof(Command), "4A0410011802" + "4A021003", "4A0410031802")]
    [InlineData(typeof(DataCollection), "1A0101" + "1A020203", "1A03010203")]
    public void Reading_keeps_unknown_fields_in_order_and_merges_what_comes_twice(
        Type type,
        string input,
        string output
    ) => Assert.Equal(output, Rewritten(type, input));

    /// <summary>
    /// The cases cover undeclared enumeration numbers, wrong wire types, and lengths that overrun.
    /// A nested message may not borrow bytes from what follows it: in 1A030A0561 62626262 the inner
    /// string asks for five bytes and has one, and the four after the message must not be used to
    /// fill it. The same holds for a packed list whose varint 81 runs past its block. FFFFFFFF0F is
    /// a length with all 32 bits set, which must be refused as too long and not taken for -1. 1B1C
    /// is a group, a wire form that is refused.
    /// </summary>
    [Theory]
    [InlineData(typeof(CommandSetGender), "0803", "No S.PlayerChar enum is mapped to the wire-value 3")]
    [InlineData(typeof(CommandSetMode), "0800", "wire-value 0")]
    [InlineData(typeof(CommandSetOldPlayerMetaTutorialStepPassed), "0803", "wire-value 3")]
    [InlineData(typeof(SportsmanState), "BA02011B", "wire-value 27")]
    [InlineData(
        typeof(SportsmanState),
        "A00500",
        "No S.ConcentrationTutorialPassedState enum is mapped to the wire-value 0"
    )]
    [InlineData(typeof(SportsmanState), "980716", "No S.BattleActionType enum is mapped to the wire-value 22")]
    [InlineData(typeof(ItemStyle), "1800", "No S.StyleSchoolType enum is mapped to the wire-value 0")]
    [InlineData(typeof(MkTowerStates), "1800", "No S.MkTowerMode enum is mapped to the wire-value 0")]
    [InlineData(typeof(ShopCardSlot), "0802", "No S.ShopCardSlotState enum is mapped to the wire-value 2")]
    [InlineData(typeof(BlockerState), "1002", "neither 0 nor 1")]
    [InlineData(typeof(BlockerState), "0801", "came as Varint")]
    [InlineData(typeof(BlockerState), "0A0561", "not a BlockerState")]
    [InlineData(typeof(CardState), "0A010A0161", "past the end")]
    [InlineData(typeof(CardState), "0A05", "past the end")]
    [InlineData(typeof(CardState), "00", "not a CardState")]
    [InlineData(typeof(BlockerState), "02", "number 0")]
    [InlineData(typeof(BlockerState), "10", "past the end")]
    [InlineData(typeof(BlockerState), "10" + "80808080808080808080" + "00", "past ten bytes")]
    [InlineData(typeof(BlockerState), "0AFFFFFFFF0F61", "past the end")]
    [InlineData(typeof(BlockerState), "0A02C328", "not UTF-8")]
    [InlineData(typeof(BlockerState), "1B1C", "never writes")]
    [InlineData(typeof(BlockerState), "19010203", "past the end")]
    [InlineData(typeof(Vect3), "0D0000", "past the end")]
    [InlineData(typeof(SportsmanState), "1A030A0561" + "62626262", "past the end")]
    [InlineData(typeof(SportsmanState), "BA02018101", "past the end")]
    public void Malformed_input_is_refused_with_its_reason(Type type, string hex, string reason) =>
        Assert.Contains(reason, Assert.Throws<CodecException>(() => Rewritten(type, hex)).Message);

    /// <summary>
    /// 0 sets no flag, 3 sets two bits at once, and 32 is a single bit that the enumeration does
    /// not declare. A cast to an enumeration checks none of this, so the writer has to.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(32)]
    public void Only_a_single_declared_flag_can_be_written(int flags)
    {
        var error = Assert.Throws<CodecException>(() =>
            TavrelSerializer.Serialize(new CommandTutorInfoPassed { Flag = (TutorialFlags)flags })
        );

        // An undeclared value has no name, so its number stands in the message where the name
        // would be.
        Assert.Equal($"No wire-value is mapped to the enum S.TutorialFlags.{flags} at position 1", error.Message);
    }

    // The gaps in a numbering, a 0 below members that start at 1, and a negative number are no members.
    [Theory]
    [InlineData(typeof(QuestType), 2, "0802")]
    [InlineData(typeof(QuestType), 3, "0803")]
    [InlineData(typeof(QuestClass), 1, "0801")]
    [InlineData(typeof(TutorialFlags), 32, "0820")]
    [InlineData(typeof(PointsDisplayType), 1, "0801")]
    [InlineData(typeof(WeaponType), 0, "0800")]
    [InlineData(typeof(ConcentrationTutorialPassedState), 0, "0800")]
    [InlineData(typeof(PlayerChar), -1, "08FFFFFFFFFFFFFFFFFF01")]
    public void A_value_that_its_enumeration_leaves_out_is_neither_written_nor_read(
        Type enumeration,
        int value,
        string hex
    )
    {
        // Enumerations have keys of their own, which lets this test write and read one as a root
        // value without a message around it.
        var (codec, key) = (TavrelSerializer.Serializer, TavrelSerializer.Serializer.KeyOf(enumeration));

        // Enum.ToObject boxes the number as the enumeration without asking whether it is declared,
        // so the refusal comes from the codec.
        var writing = Assert.Throws<CodecException>(() => codec.WriteByKey(key, Enum.ToObject(enumeration, value)));
        var reading = Assert.Throws<CodecException>(() => codec.ReadByKey(key, null, Convert.FromHexString(hex)));

        // The space at the end closes the number, so that 3 is not found in a message about 32.
        // The reading message ends with the number, hence EndsWith there.
        Assert.Contains($"{enumeration.FullName}.{value} ", writing.Message);
        Assert.EndsWith($"{enumeration.FullName} enum is mapped to the wire-value {value}", reading.Message);
    }

    [Fact]
    public void A_list_is_a_root_value_too()
    {
        // Each element is written as field 1 with its length: 0A02 1001 for a quantity of 1, then
        // 0A00 for a card with nothing to write, which still counts as an element.
        var bytes = CommonSerializer.Serialize<List<DuelCardState>>([new() { Quantity = 1 }, new()]);

        Assert.Equal("0A0210010A00", Convert.ToHexString(bytes));
        Assert.Equal([1, 0], CommonSerializer.Deserialize<List<DuelCardState>>(bytes).Select(card => card.Quantity));
        // No bytes at all give an empty list and not null, since Assert.Empty refuses null.
        Assert.Empty(CommonSerializer.Deserialize<List<CompensationState>>([]));
    }

    [Fact]
    public void Each_codec_knows_only_its_own_types_in_alphabetical_order()
    {
        var codec = TavrelSerializer.Serializer;

        // 0 is a real key, that of the first type, so only a negative key means that the codec
        // does not know the type.
        Assert.Equal(
            (0, 235, -1),
            (codec.KeyOf(typeof(AbilityType)), codec.KeyOf(typeof(WipeInfo)), codec.KeyOf(typeof(Request)))
        );
        // The order ignores case. By character codes the capital O would put CommanOpenNewStyle
        // ahead of the names starting with Command; here it follows the last of them. The spelling
        // of a type's name therefore decides its key, and a renamed or added type can shift the
        // keys after it.
        Assert.Equal(codec.KeyOf(typeof(CommandUpdateTicket)) + 1, codec.KeyOf(typeof(CommanOpenNewStyle)));
        Assert.Equal(55, CommonSerializer.Serializer.KeyOf(typeof(SyncTime)));
        Assert.Throws<CodecException>(() => TavrelSerializer.Serialize(new Request()));
        // The key, not the value, selects the writer, so a value of another enumeration fails in a
        // cast and not with a CodecException.
        Assert.Throws<InvalidCastException>(() =>
            codec.WriteByKey(codec.KeyOf(typeof(PlayerChar)), MoneyType.MoneyTower)
        );
        // Reading by a key past that of WipeInfo, 235, gives null where one might expect an
        // exception.
        Assert.Null(codec.ReadByKey(236, null, [8, 1]));
    }

    [Fact]
    public void A_clone_is_deep_and_reading_into_a_message_adds_to_it()
    {
        var (codec, original) = (
            TavrelSerializer.Serializer,
            new SportsmanState { OwnedCards = { new() { Id = "a" } } }
        );

        var clone = TavrelSerializer.Clone(original);
        // Reading into an existing message appends to its lists. The clone already holds one card
        // "a", so it ends with two, while the original keeps its one.
        codec.ReadByKey(codec.KeyOf(typeof(SportsmanState)), clone, TavrelSerializer.Serialize(original));

        Assert.Equal(["a", "a"], clone.OwnedCards.Select(card => card.Id));
        // The two cards have equal ids, so this holds only if the clone has a card object of its
        // own.
        Assert.DoesNotContain(original.OwnedCards[0], clone.OwnedCards);
        Assert.Null(TavrelSerializer.Clone<SportsmanState>(null));
    }

    /// <summary>
    /// The comparison has to include 0, a valid key. A type that both codecs knew would go to
    /// TavrelSerializer, which is asked first.
    /// </summary>
    private static Codec CodecOf(Type type) =>
        TavrelSerializer.Serializer.KeyOf(type) >= 0 ? TavrelSerializer.Serializer : CommonSerializer.Serializer;

    /// <summary>
    /// Null as the target makes the codec build a new value. A CodecException passes through to the
    /// caller, which the tests of refusals rely on. Convert.ToHexString gives capitals, so expected
    /// strings must use them too.
    /// </summary>
    private static string Rewritten(Type type, string hex)
    {
        var codec = CodecOf(type);
        return Convert.ToHexString(
            codec.SerializeToByteArray(codec.ReadByKey(codec.KeyOf(type), null, Convert.FromHexString(hex)))
        );
    }
}
