/*
 * Checks the power highlights and the selected card of a CustomizationContext that gets null as
 * its only constructor argument, so these cases can reach only state that works without it.
 */
namespace Tavrel.Tests;

public sealed class CustomizationContextTests
{
    [Theory]
    [InlineData(12.5f, true)]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    public void The_full_power_is_highlighted_while_it_is_above_the_base_power(float power, bool highlighted)
    {
        // The threshold in these cases is 0: 12.5 lights the mark, while 0 and -1 put it out.
        var context = new CustomizationContext(null!) { PlayerFullPower = power };

        Assert.Equal(highlighted, context.IsHighlightFullPower);
    }

    [Fact]
    public void A_new_context_highlights_only_the_full_power()
    {
        // A fresh context is highlighted although an assigned power of 0 is not, so the starting
        // state differs from a power set to zero.
        var context = new CustomizationContext(null!);

        Assert.Equal(
            (true, false, false, false, false),
            (
                context.IsHighlightFullPower,
                context.IsHighlightBasePower,
                context.IsHighlightSchoolPower,
                context.IsHighlightSetPower,
                context.IsUpgradeCard
            )
        );
        Assert.Null(context.GetSelectedCard);
    }

    [Fact]
    public void A_slot_without_cards_has_no_selected_card()
    {
        var context = new CustomizationContext(null!);
        context.Slots.Add(new ItemCardSlotContext(S.ItemCardType.Body, null));

        context.Slots.SelectItem(0);

        Assert.Null(context.GetSelectedCard);
    }
}
