/*
 * Keeps two lists in the saved state: the kinds of event already played, and the ids of story
 * messages already received. A received id can be taken out again, which TryGivePackageForLoose
 * does so that its messages count as unseen.
 */
using System.Diagnostics.CodeAnalysis;
using S;

namespace KorvoLib.SharedLogic.Modules;

// What the player has already been shown: story messages and kinds of event.
public sealed partial class CampaignModule
{
    public void SetEventTypePlayed(CommandSetEventTypePlayed cmd) =>
        SetEventTypePlayed(Defs.LevelDefsById[cmd.CurrentLevel].EventType);

    public void SetEventTypePlayed(CampaignEventType eventType) => State.EventTypes.AddOnce(eventType);

    public bool IsMessageEventReceived(string messageEventId) => State.ReceivedMessageEvents.Contains(messageEventId);

    public void SetMessageEventReceived(string messageEventId) => State.ReceivedMessageEvents.AddOnce(messageEventId);

    public void SetMessageEventUnreceived(string messageEventId) => State.ReceivedMessageEvents.Remove(messageEventId);

    /// <summary>The list holds every message of the trigger, the received ones too.</summary>
    public bool HasUnreceivedMessageEvents(
        string triggerId,
        MessageEventTriggerType triggerType,
        [NotNullWhen(true)] out List<MessageEventDef>? availableEvents
    )
    {
        availableEvents = null;
        // The list is null only when the trigger has no messages at all. If its messages are of
        // another type, or were all received, the caller gets false with a list that may be empty.
        if (!Defs.MessageEventsByTriggerId.TryGetValue(triggerId, out var messages))
            return false;

        availableEvents = [.. messages.Where(message => message.TriggerType == triggerType)];
        return availableEvents.Exists(message => !IsMessageEventReceived(message.Id));
    }
}
