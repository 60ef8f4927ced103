/*
 * Checks how worn cards turn into battle values: power, mastery, boosts, moves and set bonuses.
 * The fixture starts a core with the generated test cards, gives two of them a move for the same
 * attack slot and one of them the EagleEye bonus. The tests compute effects for a single card or
 * for the shared outfit, through CardUtils or the module's factory. The outfit is static, so a
 * change to its cards would reach the other tests.
 */
using S;
using static Tavrel.Tests.TestCards;

namespace Tavrel.Tests;

public sealed class CardEffectsTests
{
    private static readonly ItemCardState[] Outfit =
    [
        Copies("Common_Legs", 3),
        Copies("Rare_Head", 3),
        Copies("Legendary_Weapon"),
    ];

    private readonly TestCore _game = Start(defs =>
    {
        // Jab and Feint both want SlotAttack, so the outfit has to settle which one gets it.
        defs.ActionDefs =
        [
            new() { Type = BattleActionType.Jab, Slot = BattleActionSlot.SlotAttack },
            new() { Type = BattleActionType.Feint, Slot = BattleActionSlot.SlotAttack },
        ];
        defs.CardRow("Common_Legs").ActionType = BattleActionType.Jab;
        defs.CardRow("Legendary_Weapon").ActionType = BattleActionType.Feint;
        defs.CardRow("Rare_Head").SpecialBonus = SpecialBonus.EagleEye;
    });

    [Theory]
    [InlineData("Common_Legs", 1, 9)]
    [InlineData("Common_Legs", 3, 15)] // 4.5 in each value
    [InlineData("default_legs_card", 3, 6)]
    public void A_card_grows_with_its_level_and_halves_round_up(string id, int copies, float power) =>
        Assert.Equal(power, CardUtils.GetEffects(Copies(id, copies), _game.Core).Power);

    [Theory]
    [InlineData(false, false, 57)] // 4.5 + 7.5 + 7 in each value, rounded after the sum
    [InlineData(true, false, 6)]
    [InlineData(true, true, 6)]
    [InlineData(false, true, 0)]
    public void A_level_may_replace_the_values_of_a_set_but_never_its_moves(bool replaced, bool sponsored, float power)
    {
        // Adding the two parts must sum field by field: 1 + 2 + 3 gives a power of 6 in place of
        // the cards' 57.
        var addition = replaced
            ? new AdditionEffects { Attack = 1, Energy = 2 } + new AdditionEffects { Protection = 3 }
            : null;

        var set = _game.Modules.CardEffectsModule.CardsEffectsFactory.GetContainer(Outfit, addition, sponsored);

        Assert.Equal((power, 0.16f, 1f), (set.Power, set.Mastery, set.CriticalActionBoost));
        Assert.Equal(
            [BattleActionType.Feint, null, null, null],
            set.BattleActions.ActionDefs.Select(move => move?.Type)
        );
        Assert.Equal((true, false), (set.EquipmentBonuses.EagleEye, set.EquipmentBonuses.HeavyHand));
    }

    /// <summary>
    /// A critical move loses the flat boost of 1, so 10 becomes 9, while 0.5 stops at 0 instead of
    /// going negative.
    /// </summary>
    [Theory]
    [InlineData(false, 10f, 9.872f)]
    [InlineData(true, 10f, 9f)]
    [InlineData(true, 0.5f, 0f)]
    public void Rare_cards_shorten_cooldowns(bool critical, float cooldown, float expected)
    {
        var move = new BattleActionDef { Critical = critical, Cooldown = cooldown };

        Assert.Equal(expected, move.EffectedCooldown(CardUtils.GetEffects(Outfit, _game.Core), _game.Core), 1e-4f);
    }

    [Fact]
    public void A_copy_of_a_set_is_its_own_and_keeps_only_the_standard_slots()
    {
        var set = CardUtils.GetEffects(Outfit, _game.Core);
        // Filled before cloning, to show whether the copy drops the extra slot. The edits after
        // cloning show whether the two sets share bonuses or moves.
        set.BattleActions[BattleActionSlot.SlotHidden] = new BattleActionDef();

        var copy = set.Clone();
        set.EquipmentBonuses[SpecialBonus.EagleEye] = false;
        set.BattleActions[BattleActionSlot.SlotAttack] = null;

        Assert.Equal((57f, 0.16f, true), (copy.Power, copy.Mastery, copy.EquipmentBonuses.EagleEye));
        Assert.Equal(
            [BattleActionType.Feint, null, null, null],
            copy.BattleActions.ActionDefs.Select(move => move?.Type)
        );
    }
}
