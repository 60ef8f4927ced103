/*
 * Sorts bout types with three independent checks that keep no state and depend only on the event
 * type passed in. Each screen check excludes a single type, so any type added later gets both
 * screens, while a new lesson is not counted as one until it is listed.
 */
using S;
using static S.CampaignEventType;

namespace Tavrel.SharedLogic;

/// <summary>Tells lessons from other bouts, and which screens lead into each.</summary>
public static class CommonUtils
{
    /// <summary>
    /// Basics skips only this screen: it still gets true from HasStartBattleScreen.
    /// </summary>
    public static bool HasLoadingScreen(CampaignEventType eventType) => eventType != CampaignEventTypeTutorialBasics;

    public static bool HasStartBattleScreen(CampaignEventType eventType) => eventType != CampaignEventTypeTutorialIntro;

    /// <summary>
    /// Matches against a fixed list, so a type left out gives false.
    /// </summary>
    public static bool IsTutorial(CampaignEventType eventType) =>
        eventType
            is CampaignEventTypeTutorialDoublet
                or CampaignEventTypeTutorialFeint
                or CampaignEventTypeTutorialVolt
                or CampaignEventTypeTutorialBeat
                or CampaignEventTypeTutorialRiposte
                or CampaignEventTypeTutorialCounterTemp
                or CampaignEventTypeTutorialFirstBattle
                or CampaignEventTypeTutorialBasics
                or CampaignEventTypeTutorialJab
                or CampaignEventTypeTutorialLunge
                or CampaignEventTypeTutorialParry
                or CampaignEventTypeTutorialFocus
                or CampaignEventTypeTutorialIntro
                or CampaignEventTypeTutorialCriticalJab
                or CampaignEventTypeTutorialCriticalLunge
                or CampaignEventTypeTutorialCriticalCounterTemp;
}
