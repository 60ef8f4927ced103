/*
 * Runs the unlock as one step of the action queue. The constructor already puts the cards into
 * their state before the unlock, so they look right while the step waits its turn. Process blocks
 * input, selects the won card and sets up two delayed parts: the won card's completed look and the
 * row's glide. The end of the glide calls Complete, which gives input back, settles the won card,
 * selects the newest one and moves the queue on. RestNewestCard follows later, when the step is
 * already over.
 */
using KorvoLib.UI;
using Tavrel.Engine;
using UiData;

namespace Tavrel.ActionService;

/// <summary>
/// Plays a campaign unlock on the event row: the card just won turns completed, the row glides to the newest card,
/// and that card opens. Input is held off while it plays.
/// </summary>
public sealed class NewLevelUnlockedAction : ActionBase
{
    /// <summary>
    /// Counted from Process, the won card changes at 0.6, the glide starts at 2.0 and takes 0.6,
    /// Complete runs at about 2.6, and the newest card comes to rest 2.0 after that, at about 4.6.
    /// </summary>
    public const float DelayFirst = 0.6f;
    public const float DelayTime = 2.0f;
    public const float TransitionTime = 0.6f;
    public const float UnlockContentDelayTime = 2.0f;
    /// <summary>
    /// These four are written to a card's AnimationState. Cards with IsLadder set get the Boss
    /// values and the others the Campaign ones; Completed goes to the won card, Opened to the
    /// newest.
    /// </summary>
    public const int CampaignCompleted = 1;
    public const int CampaignOpened = 2;
    public const int BossOpened = 3;
    public const int BossCompleted = 4;

    private const int RestState = 0;

    private readonly CampaignMMXScreen _campaignMmxScreen;
    private readonly int _currentIndex;
    private readonly int _lastUnlockIndex;
    private readonly CanvasGroup? _canvasGroup;
    private readonly CampaignMMXTier _campaignMmxTier;
    private readonly float _initialScrollValue;
    private readonly float _targetScrollValue;
    private readonly Collection<CampaignMMXEventContext> _eventContexts;
    private readonly CampaignMMXEventContext? _currentEventContext;
    private readonly CampaignMMXEventContext? _lastUnlockedContext;
    private readonly Canvas? _mainCanvas;
    private readonly Canvas? _playerStatCanvas;
    private bool _processStarted;
    private bool _isCompleted;
    private Tween? _scroll;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    [Dependency]
    private DelayedInvokingSystem? _delayedInvokingSystem;

    /// <summary>Prepares the two cards at once: the newest one locked, the won one open and not yet passed.</summary>
    public NewLevelUnlockedAction(
        CampaignMMXScreen campaignMmxScreen,
        int currentIndex,
        int lastUnlockIndex,
        CanvasGroup? canvasGroup,
        CampaignMMXTier campaignMmxTier,
        float initialScrollValue,
        float targetScrollValue,
        Collection<CampaignMMXEventContext> eventContexts
    )
    {
        (_campaignMmxScreen, _currentIndex, _lastUnlockIndex, _canvasGroup) = (
            campaignMmxScreen,
            currentIndex,
            lastUnlockIndex,
            canvasGroup
        );
        (_campaignMmxTier, _initialScrollValue, _targetScrollValue, _eventContexts) = (
            campaignMmxTier,
            initialScrollValue,
            targetScrollValue,
            eventContexts
        );
        _currentEventContext = eventContexts.GetItem(currentIndex);
        _lastUnlockedContext = eventContexts.GetItem(lastUnlockIndex);

        // Both indexes may name the same card. It then ends up locked and open at once until
        // RestNewestCard lifts the lock.
        _lastUnlockedContext?.Locked = true;
        if (_currentEventContext != null)
        {
            _currentEventContext.Passed = false;
            _currentEventContext.Opened = true;
        }

        _mainCanvas = _gui?.MainCanvas;
        _playerStatCanvas = _gui?.PlayerStatCanvas;
    }

    /// <summary>
    /// Stays true after the step has ended, since nothing resets it.
    /// </summary>
    public bool IsStarted => _processStarted;

    public override void Process()
    {
        _processStarted = true;
        SetInputEnabled(false);
        // The row has to stand at its start before the tween is made, because it rests here
        // through the tween's delay and glides on from this value.
        _campaignMmxTier.HorizontalScrollFocus = _initialScrollValue;

        // With one and the same card there is nothing to complete and nowhere to glide, so the
        // step goes straight to the opening.
        if (_currentIndex == _lastUnlockIndex)
        {
            Complete();
            return;
        }

        // The won card's panel stays in while the row glides, so its fight button is there until the new one's comes.
        _campaignMmxScreen.SelectEventItem(_currentIndex, true, false, 0);
        _delayedInvokingSystem?.InvokeDelayed(ShowWonCardCompleted, DelayFirst);
        _scroll = Tween
            .To(
                () => _campaignMmxTier.HorizontalScrollFocus,
                value => _campaignMmxTier.HorizontalScrollFocus = value,
                _targetScrollValue,
                TransitionTime
            )
            .Eased(Ease.Linear)
            .After(DelayTime)
            .WhenComplete(Complete);
    }

    /// <summary>Gives input back, once the step has started; one cleared from the queue before that changes nothing.</summary>
    public override void Dispose()
    {
        // Complete calls this too, so it can run more than once; a repeat writes the same values
        // again.
        if (_processStarted)
            SetInputEnabled(true);
    }

    private void ShowWonCardCompleted()
    {
        if (_currentEventContext == null)
            return;

        _currentEventContext.JustUnlocked = true;
        _currentEventContext.AnimationState = _currentEventContext.IsLadder ? BossCompleted : CampaignCompleted;
    }

    private void Complete()
    {
        // Lets the ending run once only, so that the queue is not moved on twice by the same step.
        if (_isCompleted)
            return;

        _isCompleted = true;
        _scroll = null;
        // Input comes back before the queue moves on; done afterwards, it could undo a block that
        // the next step has just set.
        Dispose();
        _delayedInvokingSystem?.InvokeDelayed(RestNewestCard, UnlockContentDelayTime);

        // Left out when both indexes are the same, since it would mark the newly opened card as
        // passed and closed.
        if (_currentIndex != _lastUnlockIndex && _currentEventContext != null)
        {
            _currentEventContext.Passed = true;
            _currentEventContext.Opened = false;
            _currentEventContext.AnimationState = RestState;
        }

        // Only the animation state changes here. The card keeps its lock while the opening plays,
        // and RestNewestCard removes it 2.0 later.
        if (_lastUnlockedContext != null)
            _lastUnlockedContext.AnimationState = _lastUnlockedContext.IsLadder ? BossOpened : CampaignOpened;

        _campaignMmxScreen.SelectEventItem(_lastUnlockIndex, true, true, 0);
        _commandProcessor?.ExecuteCommand(new S.CommandNewLevelAnimationPassed());
        ActionQueueService.ProcessNextAction();
    }

    /// <summary>
    /// Runs after the queue has moved on, so it touches nothing but the card.
    /// </summary>
    private void RestNewestCard()
    {
        if (_lastUnlockedContext == null)
            return;

        _lastUnlockedContext.AnimationState = RestState;
        _lastUnlockedContext.Locked = false;
        _lastUnlockedContext.Opened = true;
        _lastUnlockedContext.Passed = false;
    }

    /// <summary>
    /// Covers the row's group and both canvases, skipping those that are missing. Enabling sets
    /// them to true outright and does not bring back earlier values.
    /// </summary>
    private void SetInputEnabled(bool isEnabled)
    {
        if (_canvasGroup != null)
        {
            _canvasGroup.BlocksPointer = isEnabled;
            _canvasGroup.Interactable = isEnabled;
        }

        _mainCanvas?.TakesPointer = isEnabled;
        _playerStatCanvas?.TakesPointer = isEnabled;
    }
}
