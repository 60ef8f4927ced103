/*
 * Takes a new player through two steps, country and then name, with Apply moving forward and
 * GoBack returning to the country. In the name step Apply tidies and judges the name, and a good
 * one goes to the player's view model before the coach's message opens. Tapping that message
 * starts a fade to black, and its completion sends the registration, resets the room, closes the
 * screen and runs OnClose. The list of countries is filled once, at the first Show, while the
 * animation, sound and offered name are repeated at each one.
 */
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>A new player's first choices: a country, then a name; then the coach's word, and on into the career.</summary>
public sealed class RegistrationScreen : Behaviour, IScreen, IReturnable
{
    public const int MAX_NAME_LENGTH = PlayerNameRules.MaxLength;
    public const string DefaultCountry = "zov";
    public const string AppearSound = "RegistrationScreenAppear";

    private const float AppearSoundDelay = 1;
    private const float BackSoundDelay = 0.1f;
    private const float CloseFadeSeconds = 0.3f;
    private const float OpenFadeSeconds = 1;

    [Authored]
    private SceneObject? _backButton;

    // Shows the name as the rules rewrite it.
    [Authored]
    private InputField? _nameField;

    // Closed with this screen when it is hidden or destroyed.
    [Authored]
    private SceneObject? _companion;

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private Sportsman? _opponent;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    [Dependency]
    private Gui? _gui;

    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static Definitions? Definitions => ContainerHolder.Container.Resolve<Definitions>();

    [Dependency]
    private FadeEffect? _fade;

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private Initializer? _initializer;

    private static ITavrelStats? Stats => ContainerHolder.Container.Resolve<ITavrelStats>();

    private static CensorManager? Censor => ContainerHolder.Container.Resolve<CensorManager>();

    private static DeviceSettings? Device => ContainerHolder.Container.Resolve<DeviceSettings>();

    private static IGameService? GameService => ContainerHolder.Container.Resolve<IGameService>();

    [Dependency]
    private SportsmenRoom? _room;

    private RegistrationContext _viewModel = null!;
    private Animator? _animator;
    /// <summary>
    /// False in the country step and true in the name step. Apply sets it and GoBack clears it.
    /// </summary>
    private bool _isCountrySelected;
    /// <summary>
    /// Set once and not cleared again, so the closing sequence runs a single time for this screen.
    /// </summary>
    private bool _isCloseStarted;
    private bool _isPrepared;

    /// <summary>Run after the screen has closed itself.</summary>
    public Action OnClose { get; set; } = static () => { };

    public RegistrationContext ViewModel => _viewModel;

    /// <summary>The player has picked a country and is naming the fencer.</summary>
    public bool IsNameStep => _isCountrySelected;

    public void Apply()
    {
        // This test comes before all else, so that a touch on the back button goes back even when
        // it arrives as an Apply. Otherwise the same touch would confirm the step.
        if (IsBackButtonUnderTouch())
        {
            GoBack();
            return;
        }

        // In the country step Apply only moves on to the name. The selected country is read from
        // the list later, when the registration is sent.
        if (!_isCountrySelected)
        {
            _isCountrySelected = true;
            _animator?.SetTrigger("Next");
            Stats?.LogShowInputNameField();
            return;
        }

        var name = PlayerNameRules.Normalise(_viewModel.Name);
        ShowName(name);
        // From here on the name is neither null nor empty, which the checks below rely on.
        if (PlayerNameRules.RefusesAtFirstSight(name, "pause_continue"))
            return;

        // The censor comes before the length, so a name that is both forbidden and too long is
        // refused outright and gets no offer to be cut.
        if (Censor?.HasCensor(name) == true)
        {
            PlayerNameRules.ShowForbidden();
            return;
        }

        if (PlayerNameRules.IsTooLong(name))
        {
            // On yes, Retry shows the cut name and calls Apply again, so the shortened text is
            // judged afresh. A name of 20 plain letters comes back with 15 and passes the length
            // check; a cut that ends in a blank loses it in Normalise.
            PlayerNameRules.ShowCutOffer(name, Retry);
            return;
        }

        // The name is stored on the player here, and OnFadedToBlack reads it back from there for
        // the command.
        _player?.ViewModel.Name = name;
        MessageBoxScreen.ShowCoachHit(
            "tutorial_fight_basics_intro_caption",
            "tutorial_first_battle_finish",
            StartClosing,
            MessageBoxScreen.EventTemplate
        );
    }

    public void SetMaleGender() => SetGenderInternal(PlayerChar.Man);

    public void SetFemaleGender() => SetGenderInternal(PlayerChar.Woman);

    public void GoBack()
    {
        // The country step is the first one, so there is nothing to go back to and the call is
        // ignored.
        if (!_isCountrySelected)
            return;

        _isCountrySelected = false;
        _animator?.SetTrigger("Back");
        StartRoutine(PlayAppearSound(BackSoundDelay), nameof(PlayAppearSound));
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        switch (evt)
        {
            case ScreenEvent.Show:
                OnShown();
                break;
            case ScreenEvent.Hide or ScreenEvent.Close:
                CloseCompanion();
                break;
        }
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _animator = Get<Animator>();
        _viewModel = new RegistrationContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        _viewModel.IsAndroid = Device?.IsAndroid == true;
    }

    protected override void OnDestroy() => CloseCompanion();

    private void OnShown()
    {
        // Preloading hides the screen at once, and would cut its preparation short; so it waits for a real showing.
        if (!_isPrepared)
        {
            // Set before the routine starts, so that another Show cannot start a second one and
            // add every country twice.
            _isPrepared = true;
            StartRoutine(Prepare());
        }

        _animator?.SetTrigger("Next");
        // A player signed in to the game service is offered the name it knows them by; a service that knows no
        // name leaves what has been typed.
        if (GameService is { IsAuthenticated: true, UserName: { Length: > 0 } userName })
            ShowName(userName);
        // The statistics are logged only when the initializer reports that it has completed; the
        // rest of the showing does not wait for it.
        if (_initializer?.InitCompleted == true)
        {
            Stats?.LogEnterRegistartionScreen();
            Stats?.LogTutorialBasic(TavrelStatExtension.GetNumberStep(TutorialSteps.ShowRegistrationScreen));
        }

        StartRoutine(PlayAppearSound(AppearSoundDelay), nameof(PlayAppearSound));
    }

    private IEnumerator<Wait> Prepare()
    {
        foreach (var country in PlayerNameRules.OfferedCountries(Definitions?.Countries ?? [], _localization))
            _viewModel.Countries.Add(country);
        var preselected = _viewModel.Countries.Items.ToList().FindIndex(each => each.Id == DefaultCountry);
        // FindIndex gives -1 when the default country is not offered, and Math.Max turns that into
        // the first row. The count is tested because an empty list has no first row either.
        if (_viewModel.Countries.Count > 0)
            _viewModel.Countries.SelectItem(Math.Max(preselected, 0));
        // The player's present gender is taken over, so a choice made on an earlier screen is
        // kept; without a player it is a man.
        _viewModel.Gender = (int)(_player?.GetGender() ?? PlayerChar.Man);

        yield return Wait.Seconds(0.1f);
        // The list has its size only once the country step has come in.
        SelectedRowScroller.Show(Owner, _viewModel.Countries.SelectedIndex, _viewModel.Countries.Count);
        _room?.RoomAnimator?.CrossFade(SportsmenRoom.MenuState, 0);
        _player?.FsmHolder?.ProcessEvent(CharacterFSM.FsmEvent.OnRegistrationScreen);
        _opponent?.FsmHolder?.ProcessEvent(CharacterFSM.FsmEvent.OnRegistrationScreen);
        _gui?.Hide<PlayerStatsScreen>();
    }

    private IEnumerator<Wait> PlayAppearSound(float delay)
    {
        yield return Wait.Seconds(delay);
        World.Get<Audio>().Play(AppearSound);
    }

    private void ShowName(string? name)
    {
        _viewModel.Name = name;
        if (_nameField != null)
            _nameField.Text = name ?? "";
    }

    private void Retry(string cut)
    {
        ShowName(cut);
        Apply();
    }

    private void SetGenderInternal(PlayerChar gender)
    {
        // The gender is set before the view is updated, so that the update works from the new one.
        _player?.SetGender(gender);
        _player?.Customization?.UpdateView(false);
        _viewModel.Gender = (int)gender;
    }

    private void StartClosing()
    {
        // A second tap must not get through: it would attach the handler again, and the
        // registration would be sent twice.
        if (_isCloseStarted || _fade == null)
            return;

        _isCloseStarted = true;
        // Attached before the fade begins, so that its completion cannot be missed.
        _fade.OnFadeComplete += OnFadedToBlack;
        _fade.FadeIn(CloseFadeSeconds);
        Stats?.LogHideInputNameField();
    }

    private void OnFadedToBlack()
    {
        // Detached first, because the same fade is used again below and by other screens; a
        // handler left on it could register the player again.
        _fade?.OnFadeComplete -= OnFadedToBlack;
        // The player's name comes first, and the typed one stands in when it is missing. With no
        // country selected, Country is null.
        _commandProcessor?.ExecuteCommand(
            new CommandRegistration
            {
                Name = _player?.ViewModel.Name ?? _viewModel.Name,
                Country = _viewModel.Countries.SelectedItem?.Id,
                SetHomeCountry = true,
            }
        );
        // The room is reset and the screen closed while the picture is black, and the fade out
        // comes last so that the player sees only the finished change.
        _room?.SetupScene(resetFlags: true, resetSportsmenPoses: true);
        _mediator?.SetFirstBattleTutorialDone();
        _gui?.Close(Owner);
        OnClose();
        _fade?.FadeOut(OpenFadeSeconds);
    }

    private bool IsBackButtonUnderTouch()
    {
        var input = World.Input;
        // The pointer counts only in the frame of a click, so that a key never presses what lies under it.
        if (_backButton is not { IsActiveInScene: true } || input.Touch is not { } touch)
            return false;
        if (!input.WasPressed(Key.Pointer) && !input.WasReleased(Key.Pointer))
            return false;

        // The search collects the objects under the touch, and one lying within the back button is
        // enough, so a touch on a picture or label inside it counts too.
        var found = new List<SceneObject>();
        World.Scenes.Find<EventDispatcher>()?.FindAt(touch.Position, found);
        return found.Exists(each => each.IsWithin(_backButton));
    }

    private void CloseCompanion()
    {
        // Hide, Close and OnDestroy may follow one another; clearing the field lets the companion
        // be closed only once.
        if (_companion is { IsAlive: true } companion)
            _gui?.Close(companion);
        _companion = null;
    }
}
