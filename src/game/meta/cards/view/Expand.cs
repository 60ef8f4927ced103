/*
 * Moves the shared expander into the card's place among its siblings and tweens its width from 0
 * to the card's expected width. Process starts the tween, whose end completes the action through
 * OnComplete. Speed changes reach it while it runs, and Dispose kills it.
 */
using System.Numerics;
using Tavrel.ActionQueue;
using Tavrel.Engine;
using UiData;

namespace Tavrel;

/// <summary>Opens a gap in the card row just before the next card, as wide as that card will be.</summary>
public sealed class Expand(RewardCardAnimationEntity animationEntity, Box expander)
    : RewardCardAction(animationEntity),
        ITimeScalable
{
    private const float ExpanderDepth = -200;

    private readonly Box _expander = expander;
    private Tween? _tween;
    private float _timeScale = 1;

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            _timeScale = value;
            // Before the start the value is only stored; Process hands it to the new tween.
            if (_started)
                _tween?.Speed = value;
        }
    }

    public override void Process()
    {
        _started = true;
        // The box still has the previous card's width.
        _expander.SizeDelta = _expander.SizeDelta with { X = 0 };
        var root = _animationEntity.RewardCardRoot;
        _expander.Owner.SetParent(root.Parent);
        _expander.LocalPosition = new Vector3(0, 0, ExpanderDepth);
        _expander.Owner.SiblingIndex = root.SiblingIndex;
        _expander.Owner.IsActive = true;
        var expected = root.Get<ExpectedSizeBeh>();
        var width = expected?.ExpectedSize.X ?? root.Get<Box>()?.Size.X ?? 0;
        // Without an ExpectedSizeBeh the card's present width is used and the tween lasts 0
        // seconds.
        var seconds = expected?.ExpectedDuration ?? 0;
        _tween = Tween.To(
            () => _expander.SizeDelta.X,
            value => _expander.SizeDelta = _expander.SizeDelta with { X = value },
            width,
            seconds,
            _expander
        );
        _tween.Speed = _timeScale;
        _tween.WhenComplete(OnComplete);
    }

    public override void Dispose() => _tween?.Kill();
}
