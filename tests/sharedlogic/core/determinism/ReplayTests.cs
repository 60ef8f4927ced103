/*
 * Plays random commands into two cores and compares them after each one. The game core lives
 * through the whole run, while the server core is rebuilt from its own serialized state before
 * every command. A result that depends on something kept only in memory, or lost in serialization,
 * therefore shows up as a different hash or error. The random source has a fixed seed, so a
 * failing run can be repeated.
 */
using System.Reflection;
using S;

namespace Tavrel.Tests;

/// <summary>Sends commands of every kind, sensible or not, as a careless or hostile client might.</summary>
public sealed class ReplayTests
{
    private const int Commands = 3000;

    /// <summary>
    /// `Command` has a property for each kind of payload, and reflection collects those that can be
    /// set, so a newly added kind joins the test by itself.
    /// </summary>
    private static readonly PropertyInfo[] Payloads =
    [
        .. typeof(Command).GetProperties().Where(field => field.PropertyType.IsClass && field.CanWrite),
    ];

    /// <summary>
    /// Many of these ids match rows from `AddRewards`, so random commands often get past the
    /// lookup; the empty one and those of the wrong kind test refusals.
    /// </summary>
    private static readonly string[] Ids =
    [
        "",
        "test1",
        "test2",
        "duel",
        "coins",
        "items",
        "prize_Head",
        "duel_lock",
        "Money",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_core_reloaded_before_each_command_keeps_the_hash_of_one_that_stays_up(int seed)
    {
        var random = new Random(seed);
        var game = new TestCore(AddRewards);
        var saved = game.Core.SerializedState;
        // The server gets its own definitions from the same setup, so a change that one core made
        // to its rows could not reach the other.
        var serverDefs = new TestCore(AddRewards).Core.Defs;

        for (var sent = 0; sent < Commands; sent++)
        {
            var payload = Payloads[random.Next(Payloads.Length)];
            var command = new Command();
            payload.SetValue(command, AnyValue(payload.PropertyType, random));
            // The step runs from -10 to 119 minutes, so the clock sometimes goes backwards.
            game.Now += TimeSpan.FromMinutes(random.Next(-10, 120));

            var inGame = Record.Exception(() => game.Send(command));
            var server = new SharedLogicCore(TavrelSerializer.Deserialize<SportsmanState>(saved), serverDefs);
            // The clone is taken after the game has handled the command, so it includes whatever
            // `Send` wrote into it.
            var onServer = Record.Exception(() => server.Process(TavrelSerializer.Clone(command)));
            // The state is saved even when the command threw, so anything a failed command changed
            // goes into the next round on both sides.
            saved = server.SerializedState;

            // Other exceptions are accepted as refusals, as long as both cores give the same
            // message. The payload name is in both tuples just to show in a failure.
            Assert.False(inGame is NullReferenceException, $"{payload.Name}: {inGame}");
            Assert.Equal(
                (payload.Name, inGame?.Message, game.Core.GetStateControlHash()),
                (payload.Name, onServer?.Message, server.GetStateControlHash())
            );
        }
    }

    /// <summary>
    /// Numbers run from -1 to 2, which covers negative, zero and small valid values; as a bool, all
    /// but 0 become true. Any other class is filled field by field through `AnyMessage`, which
    /// calls back here.
    /// </summary>
    private static object? AnyValue(Type type, Random random) =>
        type switch
        {
            { IsEnum: true } => Enum.GetValues(type).GetValue(random.Next(Enum.GetValues(type).Length)),
            { IsPrimitive: true } => Convert.ChangeType(random.Next(-1, 3), type),
            _ when type == typeof(string) => Ids[random.Next(Ids.Length)],
            _ => AnyMessage(type, random),
        };

    private static object? AnyMessage(Type type, Random random)
    {
        var message = Activator.CreateInstance(type);
        // A writable field is left at its default one time in eight, which also yields missing
        // nested messages. Properties without a setter stay as the constructor left them and use
        // no random number.
        foreach (var field in type.GetProperties().Where(field => field.CanWrite && random.Next(8) > 0))
            field.SetValue(message, AnyValue(field.PropertyType, random));
        return message;
    }

    private static void AddRewards(Definitions defs)
    {
        defs.LevelDefs.Add(
            new()
            {
                Id = "duel",
                Tier = CampaignTier.CampaignTierMP,
                CampaignSection = CampaignSection.CampaignSectionPVP,
            }
        );
        defs.ItemCards.AddRange(
            Enum.GetValues<ItemCardType>()
                .Select(type => new ItemCardDef
                {
                    Id = $"prize_{type}",
                    Type = type,
                    AllowDrop = true,
                })
        );
        // Built from the cards that may drop, so it must come after the prize cards are added.
        defs.ShopCardDrops =
        [
            .. defs
                .ItemCards.Where(card => card.AllowDrop)
                .Select(card => new ShopCardDropDef
                {
                    CardId = card.Id,
                    MinQuantity = 1,
                    MaxQuanity = 3,
                }),
        ];
        defs.CardShopSlots = [new() { SlotIndex = 0, RequiredTier = 1 }, new() { SlotIndex = 1, RequiredTier = 1 }];
        defs.CardTag.Add(
            new()
            {
                Id = "items",
                Type = CardTagType.Item,
                CommonDropChance = 100,
                CommonDropFactor = 1,
            }
        );
        // Tag, drop and package share the id `items`, which is also in `Ids`, so random commands
        // can reach them.
        defs.CardDrop.Add(
            new()
            {
                Id = "items",
                Slot1 = "coins",
                Slot2 = "items",
                BonusTag = "items",
            }
        );
        defs.CardPackage.Add(
            new()
            {
                Id = "items",
                SetId = "items",
                Price = 5,
            }
        );
        defs.Quests.AddRange(
            Enumerable
                .Range(0, 6)
                .Select(number => new QuestDef
                {
                    Id = $"test{number}",
                    Amount = 2,
                    RevenueId = "nothing",
                })
        );
    }
}
