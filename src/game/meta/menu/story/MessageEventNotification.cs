using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>
/// A story message in the box in which people speak. The last of a batch carries the game on when it is dismissed,
/// but only for a flow of this run that waits for it: one left in the profile by a quit only ends itself.
/// </summary>
public sealed class MessageEventNotification : TavrelNotificationBase
{
    private const string CampaignScreen = "CampaignMMXScreen";

    private readonly string _messageId;
    private readonly NotificationMessageType _messageType;
    private readonly EloRatingGameResult _gameResultToMessage;
    private readonly string? _modelId;
    private readonly MessageEventDef _messageEventDef;
    private MessageBoxEventScreen? _message;

    /// <exception cref="KeyNotFoundException">The design lacks the message.</exception>
    public MessageEventNotification(
        string messageId,
        NotificationMessageType messageType,
        EloRatingGameResult gameResult,
        string? modelId
    )
    {
        (_messageId, _messageType, _gameResultToMessage, _modelId) = (messageId, messageType, gameResult, modelId);
        _messageEventDef = DefinitionsComponent.Defs.MessageEventsById[messageId];
    }

    public NotificationMessageType MessageType => _messageType;

    public override object Serialize() =>
        new NotificationContainer
        {
            CommandMessageBoxEventNotification = new CommandMessageBoxEventNotification
            {
                MessageId = _messageId,
                NotificationMessageType = _messageType,
                GameResult = _gameResultToMessage,
                ModelId = _modelId ?? "",
            },
        };

    /// <summary>Away from the campaign the message ends at once, and its box is only hidden by a press.</summary>
    public override void Execute(Action onExecuted)
    {
        var box = Open();
        if (_gui.Get(CampaignScreen) == null)
        {
            onExecuted();
            return;
        }

        Fill(box, onExecuted);
    }

    /// <summary>Shows the message for a flow that waits for it, wherever the player is.</summary>
    public void ShowAwaited(Action onExecuted) => Fill(Open(), onExecuted);

    protected override void SetData() { }

    private MessageBoxEventScreen Open()
    {
        var box = MessageBoxScreen.ShowMessageEventNotification();
        box.SetMessageEvent(_messageEventDef, null);
        (_caption, _description) = (box.ViewModel.Caption, box.ViewModel.Description);
        (_message, _msgWindow) = (box, box.Owner);
        return box;
    }

    private void Fill(MessageBoxEventScreen box, Action onExecuted) =>
        box.Setup(
            _caption,
            _description,
            null,
            null,
            null,
            null,
            () =>
            {
                CarryOn();
                onExecuted();
            }
        );

    /// <exception cref="InvalidOperationException">A kind of message that carries nothing on.</exception>
    private void CarryOn()
    {
        var messages = ContainerHolder.Container.Resolve<CampaignMessagesManager>();
        switch (_messageType)
        {
            case NotificationMessageType.Default:
                return;
            case NotificationMessageType.AfterBattle:
                GameBBMediator.ProcessPostBattleMessages(_gameResultToMessage);
                return;
            case NotificationMessageType.PreBattle:
                if (messages?.TakeAwaited(_messageType, _modelId) == true)
                    StartFight();
                return;
            case NotificationMessageType.PreRound:
                if (messages?.TakeAwaited(_messageType, _modelId) == true)
                    GameBBMediator.OnFirstRoundMessageSkipped();
                return;
            default:
                throw new InvalidOperationException("Not implemented " + _messageType);
        }
    }

    private void StartFight() =>
        _gui.Get<CampaignMMXScreen>()?.Events.Find(model => model.ViewModel.Id == _modelId)?.ProcessStartFight();
}
