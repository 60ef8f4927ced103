using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>
/// A story message that the main menu queues. It is stored as a plain story message, and so comes back as one; it
/// shows itself only when made again from its own stored form.
/// </summary>
public sealed class MessageEventMainMenuNotification : TavrelNotificationBase
{
    private const string CampaignScreen = "CampaignMMXScreen";

    private readonly string _messageId;
    private readonly MessageEventDef _messageEventDef;
    private MessageBoxEventScreen? _message;

    /// <exception cref="KeyNotFoundException">The design lacks the message.</exception>
    public MessageEventMainMenuNotification(string messageId)
    {
        _messageId = messageId;
        _messageEventDef = DefinitionsComponent.Defs.MessageEventsById[messageId];
    }

    public override object Serialize() =>
        new NotificationContainer
        {
            CommandMessageBoxEventNotification = new CommandMessageBoxEventNotification { MessageId = _messageId },
        };

    public override void Execute(Action onExecuted)
    {
        _message = MessageBoxScreen.ShowMessageEventNotification();
        _message.SetMessageEvent(_messageEventDef, null);
        (_caption, _description, _msgWindow) = (
            _message.ViewModel.Caption,
            _message.ViewModel.Description,
            _message.Owner
        );
        if (_gui.Get(CampaignScreen) == null)
        {
            onExecuted();
            return;
        }

        _message.Setup(_caption, _description, null, null, null, null, onExecuted);
    }

    protected override void SetData() { }
}
