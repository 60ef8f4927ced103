/*
 * Examples pairs payloads with their hex, and the first theory checks writing and then reading
 * through Rewritten, which reads into a new value and writes that again. The other tests look at
 * what such a round trip cannot show: which values a reader sees for absent fields, where
 * undeclared fields end up, which numbers are refused, and which payloads have no place in
 * Command. All of them go through TavrelSerializer alone.
 */
using S;

namespace Tavrel.Tests;

/// <summary>
/// Command payloads, stored notices, recorded moves and opponent records, held to the bytes that peers and stored
/// files expect: field numbers, defaults that are left out, and presence that is kept.
/// </summary>
public sealed class PayloadBytesTests
{
    /// <summary>
    /// A message that is set but has nothing to write still leaves its tag and a zero length: 3200
    /// is field 6, present and empty, while a null one leaves no bytes. Strings differ by field: an
    /// empty Content or PackageType writes nothing. The 0800 of CommandAddCompensation is a zero
    /// that its field does write, unlike the commands around it.
    /// </summary>
    public static TheoryData<object, string> Examples =>
        new()
        {
            // An opponent whose stats are all zero still has them; one without stats has none.
            {
                new PvpOpponent { SchoolType = StyleSchoolType.NoneStyle, BotStats = new() },
                "3200"
            },
            {
                new PvpOpponent { SchoolType = StyleSchoolType.NoneStyle },
                ""
            },
            {
                new PvpPlayerData { Rating = new() },
                "1200"
            },
            // The female moves alone: the male list has no field at all.
            {
                new MovesAnimationData { WomanRecords = { new() } },
                "1200"
            },
            // A position at the origin is present; the positions never set are absent.
            {
                new MoveFrameData { AttackerPos = new() },
                "2200"
            },
            { new MoveRecordData(), "" },
            { new NotificationsState(), "" },
            { new ScheduledNotification(), "" },
            {
                new PushNotification { Content = "" },
                ""
            },
            {
                new CommandGetRewardCardsNotification { PackageType = "" },
                ""
            },
            {
                new NotificationContainer
                {
                    // From the inside: 0A00 is one empty card, 0A02 wraps it in the rewards
                    // message, and BA0104 wraps those four bytes as field 23. Losing the empty
                    // card would change both lengths.
                    CommandGetPvpPrizeNotification = new()
                    {
                        CommandGetRewardCardsNotification = new() { rewardCards = { new() } },
                    },
                },
                "BA01040A020A00"
            },
            {
                new NotificationContainer { CommandQuestNotification = new() { QuestId = "a" } },
                "22030A0161"
            },
            {
                new CommandResetCampaignStep { Tier = CampaignTier.MKTierC },
                "081E"
            },
            {
                new CommandSetOldPlayerMetaTutorialStepPassed
                {
                    // The flag travels as its plain number, 4, just as the tier above travels as
                    // 1E, which is 30.
                    flag = MetaTutorialOldPlayersFlags.CustomizationFirstEnter__,
                },
                "0804"
            },
            { new CommandSetMode(), "" },
            { new CommandGetRewardCardsNotification(), "" },
            { new CommandSetNewPlayerMetaTutorialStepPassed(), "" },
            { new CommandAddTotalAmountPurchasesToReal(), "" },
            { new CommandAddCompensation(), "0800" },
            { new CommandGetPvpPrizeNotification(), "" },
        };

    [Theory]
    [MemberData(nameof(Examples))]
    public void A_payload_is_written_byte_for_byte_and_read_back(object value, string hex)
    {
        Assert.Equal(hex, Convert.ToHexString(TavrelSerializer.Serialize(value)));
        Assert.Equal(hex, Rewritten(value.GetType(), hex));
    }

    [Fact]
    public void A_payload_whose_fields_hold_their_defaults_is_still_present()
    {
        // A20100 and 6A00 are fields 20 and 13, both of length 0. Each must become an object whose
        // members hold their defaults, while a field that never came stays null.
        var read = TavrelSerializer.Deserialize<NotificationContainer>(Convert.FromHexString("A20100" + "6A00"));

        Assert.Equal(CoachQestionType.PvpEnter, read.CommandCoachQuestionNotification?.questionType);
        Assert.Equal(MkTowerMode.Normal, read.CommandMkTowerNotification?.MkTowerMode);
        Assert.Null(read.CommandShowRatingScreenNotification);
        Assert.Null(TavrelSerializer.Deserialize<MoveFrameData>([]).WeaponTipPos);
        // The default comes from the field being absent, not from a zero on the wire: no bytes
        // give Normal, but 0800 for the same command is refused. The reward screen state below
        // behaves alike with 1000.
        Assert.Equal(MkTowerMode.Normal, TavrelSerializer.Deserialize<CommandSetMode>([]).SetMode);
        Assert.Equal(
            RewardScreenState.ToEquipmentAndContinue,
            TavrelSerializer.Deserialize<CommandGetRewardCardsNotification>([]).rewardScreenState
        );
    }

    /// <summary>
    /// Undeclared fields move behind the declared ones and keep their order among themselves,
    /// whatever their numbers: field 1 comes out after field 20 in the second case, and field 200
    /// before field 4 in the third. In the last, the undeclared 1001 stood between two list
    /// elements and ends up after both.
    /// </summary>
    [Theory]
    [InlineData(typeof(MoveRecordData), "3001" + "3D0000803F", "3D0000803F3001")]
    [InlineData(typeof(NotificationContainer), "0801" + "A20100" + "7A00", "A2010008017A00")]
    [InlineData(typeof(Command), "C00C01" + "800305" + "2200", "800305C00C012200")]
    [InlineData(typeof(CommandCheckCollectEquip), "0A0161" + "1001" + "0A00", "0A01610A001001")]
    public void Fields_that_a_message_does_not_declare_are_kept_after_its_own(Type type, string input, string output) =>
        Assert.Equal(output, Rewritten(type, input));

    /// <summary>
    /// The numbers lie just past a declared one, in a gap, or at zero: 21 is a declared battle
    /// action and 22 is not, and quest type 2 is missing although 4 exists.
    /// </summary>
    [Theory]
    [InlineData(typeof(PvpOpponent), "2005", "S.StyleSchoolType enum is mapped to the wire-value 5")]
    [InlineData(typeof(PvpOpponent), "2000", "S.StyleSchoolType enum is mapped to the wire-value 0")]
    [InlineData(typeof(CommandSetMode), "0803", "S.MkTowerMode enum is mapped to the wire-value 3")]
    [InlineData(typeof(CommandAchievementUsedActions), "2002", "S.QuestType enum is mapped to the wire-value 2")]
    [InlineData(typeof(CommandContractHandymanSetAction), "0816", "wire-value 22")]
    [InlineData(typeof(CommandSetNewPlayerMetaTutorialStepPassed), "0800", "wire-value 0")]
    [InlineData(typeof(CommandSetEventTypePlayed), "101B", "wire-value 27")]
    [InlineData(typeof(CommandGetRewardCardsNotification), "1000", "wire-value 0")]
    [InlineData(typeof(CommandResetCampaignStep), "081F", "wire-value 31")]
    [InlineData(typeof(CommandActionLearned), "0840", "wire-value 64")]
    [InlineData(typeof(BattleProtocolRecord), "1805", "wire-value 5")]
    public void A_number_that_the_enumeration_does_not_declare_is_refused(Type type, string hex, string reason) =>
        Assert.Contains(reason, Assert.Throws<CodecException>(() => Rewritten(type, hex)).Message);

    /// <summary>
    /// 6 is 4 + 2, two flags at once, and 0 is none; the writer takes neither.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(0)]
    public void A_meta_tutorial_step_is_one_flag(int flags) =>
        Assert.Throws<CodecException>(() =>
            TavrelSerializer.Serialize(
                new CommandSetNewPlayerMetaTutorialStepPassed { flag = (MetaTutorialNewPlayersFlags)flags }
            )
        );

    [Fact]
    public void A_payload_without_an_envelope_field_travels_by_itself()
    {
        var style = TavrelSerializer.Deserialize<CommanOpenNewStyle>(
            TavrelSerializer.Serialize(new CommanOpenNewStyle { StyleId = "a" })
        );

        // These types can be read and written as roots, but Command has no property of their type,
        // so a batch of commands cannot carry them. Adding such a property makes this test fail.
        Type[] loose =
        [
            typeof(CommandAchievementUnlocked),
            typeof(CommandBuyProperty),
            typeof(CommandClearMkTowerMessages),
            typeof(CommanOpenNewStyle),
        ];
        Assert.Equal("a", style.StyleId);
        Assert.DoesNotContain(typeof(Command).GetProperties(), field => loose.Contains(field.PropertyType));
    }

    /// <summary>
    /// Knows only the types of TavrelSerializer; one that belongs to CommonSerializer alone has the
    /// key -1 here.
    /// </summary>
    private static string Rewritten(Type type, string hex)
    {
        var codec = TavrelSerializer.Serializer;
        return Convert.ToHexString(
            codec.SerializeToByteArray(codec.ReadByKey(codec.KeyOf(type), null, Convert.FromHexString(hex)))
        );
    }
}
