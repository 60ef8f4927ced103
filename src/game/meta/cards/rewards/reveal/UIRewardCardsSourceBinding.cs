/*
 * Starts a reveal when the bound phase property changes and passes the bound time scale on to the
 * queue. OnCreate makes the expander and the queue that the reveals share, so it has to run before
 * Bind, which may start a reveal straight away. Selection is let through only while the queue is
 * finished. Unbind detaches both handlers.
 */
using Tavrel.ActionQueue;
using UiData;

namespace Tavrel;

/// <summary>
/// Draws the reward row and plays its reveal: card by card, each is placed, turned over, scrolled into view and
/// filled with its copies, at the screen's speed; when the last step has run the phase goes back to waiting.
/// </summary>
public sealed partial class UIRewardCardsSourceBinding : UIItemsSourceBinding
{
    [Authored]
    private string _animatedPath = "";

    [Authored]
    private string _timeScalePath = "";

    [Authored]
    private float _sliderDuration = 0.5f;

    [Authored]
    private UICollectionItemInboardKeeper? _uiCollectionItemInboardKeeper;

    [Dependency]
    private DelayedInvokingSystem? _delayedInvokingSystem;

    /// <summary>
    /// Filled by PlayShowAnimation and read again by the bonus reveal; Bind also takes an empty
    /// list as a sign that no card has been revealed yet.
    /// </summary>
    private readonly List<RewardCardAnimationEntity> _rewardCard = [];
    private ActionServiceQueue _actionServiceQueue = new();
    /// <summary>
    /// Null until OnCreate; one box serves each card of the row in turn.
    /// </summary>
    private Box _expander = null!;
    private Property<CardRewardScreenAnimationState>? _animatedProperty;
    private Property<float>? _timeScaleProperty;

    public override IEnumerable<Need> Needs =>
        [
            .. base.Needs,
            .. Optional(_animatedPath, typeof(CardRewardScreenAnimationState)),
            .. Optional(_timeScalePath, typeof(float)),
        ];

    /// <summary>Taps on the row select nothing while the reveal runs.</summary>
    public override void OnSelectionChange(SceneObject selectedObject)
    {
        if (_actionServiceQueue.Finished)
            base.OnSelectionChange(selectedObject);
    }

    /// <summary>
    /// A change that comes during the reveal is dropped, not kept for later.
    /// </summary>
    protected override void OnCollectionSelectionChange()
    {
        if (_actionServiceQueue.Finished)
            base.OnCollectionSelectionChange();
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        base.OnCreate();
        _expander = MakeExpander();
        _actionServiceQueue = new ActionServiceQueue();
    }

    protected override void Bind()
    {
        base.Bind();
        // Without a context at the phase path neither handler is attached and both properties stay
        // null.
        if (GetContext(_animatedPath) == null)
            return;

        _animatedProperty = Find<CardRewardScreenAnimationState>(_animatedPath);
        _animatedProperty?.OnChange += OnAnimatedChange;
        _timeScaleProperty = Find<float>(_timeScalePath);
        _timeScaleProperty?.OnChange += OnTimeScaleChange;
        // The event reports later changes only, so the current speed is applied here, before a
        // reveal can start.
        OnTimeScaleChange();
        // A reveal asked for before this first bound starts now.
        if (_rewardCard.Count == 0 && _actionServiceQueue.Finished)
            OnAnimatedChange();
    }

    protected override void Unbind()
    {
        // Handlers come off while the fields still hold the properties; nulling first would leave
        // them attached.
        _animatedProperty?.OnChange -= OnAnimatedChange;
        _timeScaleProperty?.OnChange -= OnTimeScaleChange;
        (_animatedProperty, _timeScaleProperty) = (null, null);
        base.Unbind();
    }

    protected override void OnItemsClear()
    {
        _expander.Owner.IsActive = false;
        _expander.Owner.SetParent(null);
        base.OnItemsClear();
    }

    private void OnAnimatedChange()
    {
        switch (_animatedProperty?.GetValue())
        {
            case CardRewardScreenAnimationState.Waiting:
                break;
            case CardRewardScreenAnimationState.Showing:
                PlayShowAnimation();
                break;
            case CardRewardScreenAnimationState.ShowingBonus:
                PlayShowBonusAnimation();
                break;
            // A phase added to the enum needs its own case, or it ends up in this throw.
            case var other:
                throw new ArgumentOutOfRangeException(nameof(other), other, null);
        }
    }

    /// <summary>
    /// With no property bound the queue runs at normal speed, 1.
    /// </summary>
    private void OnTimeScaleChange() => _actionServiceQueue.TimeScale = _timeScaleProperty?.GetValue() ?? 1;

    /// <summary>
    /// Alpha 0 keeps the box unseen while its LayoutElement lets it hold space in the row. Expand
    /// sets the width.
    /// </summary>
    private static Box MakeExpander()
    {
        var expander = SceneObject.WithBox("Expander");
        expander.IsActive = false;
        expander.Add<CanvasGroup>().Alpha = 0;
        expander.Add<LayoutElement>();
        expander.Add<Image>();
        return expander.Require<Box>();
    }
}
