using S;
using Tavrel.ActionService;

namespace Tavrel;

// What each showing runs: the reset, the tier, the notices, the refresh, the unlocks and the story.
public sealed partial class CampaignMMXScreen
{
    private const string DefeatWarningKey = "make_offer_defeat";
    private const string OpenNextEventRoutine = "OpenTheNextEvent";
    private const float OpenNextEventCheckSeconds = 0.25f;

    private bool _opensNextEventOnEnable;

    private void Show()
    {
        IsLoading = false;
        _canvasGroup?.Interactable = true;
        if (_opponent != null)
            ViewModel.AIState = (int)_opponent.BrainMode;
        _pianoControl?.SetEnabled(true);
        ResetAnimations();

        var lastUnlocked = LastUnlockedTierIndex();
        var onLastUnlocked = _selectedTier == null || ViewModel.Tiers.GetItem(lastUnlocked) == _selectedTier;
        var anyUnlocked = ViewModel.Tiers.Items.Any(static tier => !tier.Locked);
        SelectTier(onLastUnlocked || !anyUnlocked ? lastUnlocked : _lastSelectedTierIndex);
        Cities?.SetVisible(true, true);
        Actions?.ClearActions();
        RecordFirstShow();
        RunShowSequence();
        StopRoutine(OpenNextEventRoutine);
        // The screen can be told that it shows before it is on the canvas: then the wait begins as it arrives there.
        _opensNextEventOnEnable = !Owner.IsActiveInScene;
        if (!_opensNextEventOnEnable)
            StartRoutine(OpenTheNextEventWhenFree(), OpenNextEventRoutine);
    }

    private void Hide()
    {
        _opensNextEventOnEnable = false;
        StopRoutine(OpenNextEventRoutine);
        Cities?.SetVisible(false, false);
        Actions?.ClearActions();
    }

    // For as long as the screen shows: the boxes, the story, a flight and a new card's unlock come first, however long
    // the player reads; whenever they are done and nothing is chosen, the current tier's next card opens its panel.
    private IEnumerator<Wait> OpenTheNextEventWhenFree()
    {
        while (true)
        {
            yield return Wait.Seconds(OpenNextEventCheckSeconds);
            if (!ViewModel.HasSelectedEvent && _gui is { AnyVisibleDialog: false } && !Campaign.IsNewEventUnlocked)
                OpenTheNextEvent();
        }
    }

    private void RecordFirstShow()
    {
        if (
            Logic.Context.AnalyticsModule.HasFirstShowCampaignScreen
            || Logic.Context.PlayerIdentity.IsVersionPassedUpgrade
        )
            return;
        _commandProcessor?.ExecuteCommand(new CommandHasFirstShowCampaignScreen());
        Stats?.LogTutorialBasic(TavrelStatExtension.GetNumberStep(TutorialSteps.FirstShowInCampaignScreen));
    }

    /// <summary>The notices, then the refresh; a second defeat in a row first warns, and its way on starts over.</summary>
    private void RunShowSequence()
    {
        if (Actions is not { } actions)
            return;
        if (Logic.Context.TutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.CampaignMMXFirstEnter_))
        {
            var card = _selectedTier?.EventsOnScreen.GetItem(DefaultSelectItemIndex);
            if (
                Session
                    is {
                        DefeatCounter: >= GameSessionData.DefeatsToShowWarning,
                        DefeatMessageAlreadyShowed: false
                    } session
                && card?.Model?.State.Def is { IgnoreDifficultyWarning: false }
            )
            {
                session.DefeatMessageAlreadyShowed = true;
                Messages?.ShowEquipmentUpgradeWarning(Show, DefeatWarningKey);
                return;
            }

            actions.AddAction(new NotificationAction());
        }

        actions.AddAction(new CampaignRefreshStep(Refresh));
        actions.StartActions();
    }

    /// <summary>
    /// Brings the cards and tiers up to date, then queues the unlock, the story, the coach's questions and the arrows,
    /// and starts them. It is the only start of what it queues, so they run one after another.
    /// </summary>
    private void Refresh()
    {
        if (Actions is not { } actions)
            return;
        if (_selectedTier != null)
            UpdateEventsState(_selectedTier);
        UpdateTierState(_lastSelectedTierIndex);
        Cities?.TryUpdateMap();
        WarmUpdate(GameMode.Campaign);
        ResetCuretTireEventsViewStata();
        var current = GetCurrentTierViewModel();
        foreach (var model in Events.Where(model => model.Tier == current))
            model.UpdateStatus();

        actions.ClearActions();
        QueueOpenedEventsStory();
        UpdateTiersState();
        actions.ClearActions();
        QueueNewEventUnlock(current);

        var lastUnlocked = _selectedTier?.EventsOnScreen.GetItem(LastUnlockItemIndex);
        actions.AddAction(new NotificationAction());
        actions.AddAction(new CustomAction<CampaignMMXEventContext?>(_ => RunMetaTutorial(), lastUnlocked));
        actions.AddAction(new NotificationAction());
        actions.AddAction(new CustomAction(() => UpdateArrows(_lastSelectedTierIndex)));
        actions.AddAction(
            new CustomAction(() =>
            {
                if (_selectedTier is { } tier)
                    tier.ShowUnlockLadder = tier is { LadderOpened: true, Passed: false };
            })
        );
        actions.StartActions();
    }

    /// <summary>
    /// With no card chosen on the current tier, its next card to fence opens its panel as a tap on it would, so that
    /// the fight button is there from the first moment.
    /// </summary>
    private void OpenTheNextEvent()
    {
        if (ViewModel.HasSelectedEvent || _selectedTier is not { } tier || tier != GetCurrentTierViewModel())
            return;
        if (tier.EventsOnScreen.GetItem(LastUnlockItemIndex) is { Opened: true, Passed: false, Model: { } model })
            model.OnSelect();
    }

    private void QueueOpenedEventsStory()
    {
        if (_selectedTier == null || Messages == null)
            return;
        foreach (var card in _selectedTier.Events.Items)
        {
            if (card is { Locked: false, Passed: false } or { Locked: true, IsBlocked: true })
                Messages.AddEventMessageOpenEventToNotificationQueue(card.Id ?? "");
        }
    }

    private void QueueNewEventUnlock(CampaignMMXTier? current)
    {
        if (!Campaign.IsNewEventUnlocked || Actions is not { } actions)
            return;
        if (current == _selectedTier && _selectedTier != null)
        {
            var (from, to) = (DefaultSelectItemIndex, LastUnlockItemIndex);
            actions.AddAction(
                new NewLevelUnlockedAction(
                    this,
                    from,
                    to,
                    _canvasGroup,
                    _selectedTier,
                    PercentAt(from),
                    PercentAt(to),
                    _selectedTier.EventsOnScreen
                )
            );
            return;
        }

        _commandProcessor?.ExecuteCommand(new CommandNewLevelAnimationPassed());
        Next();
        actions.AddAction(new CustomAction(() => ScrollTo(0, 0)));
        // The move has brought a newly opened city into view: its flight comes now, not on the next visit.
        actions.AddAction(new FlightAction());
    }

    private float PercentAt(int index) => index >= 0 && index < _scrollPercents.Count ? _scrollPercents[index] : 0;

    private void RunMetaTutorial()
    {
        if (_commandProcessor == null || Notifications == null)
            return;
        if (Logic.Context.TutorialModule.ConcentrationTutorialState == ConcentrationTutorialPassedState.NotPassed_)
            CampaignTutorialUtils.NewPlayerMetaTutorialStart(
                Logic,
                _commandProcessor,
                Notifications,
                Actions!,
                _gui!,
                Stats!
            );
        CampaignTutorialUtils.CommonTutorialActions(Logic, _commandProcessor, Notifications);
    }
}
