using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>Messages added to the design for one test, and taken out again: the tables are shared by every test.</summary>
public sealed class StoryRows(params Definitions[] designs) : IDisposable
{
    private readonly List<MessageEventDef> _added = [];

    /// <summary>Adds messages of a level and a moment, each spoken by the coach and saying its id followed by "text".</summary>
    public StoryRows Tell(string levelId, MessageEventTriggerType trigger, params string[] ids)
    {
        foreach (var id in ids)
        {
            var message = new MessageEventDef
            {
                Id = id,
                CampaignTriggerId = levelId,
                TriggerType = trigger,
                SenderType = MessageEventSenderType.Trainer,
                CaptionId = "coach_name",
                DescriptionId = id + " text",
            };
            _added.Add(message);
            foreach (var defs in designs.Distinct())
            {
                defs.MessageEventsById[id] = message;
                if (!defs.MessageEventsByTriggerId.TryGetValue(levelId, out var list))
                    defs.MessageEventsByTriggerId[levelId] = list = [];
                list.Add(message);
            }
        }

        return this;
    }

    public void Dispose()
    {
        foreach (var defs in designs.Distinct())
        {
            foreach (var message in _added)
            {
                defs.MessageEventsById.Remove(message.Id);
                defs.MessageEventsByTriggerId[message.CampaignTriggerId].Remove(message);
            }
        }
    }
}
