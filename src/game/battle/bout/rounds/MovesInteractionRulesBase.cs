using KorvoLib.Localization;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Says what a blade contact means: a hit, a block, or nothing.</summary>
public abstract class MovesInteractionRulesBase
{
    [Dependency]
    private Definitions _definitions = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    protected MovesInteractionRulesBase() => ContainerHolder.Container.BuildUp(typeof(MovesInteractionRulesBase), this);

    protected Definitions Definitions => _definitions;

    protected LocalizationData Localization => _localization;

    /// <param name="actionType">The type of the touching fighter's running action.</param>
    public abstract HitResult ProcessHit(BattleActionType actionType, PlayerAttack attacker, PlayerAttack defender);

    /// <summary>Asks the defender to block; a listener may break the block first.</summary>
    protected static bool TryBlock(PlayerAttack defender)
    {
        if (!defender.IsInBlock)
            return false;

        defender.PreBlock();
        if (!defender.IsInBlock)
            return false;

        defender.OnBlockSuccessful();
        return true;
    }
}
