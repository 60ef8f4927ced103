namespace Tavrel;

/// <summary>Dresses the opponent in the outfit that the level gives it.</summary>
public sealed class SportsmanCustomizationAI : SportsmanCustomizationBase
{
    public override void UpdateView(bool checkForSponsorFight)
    {
        OnModelChanged();
        if (PresetOf(LevelOf(Mediator?.CurrentLevelId)?.OppCustomization) is { } preset)
        {
            foreach (var card in CardsOf(preset))
                EquipItemCard(card);
        }

        RaiseUpdateCustomization();
    }
}
