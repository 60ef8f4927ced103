/*
 * Sends the fencer's state machine a preview event at start, then a look event for a newly
 * equipped card, at most one per MinDelay seconds.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>In the equipment preview, makes the fencer look at a newly equipped mask, jacket or breeches.</summary>
public sealed class SportsmanCustomizationAnimation : InitableBehaviour
{
    public const float MinDelay = 1.0f;

    [Dependency]
    private SharedLogicCore _logic = null!;

    private CharacterFSMHolder? _fsm;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first card passes the MinDelay
    /// check.
    /// </summary>
    private float _lastPoseTime = float.NegativeInfinity;
    private bool _subscribed;

    /// <summary>Seconds since the last look.</summary>
    public float TimeFromPlayAnim => Time.Now - _lastPoseTime;

    protected override void SafeStart()
    {
        _fsm = Owner.Get<CharacterFSMHolder>();
        _fsm?.ProcessEvent(CharacterFSM.FsmEvent.OnCustomizationPreview);
        _logic.Context.ItemCardModule.NewCardEquipped += OnNewCard;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        // If SafeStart has not run, there is no handler to remove and _logic may still be unset.
        if (_subscribed)
            _logic.Context.ItemCardModule.NewCardEquipped -= OnNewCard;
    }

    private void OnNewCard(ItemCardDef card)
    {
        if (TimeFromPlayAnim < MinDelay || !IsRunning)
            return;

        CharacterFSM.FsmEvent? look = card.Type switch
        {
            ItemCardType.Head => CharacterFSM.FsmEvent.OnCustomizationLookHelmet,
            ItemCardType.Body => CharacterFSM.FsmEvent.OnCustomizationLookUp,
            ItemCardType.Legs => CharacterFSM.FsmEvent.OnCustomizationLookDown,
            _ => null,
        };
        if (look is { } evt)
            _fsm?.ProcessEvent(evt);

        // A card without a look restarts the wait too: after a weapon at 10.0 s, a mask at 10.5 s
        // is ignored.
        _lastPoseTime = Time.Now;
    }
}
