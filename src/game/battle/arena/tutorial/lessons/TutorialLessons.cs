using S;

namespace Tavrel;

/// <summary>Which lesson teaches in the bout of each lesson event type.</summary>
public static class TutorialLessons
{
    /// <summary>None for an event type without a lesson; the introduction is never made here.</summary>
    public static TutorialRoundBase? Create(CampaignEventType battleMode) =>
        battleMode switch
        {
            CampaignEventType.CampaignEventTypeTutorialDoublet => new TutorialRoundDoublet(battleMode),
            CampaignEventType.CampaignEventTypeTutorialFeint => new TutorialRoundFeint(battleMode),
            CampaignEventType.CampaignEventTypeTutorialVolt => new TutorialRoundVolt(battleMode),
            CampaignEventType.CampaignEventTypeTutorialBeat => new TutorialRoundBeat(battleMode),
            CampaignEventType.CampaignEventTypeTutorialRiposte => new TutorialRoundRiposte(battleMode),
            CampaignEventType.CampaignEventTypeTutorialCounterTemp => new TutorialRoundCounterTemp(battleMode),
            CampaignEventType.CampaignEventTypeTutorialBasics => new TutorialRoundFightBasics(battleMode),
            CampaignEventType.CampaignEventTypeTutorialJab => new TutorialRoundJab(battleMode),
            CampaignEventType.CampaignEventTypeTutorialLunge => new TutorialRoundLunge(battleMode),
            CampaignEventType.CampaignEventTypeTutorialParry => new TutorialRoundParry(battleMode),
            CampaignEventType.CampaignEventTypeTutorialFocus => new TutorialRoundFocus(battleMode),
            CampaignEventType.CampaignEventTypeTutorialCriticalJab => new TutorialRoundJabCritical(battleMode),
            CampaignEventType.CampaignEventTypeTutorialCriticalLunge => new TutorialRoundLungeCritical(battleMode),
            CampaignEventType.CampaignEventTypeTutorialCriticalCounterTemp => new TutorialRoundCounterTempCritical(
                battleMode
            ),
            _ => null,
        };
}
