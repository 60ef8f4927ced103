/*
 * Holds the campaign screen's shared state and runs its life cycle. OnCreate injects the
 * dependencies, makes the view model, subscribes to the changes that rename tiers and builds the
 * tiers; OnStart waits out the first frame, then puts the last unlocked tier on view.
 * OnScreenEvent drives Show and Hide, while the tier keys and arrows end in SelectTier, which
 * rewrites _selectedTier, _lastSelectedTierIndex and _scrollPercents together. OnDestroy stops the
 * tweens and undoes the subscriptions.
 */
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// The campaign's hub: the tier on view with its city behind, its row of event cards, the tier keys and arrows, and
/// the side panel of the chosen card with its fight button.
/// </summary>
public sealed partial class CampaignMMXScreen : Behaviour, IScreen, IReturnable
{
    public const float RightPosition = 550;
    public const float ShownPosition = -15;
    public const string FirstEnterEventsAnimKey = "FirstEnterEventsAnim";
    private const string LeaveTrigger = "Left";

    [Authored]
    private Box? _sidePanel;

    [Authored]
    private CanvasGroup? _canvasGroup;

    [Authored]
    private PianoControl? _pianoControl;

    [Authored]
    private float _scrollAnimationDuration = 0.5f;

    [Authored]
    private SceneObject? _lockImage;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    [Dependency]
    private SafeAreaManager? _safeArea;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    /// <summary>
    /// Replaced by a new list on each UpdateLevelStates, so a reader that kept LevelStates from
    /// before still holds the old list.
    /// </summary>
    private List<CampaignLevelState> _levelStates = [];
    /// <summary>
    /// Hidden tiers are left out, so a lookup can miss. Positions in ViewModel.Tiers skip them too:
    /// with the second of three definitions hidden, the third sits at index 1.
    /// </summary>
    private readonly Dictionary<CampaignTier, CampaignMMXTier> _tiers = [];
    /// <summary>
    /// An index into ViewModel.Tiers. SelectTier ends up copying SelectedTierIndex here through
    /// UpdateTiersVisibility, so after a selection it is the tier now on view, not the one before.
    /// </summary>
    private int _lastSelectedTierIndex;
    private CampaignMMXTier? _selectedTier;
    /// <summary>
    /// One position per card of the selected row: five cards give 0, 0.25, 0.5, 0.75 and 1. An
    /// empty row gives an empty list, for which PercentAt answers 0.
    /// </summary>
    private List<float> _scrollPercents = [];
    private Tween? _eventScrollTween;
    private int _selectedEventIndex;
    private Sequence? _sidePanelSequence;
    private bool _subscribed;

    public event Action<ScreenEvent>? EventScreenStateChanged;

    public CampaignMMXContext ViewModel { get; private set; } = null!;

    /// <summary>Every card model the screen made, in the order it made them.</summary>
    public List<CampaignMMXEventModel> Events { get; } = [];

    /// <summary>A bout is starting from this screen; cleared when it is shown again.</summary>
    public bool IsLoading { get; set; }

    public IReadOnlyDictionary<CampaignTier, CampaignMMXTier> Tiers => _tiers;

    public CampaignMMXTier? SelectedTier => _selectedTier;

    public IReadOnlyList<CampaignLevelState> LevelStates => _levelStates;

    public int LastSelectedTierIndex => _lastSelectedTierIndex;

    public int SelectedEventIndex => _selectedEventIndex;

    public IReadOnlyList<float> ScrollPercents => _scrollPercents;

    public Box? SidePanel => _sidePanel;

    public CanvasGroup? CanvasGroup => _canvasGroup;

    public PianoControl? PianoControl => _pianoControl;

    // What the screen needs only once it is shown is looked for then, so that it can be made on its own.
    private CityGrid? Cities => ContainerHolder.Container.Resolve<CityGrid>();

    private SportsmenRoom? Room => ContainerHolder.Container.Resolve<SportsmenRoom>();

    private TavrelNotificationManager? Notifications => ContainerHolder.Container.Resolve<TavrelNotificationManager>();

    private CampaignMessagesManager? Messages => ContainerHolder.Container.Resolve<CampaignMessagesManager>();

    private ITavrelStats? Stats => ContainerHolder.Container.Resolve<ITavrelStats>();

    private ActionQueueService? Actions => ContainerHolder.Container.Resolve<ActionQueueService>();

    private GameSessionData? Session => ContainerHolder.Container.Resolve<GameSessionData>();

    /// <summary>
    /// Throws when nothing was injected, which is why OnDestroy reads _sharedLogic itself with a
    /// null check.
    /// </summary>
    private SharedLogicCore Logic =>
        _sharedLogic ?? throw new InvalidOperationException("The campaign screen needs the shared logic.");

    private CampaignModule Campaign => Logic.Context.CampaignModule;

    public void OnScreenEvent(ScreenEvent evt)
    {
        switch (evt)
        {
            case ScreenEvent.Show:
                Show();
                break;
            case ScreenEvent.Hide:
                Hide();
                break;
        }

        // Raised after Show or Hide has run, so listeners see the screen already switched; other
        // events are only passed on.
        EventScreenStateChanged?.Invoke(evt);
    }

    /// <summary>Back to where the player came from, or to the main menu; not while a bout is loading.</summary>
    public void GoBack()
    {
        Room?.RoomAnimator?.SetTrigger(LeaveTrigger);
        ClearSelection();
        if (_gui == null)
            return;
        if (!_gui.CanGoBack)
            _gui.Show<MainMenuScreen>();
        else if (!IsLoading)
            _gui.GoBack();
    }

    public void ShowWorld() => _gui?.Show<MapScreen>();

    public void SetAIOff() => SetAI(AIMode.Off);

    public void SetAINormal() => SetAI(AIMode.Normal);

    public void SetAIHard() => SetAI(AIMode.Hard);

    protected override void OnCreate()
    {
        // Has to come first: the steps below read the injected fields, and UpdateData fills the
        // view model from the tables behind Logic.
        ContainerHolder.Container.BuildUp(this);
        ViewModel = new CampaignMMXContext(this);
        var preferences = World.Preferences;
        // The key is written as soon as it is found missing, so the flag is set for one creation
        // per preferences store.
        if (!preferences.Has(FirstEnterEventsAnimKey))
        {
            preferences.SetInt(FirstEnterEventsAnimKey, 1);
            ViewModel.FirstEnterEventsAnim = true;
        }

        Get<UIRootContext>()?.SetContext(ViewModel);
        _pianoControl?.Init(ViewModel);
        if (_localization != null)
            _localization.OnChangeLocale += UpdateTiersNames;
        Logic.Context.PlayerIdentity.OnChangePlayerHomeCountry += UpdateTiersNames;
        _subscribed = true;
        UpdateData();
        _lockImage?.IsActive = false;
    }

    protected override void OnStart() => StartRoutine(AfterFirstFrame());

    protected override void OnEnable()
    {
        // Set by Show when the screen was not yet in the scene; Hide clears it, so an enable
        // without a pending showing starts nothing.
        if (!_opensNextEventOnEnable)
            return;
        _opensNextEventOnEnable = false;
        // Started under the same name as in Show, so that Hide can stop it.
        StartRoutine(OpenTheNextEventWhenFree(), OpenNextEventRoutine);
    }

    protected override void OnDestroy()
    {
        _eventScrollTween?.Kill();
        _sidePanelSequence?.Kill();
        // False when OnCreate did not get as far as subscribing; then there is nothing to detach.
        if (!_subscribed)
            return;
        if (_localization != null)
            _localization.OnChangeLocale -= UpdateTiersNames;
        _sharedLogic?.Context.PlayerIdentity.OnChangePlayerHomeCountry -= UpdateTiersNames;
        if (_pianoControl is { IsAlive: true } piano)
            piano.OnBecameInactive -= OnChangedSliderPosition;
    }

    private IEnumerator<Wait> AfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        // Attached only after the first frame, so slider changes during it do not reach
        // SelectTier.
        _pianoControl?.OnBecameInactive += OnChangedSliderPosition;
        UpdateTiersVisibility();
        SelectTier(LastUnlockedTierIndex());
    }

    private void SetAI(AIMode mode)
    {
        if (_opponent == null)
            return;
        // The opponent and the view model are set together, so the shown mode matches the one in
        // force; Show copies it again.
        _opponent.BrainMode = mode;
        ViewModel.AIState = (int)mode;
    }
}
