using S;

namespace Tavrel;

/// <summary>In slide-tap rounds the move depends on where the fencer stands on the piste.</summary>
public sealed class BattleActionDispatcherSlideTap : BattleActionDispatcherBase
{
    private const float NearOwnEnd = 0.3f;
    private const float Middle = 0.6f;

    public override BattleAction? GetActionBySlot(Sportsman sportsman, BattleActionSlot slot)
    {
        var place = sportsman.BodyConstructor?.AnimatorAligner?.RelativePosition() ?? 0;
        return sportsman.FindAction(Choose(place, slot == BattleActionSlot.SlotParry));
    }

    public override bool HasSlotAction(Sportsman sportsman, BattleActionSlot slot) => false;

    /// <param name="place">0 at the fencer's own end of the piste, 1 at the opponent's.</param>
    public static BattleActionType Choose(float place, bool parry) =>
        (place, parry) switch
        {
            (< NearOwnEnd, true) => BattleActionType.Remise,
            (< NearOwnEnd, false) => BattleActionType.Doublet,
            (_, true) => BattleActionType.Volt,
            (< Middle, false) => BattleActionType.Feint,
            _ => BattleActionType.Beat,
        };
}
