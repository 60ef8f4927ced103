/*
 * Checks the purchase dialog, whose Ok button runs the given action when the purchase can be paid
 * and otherwise opens the bank on money. Ask shows the dialog with actions that write into _ran.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class ApplyPurchaseScreenTests : BankTest
{
    /// <summary>
    /// The actions append to it, so one that ran twice would show as "okok".
    /// </summary>
    private string _ran = "";

    [Theory]
    [InlineData(true, true, "ok", false)]
    [InlineData(true, false, "ok", true)]
    [InlineData(false, true, "", false)]
    public void Ok_buys_what_the_money_covers_and_otherwise_leads_to_the_money_shop(
        bool success,
        bool autoHide,
        string ran,
        bool staysUp
    )
    {
        var screen = Ask(success, autoHide);

        screen.Ok();

        Assert.Equal(ran, _ran);
        Assert.Equal(staysUp, screen.Owner.IsActive);
        // The bank must be open on money exactly when success is false; a bank that was never
        // shown counts as false.
        Assert.Equal(!success, Gui.Get<BankScreen>()?.ViewModel.IsMoney ?? false);
    }

    [Fact]
    public void A_second_setup_replaces_the_actions_and_the_texts()
    {
        var screen = Ask(success: false, autoHide: false);
        var failedTitle = screen.ViewModel.TitleLable;

        screen.Setup(true, () => _ran += "second", () => _ran += "cancelled", false);
        // Only the second cancel action may run: had the first been kept too, the text would also
        // hold "cancel" from it.
        screen.Cancel();

        Assert.Equal("cancelled", _ran);
        Assert.NotEqual(failedTitle, screen.ViewModel.TitleLable);
        Assert.True(screen.Owner.IsActive);
    }

    private ApplyPurchaseScreen Ask(bool success, bool autoHide)
    {
        var screen = Gui.Show<ApplyPurchaseScreen>(GuiScreenType.Dialog);
        screen.Setup(success, () => _ran += "ok", () => _ran += "cancel", autoHide);
        return screen;
    }
}
