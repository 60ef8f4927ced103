/*
 * Runs the top bar: it feeds one PlayerStatsContext from the game's modules and answers the bar's
 * buttons. OnCreate binds the context, then injects the services and subscribes to the modules;
 * OnStart adds the player identity events, and OnDestroy removes them all. Each show copies the
 * current values afresh and starts a routine that checks for new shop cards, which hiding or
 * closing stops. Between shows, module events keep power, badges, name and country current, and
 * screen events recompute the tutorial-dependent flags. Without the services the bar is only a
 * picture, and _subscribed keeps the lifecycle methods away from the missing dependencies.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The bar over the menu screens: money, the player's flag, name and power, badges, and the ways to equipment, bank and profile.</summary>
public sealed class PlayerStatsScreen : Behaviour, IScreen
{
    /// <summary>
    /// Seconds between two checks of the card shop's time, so the badge may lag behind the real
    /// moment by about this long.
    /// </summary>
    public const float FreeCardIndicatorUpdateTime = 1.0f;

    private const string FreeCardRoutine = "FreeCard";
    private const string CustomizationLockerId = "customizationlocker";
    private const string StylesHighlightLockerId = "styles_toolbar_button_highlight";
    private const string BankLockerId = "bank_lock";

    /// <summary>
    /// The zone table handed to the view changer. Each screen may have one row at most, because the
    /// changer adds rows to a dictionary by screen name and a repeated name throws.
    /// </summary>
    [Authored]
    private List<PlayerStatsScreenViewParams> _viewParams = [];

    /// <summary>
    /// This and the other dependencies are null until BuildUp runs in OnCreate. Code that can run
    /// without the services has to check _subscribed first.
    /// </summary>
    [Dependency]
    private Money _money = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private SharedTime _sharedTime = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    [Dependency("Player")]
    private Player _player = null!;

    [Dependency]
    private TutorialInfoDispatcher _tutorialInfo = null!;

    private readonly PlayerStatsContext _viewModel = new();
    private readonly PlayerStatsScreenViewChanger _viewChanger = new();
    private TutorialModule _tutorialModule = null!;
    /// <summary>
    /// A copy of the shop module's target time, taken on show and again once that time has passed.
    /// Before the first show it is the default DateTime, which makes TimeToRefreshFreeCard hugely
    /// negative.
    /// </summary>
    private DateTime _freeCardRefreshTime;
    /// <summary>
    /// True once the dependencies are filled and the module events are hooked. It stays false for a
    /// bar shown as a mere picture.
    /// </summary>
    private bool _subscribed;

    /// <summary>
    /// Static, so a handler lives on after its object is gone unless it removes itself, as
    /// PlayerStatsScreenBindingResolver does when destroyed.
    /// </summary>
    private static Action? _stylesUpdated;

    /// <summary>Nothing raises it yet; the bar's pictures follow it.</summary>
    public static event Action? EventStylesUpdated
    {
        add => _stylesUpdated += value;
        remove => _stylesUpdated -= value;
    }

    public PlayerStatsContext ViewModel => _viewModel;

    public bool IsPlayerStatsBlocked
    {
        get => _viewModel.IsPlayerStatsBlocked;
        set => _viewModel.IsPlayerStatsBlocked = value;
    }

    public bool IsStylesButtonHighlighted
    {
        get => _viewModel.IsStylesPanelHighlighted;
        set => _viewModel.IsStylesPanelHighlighted = value;
    }

    public bool IsShopButtonHighlighted
    {
        get => _viewModel.IsShopPanelHighlighted;
        set => _viewModel.IsShopPanelHighlighted = value;
    }

    public bool HasUnusedAchievements
    {
        get => _viewModel.HasUnusedAchievements;
        set => _viewModel.HasUnusedAchievements = value;
    }

    /// <summary>Negative once the card shop has new cards; the machine's clock until the server's is known.</summary>
    public TimeSpan TimeToRefreshFreeCard => _freeCardRefreshTime - _sharedTime.GetNowDateTime(strict: false);

    public void StartMetaTutorialShop() => _viewModel.IsShopPanelHighlighted = true;

    /// <summary>
    /// Both cases need _subscribed, since the guard covers the whole "Hide or Close" pattern. Other
    /// events are ignored.
    /// </summary>
    public void OnScreenEvent(ScreenEvent evt)
    {
        switch (evt)
        {
            case ScreenEvent.Show when _subscribed:
                OnShow();
                break;
            case ScreenEvent.Hide or ScreenEvent.Close when _subscribed:
                StopRoutine(FreeCardRoutine);
                break;
        }
    }

    /// <summary>
    /// Pressing the button while the customization screen is on top does nothing, so it is neither
    /// stacked twice nor logged again.
    /// </summary>
    public void GoToCustomizationScreen()
    {
        if (_gui.TopScreen is CustomizationScreen)
            return;

        _gui.Show<CustomizationScreen>(GuiScreenType.Screen, isShortcut: true);
        _gui.ClearRepeatingShortcutsInStack(["MainMenuScreen", "CampaignMMXScreen"]);
        _stats.LogGoToScreen(GoToScreenId.ToolbarToEquipments);
        _stats.LogTransitionInEquipment(Transition.OfToolBar);
    }

    public void OpenBank()
    {
        if (SceneLoader.IsLoading)
            return;

        // The bank is not part of the game yet: the press is counted, and leads nowhere.
        _stats.LogGoToScreen(GoToScreenId.ToolbarToStore);
        _stats.LogTransitionInShop(Transition.OfToolBar);
    }

    public void OpenProfile()
    {
        if (SceneLoader.IsLoading || _gui.Get<ProfileTabsScreen>() is { Owner.IsActiveInScene: true })
            return;

        // Read once before the profile opens, and used for both the choice of tab and the command
        // below. With ProfileTutor not yet passed, SelectProfile gets true and the command is
        // sent; with it passed, SelectProfile gets false and no command follows.
        var firstTime = !_tutorialModule.IsStepPassed(TutorialFlags.ProfileTutor);
        _stats.LogGoToScreen(GoToScreenId.ToolbarToProfile);
        _gui.Show<ProfileTabsScreen>(isShortcut: true).SelectProfile(firstTime);
        _gui.ClearRepeatingShortcutsInStack(["MainMenuScreen"]);
        if (firstTime)
            _commandProcessor.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.ProfileTutor });
    }

    public void OnClickLevel() =>
        MessageBoxScreen.Show("stats_rating", "stats_rating_desc", "common_yes", "", buttonAAction: null);

    public void ShowInfo() => _tutorialInfo.DetectScreenAndShowInfo(false, null);

    /// <summary>The form goes to the game server: this platform opens no outside address for it.</summary>
    public void ShowFeedback() => _gui.Show<FeedbackScreen>(GuiScreenType.Dialog);

    /// <summary>
    /// Ends the card check without hiding the bar; the next show starts it again.
    /// </summary>
    public void PopupClosed() => StopRoutine(FreeCardRoutine);

    protected override void OnCreate()
    {
        // The context is bound before the services are looked for, so the bindings have a source
        // even when the method returns early.
        _viewModel.IsPlayerStatsBlocked = false;
        Get<UIRootContext>()?.SetContext(_viewModel);
        // Shown without the game's services, as a picture of the screen, it stays as its template draws it.
        if (ContainerHolder.Container.Resolve<ITavrelStats>() == null)
            return;

        // Must come before everything below, which reads the injected fields.
        ContainerHolder.Container.BuildUp(this);
        _tutorialModule = _sharedLogic.Context.TutorialModule;
        var cards = _sharedLogic.Context.ItemCardModule;
        cards.PlayerEffectsUpdated += OnPlayerEffectsUpdated;
        cards.SlotStatesUpdated += UpdateCustomizationIndicator;
        cards.NewCardEquipped += OnNewCardEquipped;
        _sharedLogic.Context.QuestModule.OnQuestCompleted += OnQuestCompleted;
        _gui.OnScreenEvent += OnAnyScreenEvent;
        // Set before the view changer starts, because Init throws on a repeated screen name and
        // OnDestroy must still be allowed to unhook the events above.
        _subscribed = true;
        _viewChanger.Init(_viewModel, _viewParams);
    }

    protected override void OnStart()
    {
        if (!_subscribed)
            return;

        // A change made before these are hooked is not lost, because OnShow reads the name and
        // country itself.
        _sharedLogic.Context.PlayerIdentity.OnChangePlayerName += OnPlayerInfoChanged;
        _sharedLogic.Context.PlayerIdentity.OnChangePlayerCountry += OnPlayerInfoChanged;
    }

    protected override void OnDestroy()
    {
        if (!_subscribed)
            return;

        // Mirrors the subscriptions of OnCreate and OnStart; a new one there needs its removal
        // here, or the module would go on calling a destroyed bar. Removing a handler that was
        // never added does nothing, so it does not matter if OnStart has not run.
        var cards = _sharedLogic.Context.ItemCardModule;
        cards.PlayerEffectsUpdated -= OnPlayerEffectsUpdated;
        cards.SlotStatesUpdated -= UpdateCustomizationIndicator;
        cards.NewCardEquipped -= OnNewCardEquipped;
        _sharedLogic.Context.QuestModule.OnQuestCompleted -= OnQuestCompleted;
        _sharedLogic.Context.PlayerIdentity.OnChangePlayerName -= OnPlayerInfoChanged;
        _sharedLogic.Context.PlayerIdentity.OnChangePlayerCountry -= OnPlayerInfoChanged;
        _gui.OnScreenEvent -= OnAnyScreenEvent;
        _viewChanger.Deinit();
    }

    private void OnShow()
    {
        _viewModel.Money = _money.ViewModel;
        _viewModel.Model = this;
        _viewModel.Player = _player.ViewModel;
        // The fencer's view is made before the profile is read, so it learns the name here too.
        OnPlayerInfoChanged();
        _viewModel.HasUnusedAchievements = _sharedLogic.Context.QuestModule.HasUnusedAchievements;
        _viewModel.PlayerPower = _sharedLogic.Context.ItemCardModule.CardSetEffects.Power;
        UpdateCustomizationIndicator();
        // Must be set before the routine starts, because the routine compares against it on its
        // first pass, before any wait.
        _freeCardRefreshTime = _sharedLogic.Context.ShopCardsModule.TargetDateTime;
        ApplyTopButtonRule();
        // A second show without a hide between would otherwise leave two loops running under the
        // same name.
        StopRoutine(FreeCardRoutine);
        StartRoutine(UpdateFreeCardIndicator(), FreeCardRoutine);
    }

    private void ApplyTopButtonRule()
    {
        // Anything but NotPassed_ opens both buttons. In NotPassed_, a player whose customization
        // locker is locked and who has passed FirstGameEnter_ sees the shop but not the power.
        if (_tutorialModule.ConcentrationTutorialState != ConcentrationTutorialPassedState.NotPassed_)
        {
            _viewModel.IsShowPlayerPower = true;
            _viewModel.IsShowShop = true;
            return;
        }

        _viewModel.IsShowPlayerPower = !IsLocked(CustomizationLockerId);
        _viewModel.IsShowShop = _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.FirstGameEnter_);
    }

    private void ApplyStylesTutorial()
    {
        // The locker works the other way round here: the button is lit while
        // styles_toolbar_button_highlight is locked. If the design has no such locker, IsLocked
        // gives false and nothing is lit.
        if (
            _tutorialModule.ConcentrationTutorialState == ConcentrationTutorialPassedState.NotPassed_
            && _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PVESecondWin_)
            && !_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.StylesFirstEnter_)
            && IsLocked(StylesHighlightLockerId)
        )
            _viewModel.IsStylesPanelHighlighted = true;
    }

    private IEnumerator<Wait> UpdateFreeCardIndicator()
    {
        while (true)
        {
            // Only Passed_ counts here, while ApplyTopButtonRule accepts any state but NotPassed_.
            if (
                _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.ShopFirstEnter_)
                || _tutorialModule.ConcentrationTutorialState == ConcentrationTutorialPassedState.Passed_
            )
            {
                // With a target of 12:00:00 and a clock at 12:00:01 the difference is minus one
                // second and the badge shows; at exactly 12:00:00 it is zero and does not.
                _viewModel.IsShowFreeCardIndicator = TimeToRefreshFreeCard < TimeSpan.Zero;
                // The target is read again only after the flag is set, so the next pass compares
                // with the module's newer time. While the module's target stays in the past, the
                // badge stays on.
                if (_viewModel.IsShowFreeCardIndicator)
                    _freeCardRefreshTime = _sharedLogic.Context.ShopCardsModule.TargetDateTime;
            }

            yield return Wait.Seconds(FreeCardIndicatorUpdateTime);
        }
    }

    /// <summary>
    /// A locker the design does not define counts as open, and the locker module is not asked about
    /// it.
    /// </summary>
    private bool IsLocked(string lockerId) =>
        _sharedLogic.Defs.LockerDefsById.ContainsKey(lockerId) && _sharedLogic.Context.LockerModule.IsLocked(lockerId);

    /// <summary>
    /// Runs for events of other screens too and ignores which one it was, since tutorial progress
    /// may have changed in any of them.
    /// </summary>
    private void OnAnyScreenEvent(SceneObject screen, ScreenEvent evt)
    {
        ApplyTopButtonRule();
        ApplyStylesTutorial();
    }

    private void OnPlayerEffectsUpdated(CardSetEffectsContainer effects) => _viewModel.PlayerPower = effects.Power;

    /// <summary>
    /// The event brings only the card, so the total is read from the module again.
    /// </summary>
    private void OnNewCardEquipped(KorvoLib.SharedLogic.Defs.ItemCardDef card) =>
        _viewModel.PlayerPower = _sharedLogic.Context.ItemCardModule.CardSetEffects.Power;

    /// <summary>
    /// One new slot is enough; with no slots at all the badge is off.
    /// </summary>
    private void UpdateCustomizationIndicator() =>
        _viewModel.IsShowCustomizationIndicator = _sharedLogic.Context.ItemCardModule.SlotStates.Any(slot =>
            slot.IsNew
        );

    private void OnQuestCompleted(KorvoLib.SharedLogic.Defs.QuestDef quest) =>
        _viewModel.HasUnusedAchievements = _sharedLogic.Context.QuestModule.HasUnusedAchievements;

    // Before registration the profile has no name, and the fencer keeps the one it was made with.
    private void OnPlayerInfoChanged()
    {
        var identity = _sharedLogic.Context.PlayerIdentity;
        // The country is copied even when empty; only the name is guarded.
        _viewModel.CountryId = identity.PlayerCountry;
        if (identity.PlayerName != "")
            _player.ViewModel.Name = identity.PlayerName;
    }
}
