/*
 * Opens the contract screen as an overlay and hands it both the contract state and the callback
 * that ends the notice. Nothing here calls onExecuted, so the notice lasts until the screen does.
 */
using KorvoLib.NotificationSystem;
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>Asks whether to give up a contract. Either answer of the question ends the notice.</summary>
public sealed class CancelContractNotification(ContractState contractState) : INotificationBase
{
    public ContractState ContractState => contractState;

    public void Execute(Action onExecuted)
    {
        var gui = ContainerHolder.Container.Require<Gui>();
        var screen = gui.Show<CancelContractViewModel>(GuiScreenType.Overlay);
        // Gives the screen its contract before the static data is refreshed.
        screen.Init(contractState, onExecuted);
        screen.UpdateStaticData();
    }

    public object Serialize() =>
        new NotificationContainer
        {
            CommandGetCancelContractNotification = new CommandGetCancelContractNotification
            {
                CancelledContractState = contractState,
            },
        };
}
