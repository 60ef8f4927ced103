/*
 * Checks the popup with a card's details, spawned from the game's own template: which figures it
 * shows, how it colours the power, when it marks a card as seen, and that it redraws for another
 * card. Tests take a popup from `Spawn()` and a context from `Card(id)`. Any figures are
 * overwritten before `Show`, which fills the rows from the context.
 */
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.Popups;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class CardDetailsTests : BoutTest
{
    private const string Details = "screens/equipment/parts/details";

    public CardDetailsTests()
        : base(firstRunCards: true) { }

    /// <summary>
    /// The limit itself is hidden: 0.05 does not show and 0.06 does. The second row swaps the
    /// roles, so both figures are seen shown and hidden.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.06f, false, true)]
    [InlineData(2f, 0f, true, false)]
    public void A_figure_shows_only_above_five_hundredths(
        float protection,
        float attack,
        bool protectionShown,
        bool attackShown
    )
    {
        var (popup, card) = (Spawn(), Card("quilted_jacket"));
        card.Protection = protection;
        card.Attack = attack;

        popup.Show(card);

        Assert.Equal(
            (protectionShown, attackShown),
            (Row(popup, "protection").IsActive, Row(popup, "attack").IsActive)
        );
    }

    /// <summary>
    /// Equal power is white, and a difference of 0.001 is already enough for red or green.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, "#FFFFFF")]
    [InlineData(10f, 10.001f, "#E5384B")]
    [InlineData(10.001f, 10f, "#21C27A")]
    public void The_power_is_coloured_against_the_card_worn_in_the_slot(float power, float worn, string colour)
    {
        var (popup, card) = (Spawn(), Card("quilted_jacket"));
        card.CardPower = power;
        card.EquippedCardPower = worn;

        popup.Show(card);

        Assert.True(Colour.TryParse(colour, out var expected));
        var value = Row(popup, "power")
            .Subtree(includeInactive: true)
            .Select(each => each.Get<Label>())
            .OfType<Label>();
        // The last label below the row is taken as the value; the colours of any before it are not
        // checked.
        Assert.Equal(expected, value.Last().Colour);
    }

    [Fact]
    public void A_new_card_is_marked_seen_once()
    {
        Service<CommandProcessor>()
            .ExecuteCommand(
                new CommandGetNewCard
                {
                    itemCardState = new ItemCardState { Id = "quilted_jacket", Quantity = 1 },
                }
            );
        // Marked as new before the context is built, since `IsNew` is read from that context at
        // once.
        Logic.State.NewCards.Add("anvil_mask");
        var (popup, card) = (Spawn(), Card("anvil_mask"));
        Assert.True(card.IsNew);
        var sent = 0;
        // Counting starts after the command that gave the jacket, so the expected 1 belongs to the
        // two calls of `Show` together.
        Service<CommandProcessor>().OnCommandProcessed += () => sent++;

        popup.Show(card);
        popup.Show(card);

        Assert.Equal((1, false, false), (sent, card.IsNew, Logic.Context.ItemCardModule.IsNewCard("anvil_mask")));
    }

    [Fact]
    public void Opened_for_another_card_the_popup_draws_that_card()
    {
        var popup = Spawn();
        var words = ContainerHolder.Container.Require<LocalizationData>();

        popup.Show(Card("quilted_jacket"));
        popup.Show(Card("watchman_mask"));
        World.Step();

        // Looked up after the second `Show` and a step, so that the view belongs to the card now
        // on display.
        var view = popup.Owner.GetBelow<UICardBinding>()!.CardRoot!;
        Assert.Equal(words.Get(Card("watchman_mask").Name!), view.FindChild("Item/Name")?.Get<Label>()?.Text);
    }

    private DetailedCardInfoPopup Spawn()
    {
        var root = World.World.Content.Require<Template>(Details).Spawn(Service<Gui>().MainCanvas.Owner);
        World.Step();
        return root.Require<DetailedCardInfoPopup>();
    }

    /// <summary>
    /// Hidden rows are searched as well; without them `First` would throw for the very rows that a
    /// test expects to be inactive.
    /// </summary>
    private static SceneObject Row(DetailedCardInfoPopup popup, string name) =>
        popup.Owner.Subtree(includeInactive: true).First(each => each.Get<InfoRow>() != null && each.Name == name);

    private static SelectedCardContext Card(string id) => new SelectedCardModel(new Card(Logic, id, 1)).Context;
}
