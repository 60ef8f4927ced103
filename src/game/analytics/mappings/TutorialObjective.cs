namespace Tavrel;

/// <summary>Recognises the moment the basics tutorial first asks the player to try an attack.</summary>
internal static class TutorialObjective
{
    private const string FirstAttackText = "tutorial_fight_basics_attack_obj";

    public static bool IsFirstAttackObjective(S.CampaignEventType eventType, string idText, bool isType, int repeats) =>
        eventType == S.CampaignEventType.CampaignEventTypeTutorialBasics
        && idText == FirstAttackText
        && isType
        && repeats == 0;
}
