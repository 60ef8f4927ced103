using S;

namespace Tavrel.SharedLogic;

/// <summary>Read-only views of the profile for the screens.</summary>
public sealed class Queries(SharedLogicCore core)
{
    public int UserId => core.State.UserId;

    public PlayerChar Gender => core.State.Character;

    public string PlayerName => core.State.Name;

    public string Country => core.State.Country;

    public int AchievementPoints => core.State.AchievementPoints;

    /// <summary>The flag on the equipped banner card; empty when there is none.</summary>
    public string Banner
    {
        get
        {
            if (core.Context.ItemCardModule.GetEquippedCardDefByType(ItemCardType.Banner) is { } card)
                return card.ItemId;

            core.Log("You don't have any BannerCards as equipped");
            return "";
        }
    }

    /// <summary>A deep copy.</summary>
    public List<QuestState> QuestStates => [.. core.State.QuestState.Select(quest => TavrelSerializer.Clone(quest))];

    /// <summary>A deep copy.</summary>
    public List<QuestState> PvpQuestStates =>
        QuestStates.FindAll(quest => core.Defs.QuestsById[quest.Id].QuestClass == QuestClass.PvpQuest);

    /// <summary>A deep copy of the profile, from which other fencers are made.</summary>
    public SportsmanState DebugSportsmanState => TavrelSerializer.Clone(core.State);

    public bool IsEventTypePlayed(CampaignEventType eventType) => core.State.EventTypes.Contains(eventType);

    public bool IsUnlockTierSequenceActive() => core.State.IsUnlockTierSequenceActive;
}
