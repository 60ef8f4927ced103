using S;

namespace Tavrel;

/// <summary>Shows the parts of the fight's interface that the player's cards offer, such as the critical attack's button.</summary>
public sealed class BattleInputUIController : Behaviour
{
    private static readonly CampaignEventType[] s_criticalLessons =
    [
        CampaignEventType.CampaignEventTypeTutorialCriticalJab,
        CampaignEventType.CampaignEventTypeTutorialCriticalLunge,
        CampaignEventType.CampaignEventTypeTutorialCriticalCounterTemp,
    ];

    [Dependency("Player")]
    private Player? _player;

    [Dependency]
    private GameBBMediator? _gameBbMediator;

    public List<BattleUiSwitchableElement> BattleUiSwitchableElements { get; set; } = [];

    /// <summary>An element is shown when the flags hold all of its type's bits, so a standard one always is.</summary>
    public void Initialize(BattleUiType flags)
    {
        foreach (var element in BattleUiSwitchableElements)
        {
            var isActive = (flags & element.UiType) == element.UiType;
            foreach (var shown in element.SwitchableObjects)
                shown.IsActive = isActive;
            foreach (var hidden in element.InverseSwitchableObjects)
                hidden.IsActive = !isActive;
        }
    }

    protected override void OnEnable()
    {
        ContainerHolder.Container.BuildUp(this);
        if (_player?.CardSetEffectsContainer == null)
            return;

        var flags = _player.HasSlotAction(BattleActionSlot.SlotAttackCritical)
            ? BattleUiType.Critical
            : BattleUiType.Standart;
        if (_gameBbMediator is { IsTutorial: true } mediator && s_criticalLessons.Contains(mediator.BattleMode))
            flags |= BattleUiType.CriticalTutorial;
        Initialize(flags);
    }
}
