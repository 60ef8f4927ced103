/*
 * Fills the coach's box from a story message and leads to the contracts tab of the tasks screen
 * when the first button is pressed.
 */
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>The coach suggests taking contracts. Showing it marks its story message received.</summary>
public sealed class CoachContractsQuestion() : CoachQuestionNotification(CoachQestionType.ContractsEnter)
{
    /// <summary>
    /// Names both the message whose texts are shown and the one marked as received, so the two
    /// cannot drift apart.
    /// </summary>
    private const string MessageEventId = "tutorial_contracts";

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    protected override void SetData()
    {
        Prepare(MessageEventId, "to_contract_label", "make_offer_cancel");
        _commandProcessor.ExecuteCommand(new CommandMessageEventReceived { MessageEventId = MessageEventId });
    }

    protected override void OnButtonA()
    {
        var tasks = _gui.Show<IngameTasksScreen>(GuiScreenType.Screen, preload: false, addToStack: false);
        // The tab is chosen on the screen that Show returns, so this can only follow it.
        tasks.ShowContracts();
        tasks.NextScreen = TabState.Contracts;
    }
}
