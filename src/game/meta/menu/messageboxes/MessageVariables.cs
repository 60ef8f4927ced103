using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>What a story text can have put into it: the player's gender, and the names of those whom they face.</summary>
internal sealed class MessageVariables(SharedLogicCore core)
{
    public bool IsMan => core.Context.Queries.Gender == PlayerChar.Man;

    /// <summary>A text chooses its wording by the sign, as in {0:'he';'she'}.</summary>
    public int GenderNumber => IsMan ? 1 : -1;

    public object[] Of(MessageEventDef message)
    {
        var level = core.Defs.LevelDefs.Find(each => each.Id == message.CampaignTriggerId);
        return [ValueOf(message.FormatVariableZero, level), ValueOf(message.FormatVariableOne, level)];
    }

    private object ValueOf(MessageEventFormatVariableType variable, CampaignLevelDef? level) =>
        variable switch
        {
            MessageEventFormatVariableType.Gender => GenderNumber,
            MessageEventFormatVariableType.OpponentName => OpponentOf(level),
            MessageEventFormatVariableType.BossName => OpponentOf(
                core.Defs.LevelDefs.Find(each =>
                    each.EventType == CampaignEventType.CampaignEventTypeCup && each.Tier == level?.Tier
                )
            ),
            _ => "",
        };

    // The first city is the player's home town, so who fences there depends on their country.
    private string OpponentOf(CampaignLevelDef? level)
    {
        var name = (IsMan ? level?.NameMan : level?.NameWoman) ?? "";
        var local = core
            .Defs.FirstCityOpponentNamesCountryId.GetValueOrDefault(name)
            ?.GetValueOrDefault(core.Context.Queries.Country);
        return (IsMan ? local?.ManName : local?.WomanName) ?? name;
    }
}
