using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class CardRewardScreenTests : InterfaceTest
{
    private const float RevealSeconds = 20;

    private readonly SharedLogicCore _logic;
    private int _completions;

    public CardRewardScreenTests() => _logic = ContainerHolder.Container.Require<SharedLogicCore>();

    private CardRewardScreen Show(RewardScreenState state, IReadOnlyList<string>? bonusTags, params Card[] cards)
    {
        var screen = Gui.Show<CardRewardScreen>(GuiScreenType.Overlay);
        screen.ShowCards(cards, () => _completions++, bonusTags, state);
        return screen;
    }

    private Card Given(string id, int copies)
    {
        _logic.Context.ItemCardModule.GetNewCard(id, copies);
        return new Card(_logic, id, copies);
    }

    private static Card Coins(int value) => new(new MoneyCard { value = value, moneyType = MoneyType.MoneyTypeIngame });

    private static Card Gems(int value) => new(new MoneyCard { value = value, moneyType = MoneyType.MoneyTypeReal });

    private void RunUntilRevealed(CardRewardScreen screen)
    {
        for (var step = 0; step < RevealSeconds * 60 && !screen.ViewModel.IsButtonsVisible; step++)
            World.Step();
        Assert.True(screen.ViewModel.IsButtonsVisible, "the reveal ends and the buttons come up");
    }

    [Fact]
    public void A_reward_is_revealed_to_the_end_and_continue_closes_it_once()
    {
        var screen = Show(RewardScreenState.ToEquipmentAndContinue, null, Given("hornet_foil", 3), Coins(40));

        RunUntilRevealed(screen);
        screen.OnContinue();
        screen.OnContinue();

        Assert.Equal(1, _completions);
        Assert.False(screen.Owner.IsActive);
    }

    [Fact]
    public void A_hidden_bonus_card_is_revealed_face_down_and_the_buttons_still_come_up()
    {
        var screen = Show(RewardScreenState.ToEquipmentAndContinue, ["cards_a"], Coins(40));

        RunUntilRevealed(screen);

        Assert.True(screen.ViewModel.Cards.Items[^1].ShowAsBonus);
    }

    [Fact]
    public void Copies_that_exactly_complete_a_level_end_the_reveal_on_the_new_level()
    {
        // One copy is level 1; two more complete level 2.
        _logic.Context.ItemCardModule.GetNewCard("boar_banner", 1);
        var screen = Show(RewardScreenState.ToEquipmentAndContinue, null, Given("boar_banner", 2));

        RunUntilRevealed(screen);

        var card = screen.ViewModel.Cards.Items[0];
        Assert.True(card.IsPlayLevelUpGlow);
        Assert.True(card.MainCard!.IsUpgraded);
        Assert.Equal(2, card.MainCard.Level);
    }
}
