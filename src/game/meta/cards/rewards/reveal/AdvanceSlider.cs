/*
 * Animates one step of a reveal, moving the main card's copies counter and its bar with two tweens
 * of equal length. Process sets the bar to its starting share and starts both; the end of the
 * bar's tween completes the step, and the main card then takes the stats of the level reached.
 * Dispose kills the tweens, so a disposed step does not complete through them.
 */
using Tavrel.ActionQueue;
using Tavrel.Engine;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Pours one step of copies into the main card's bar and counter; a whole bar takes the given duration.</summary>
public sealed class AdvanceSlider(RewardCardAnimationEntity animationEntity, UpgradeInfo upgradeInfo, float duration)
    : RewardCardAction(animationEntity),
        ITimeScalable
{
    private readonly UpgradeInfo _upgradeInfo = upgradeInfo;
    private readonly float _duration = duration;
    private float _timeScale = 1;
    private Tween? _progressTween;
    private Tween? _sliderTween;

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            _timeScale = value;
            // Before the start the speed is only kept; Process hands it to both tweens when it
            // makes them.
            if (!_started)
                return;

            _progressTween?.Speed = value;
            _sliderTween?.Speed = value;
        }
    }

    public override void Process()
    {
        _started = true;
        var info = _upgradeInfo;
        var main = _animationEntity.RewardCardContext.CardModel.MainCard;
        var slider = _animationEntity.RewardCardView.MainCardView?.UpgradeSlider;
        main.ViewModel.IsUpgraded = false;
        main.ViewModel.ToLvlUp = info.MaxQuantityAfterAfter;
        // The cast keeps the fraction that integer division would drop. Going from 3 of 10 to 4 of
        // 10 moves the bar from 0.3 to 0.4, which takes 0.2 seconds if the duration is 2.
        var from = (float)info.QuantityBefore / info.MaxQuantityBefore;
        var to = (float)info.QuantityAfter / info.MaxQuantityAfterAfter;
        slider?.Value = from;
        // Negative when the share falls, as it can when the maximum grows; the tweens then get
        // zero seconds.
        var seconds = (to - from) * _duration;
        _progressTween = Tween.To(
            () => main.ViewModel.CardProgress,
            value => main.ViewModel.CardProgress = value,
            info.QuantityAfter,
            Math.Max(0, seconds)
        );
        _progressTween.Speed = _timeScale;
        var sliderValue = from;
        _sliderTween = Tween.To(
            () => sliderValue,
            value =>
            {
                sliderValue = value;
                slider?.Value = value;
            },
            to,
            Math.Max(0, seconds)
        );
        _sliderTween.Speed = _timeScale;
        _sliderTween.WhenComplete(OnComplete);
    }

    public override void Dispose()
    {
        _progressTween?.Kill();
        _sliderTween?.Kill();
    }

    protected override void OnComplete()
    {
        // Completion is raised first, so a following step that starts at once does so before these
        // stats are set.
        base.OnComplete();
        _animationEntity.RewardCardContext.CardModel.MainCard.SetEquivalentStats(
            _upgradeInfo.EffectiveLevelQuanityAfter,
            false
        );
    }
}
