using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Tells the campaign's story: the messages of a level for a moment of it are queued as notices, and the last one of a
/// batch carries the game on.
/// </summary>
public sealed class CampaignMessagesManager : InitableBehaviour, IDeinitable
{
    private readonly HashSet<(NotificationMessageType, string)> _awaited = [];

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private TavrelNotificationManager _notificationManager = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    /// <summary>The messages of a level that has just opened wait for a screen that shows them.</summary>
    public void AddEventMessageOpenEventToNotificationQueue(string levelId) =>
        AddEventMessages(levelId, MessageEventTriggerType.UnlockedEvent, NotificationMessageType.Default);

    /// <summary>True when messages are shown, the last of which starts the level's fight.</summary>
    public bool ShowMessageOnStartBattel(string levelId) =>
        AddEventMessages(
            levelId,
            MessageEventTriggerType.StartedCampaignEvent,
            NotificationMessageType.PreBattle,
            modelId: levelId,
            showNow: true
        );

    /// <summary>
    /// True when messages are shown, the last of which starts the first round. No screen is up before that round, so
    /// they are shown at once, one after another, and never wait in the profile.
    /// </summary>
    public bool ShowPreRoundMessages(string levelId)
    {
        if (!TryGetMessages(levelId, MessageEventTriggerType.FirstRoundInEvent, out var messages))
            return false;

        var notifications = Batch(messages, NotificationMessageType.PreRound, EloRatingGameResult.GameResultNone, null);
        foreach (var message in messages)
            MarkReceived(message);
        _awaited.Add((NotificationMessageType.PreRound, ""));
        ShowInTurn(notifications, 0);
        return true;
    }

    /// <summary>True when messages are shown, the last of which carries the bout's result on. A draw is told as a loss.</summary>
    public bool ShowAfterBattelMessages(string levelId, EloRatingGameResult result) =>
        AddEventMessages(
            levelId,
            result == EloRatingGameResult.GameResultWin
                ? MessageEventTriggerType.WonCampaignEvent
                : MessageEventTriggerType.LostCampaignEvent,
            NotificationMessageType.AfterBattle,
            result,
            showNow: true
        );

    /// <summary>The coach suggests stronger equipment before a fight: one button leads to the shop, the other fights anyway.</summary>
    public void ShowEquipmentUpgradeWarning(Action? proceedAction, string mainMessage) =>
        MessageBoxScreen.Show(
            "make_offer_caption",
            mainMessage,
            "strengthen",
            "result_continue",
            () => BankScreen.Show(BankScreenSubType.PackageShopScreen),
            () => proceedAction?.Invoke(),
            null,
            "CoachQuestionScreen"
        );

    /// <summary>Whether a flow of this run waits for the last message of this kind, and stops it waiting.</summary>
    public bool TakeAwaited(NotificationMessageType type, string? modelId) => _awaited.Remove((type, modelId ?? ""));

    public void OnDeinit() { }

    private bool AddEventMessages(
        string levelId,
        MessageEventTriggerType trigger,
        NotificationMessageType lastType,
        EloRatingGameResult result = EloRatingGameResult.GameResultNone,
        string? modelId = null,
        bool showNow = false
    )
    {
        if (!TryGetMessages(levelId, trigger, out var messages))
            return false;

        var notifications = Batch(messages, lastType, result, modelId);
        for (var index = 0; index < messages.Count; index++)
        {
            _notificationManager.AddNotification(notifications[index]);
            MarkReceived(messages[index]);
        }

        if (!showNow)
            return true;

        _awaited.Add((lastType, modelId ?? ""));
        _notificationManager.ShowNotifications();
        return true;
    }

    private bool TryGetMessages(
        string levelId,
        MessageEventTriggerType trigger,
        out IReadOnlyList<KorvoLib.SharedLogic.Defs.MessageEventDef> messages
    )
    {
        var found = _sharedLogicCore.Context.CampaignModule.HasUnreceivedMessageEvents(levelId, trigger, out var list);
        messages = list ?? [];
        return found && messages.Count > 0;
    }

    private static List<MessageEventNotification> Batch(
        IReadOnlyList<KorvoLib.SharedLogic.Defs.MessageEventDef> messages,
        NotificationMessageType lastType,
        EloRatingGameResult result,
        string? modelId
    ) =>
        [
            .. messages.Select(
                (message, index) =>
                    new MessageEventNotification(
                        message.Id,
                        index == messages.Count - 1 ? lastType : NotificationMessageType.Default,
                        result,
                        modelId
                    )
            ),
        ];

    // A message that may be told again is never marked.
    private void MarkReceived(KorvoLib.SharedLogic.Defs.MessageEventDef message)
    {
        if (!message.IsRepeatable)
            _commandProcessor.ExecuteCommand(new CommandMessageEventReceived { MessageEventId = message.Id });
    }

    private static void ShowInTurn(List<MessageEventNotification> notifications, int index)
    {
        if (index < notifications.Count)
            notifications[index].ShowAwaited(() => ShowInTurn(notifications, index + 1));
    }
}
