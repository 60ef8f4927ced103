using S;

namespace Tavrel;

/// <summary>A message in the box in which people speak, with the texts and the speaker it was made with.</summary>
public sealed class MessageBoxNotification(
    string caption,
    string description,
    string aAction,
    string bAction,
    MessageEventSenderType sender
) : TavrelNotificationBase
{
    public override object Serialize() =>
        new NotificationContainer
        {
            CommandMessageBoxNotification = new CommandMessageBoxNotification
            {
                Caption = caption,
                Description = description,
                AAction = aAction,
                BAction = bAction,
                MessageEventSenderType = sender,
            },
        };

    protected override MessageBoxScreen CreateMessageBoxScreen() =>
        MessageBoxScreen.Show(MessageBoxScreen.EventTemplate);

    protected override void SetData() =>
        (_caption, _description, _buttonA, _buttonB) = (caption, description, aAction, bAction);

    /// <summary>Going on closes the box for good. A labelled button goes on too, so that it never leaves the game waiting.</summary>
    protected override void SetupMessageBoxScreen(MessageBoxScreen msgBox, Action onExecuted)
    {
        void Finish()
        {
            _gui.Close(msgBox.Owner);
            onExecuted();
        }

        msgBox.Setup(_caption, _description, _buttonA, _buttonB, Finish, Finish, Finish);
        if (msgBox is MessageBoxEventScreen speaker)
            speaker.SenderType = sender;
    }
}
