/*
 * Ties the widgets of the settings page to the services behind them through one view model.
 * Creation fills the dependencies, builds the view model and subscribes the handlers; destruction
 * takes the same handlers off. Each time the screen is shown, Refresh copies the current state of
 * the services into the sliders and the view model. After that, a player's change goes to its
 * service and, where the page displays it, to the view model. Deleting the account runs through a
 * confirmation box and a server request, and only success wipes the local data and quits.
 */
using KorvoLib.Localization;
using KorvoLib.QualitySwitcher;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The settings page: volumes, frame rate, quality and language; rename, account deletion, feedback and credits.</summary>
public sealed class SettingsScreen : Behaviour, IScreen, IReturnable
{
    public const string QualityLevelPrefix = "quality_level_";
    /// <summary>
    /// The preference that keeps the player's chosen quality index; SetQuality writes it and
    /// Refresh prefers it to the current level.
    /// </summary>
    public const string QualityPreference = "Quality";

    private const string SampleSound = "UI_Tap";
    /// <summary>
    /// Kept as a float so that FractionOf divides in floating point; whole numbers would cut nearly
    /// all fractions to 0.
    /// </summary>
    private const float FpsRange =
        QualitySettingsManager.MaxTargetFramerate - QualitySettingsManager.MinTargetFramerate;

    [Authored]
    private Slider? _soundSlider;

    [Authored]
    private Slider? _musicSlider;

    [Authored]
    private Slider? _fpsSlider;

    [Authored]
    private Toggle? _hitSoundToggle;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private LocalizationData? _localization;

    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static Definitions? Definitions => ContainerHolder.Container.Resolve<Definitions>();

    [Dependency]
    private UIVolumeControl? _volume;

    [Dependency]
    private QualitySettingsManager? _quality;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private FacebookLogin? _facebookLogin;

    private static RequestQueue? Requests => ContainerHolder.Container.Resolve<RequestQueue>();

    private static DeviceSettings? Device => ContainerHolder.Container.Resolve<DeviceSettings>();

    private static IGameService? GameService => ContainerHolder.Container.Resolve<IGameService>();

    private SettingsContext _viewModel = null!;

    public SettingsContext ViewModel => _viewModel;

    /// <summary>The box about the account's deletion shown last.</summary>
    public MessageBoxScreen? DeletionBox { get; private set; }

    /// <summary>
    /// Looked up again at each use, and null when there is no shared logic.
    /// </summary>
    private PlayerIdentity? Identity => _sharedLogic?.Context.PlayerIdentity;

    /// <summary>The frame rate at a slider's position; in single precision, so that the slider's own echo keeps it.</summary>
    public static int FramerateAt(float fraction) =>
        (int)(QualitySettingsManager.MinTargetFramerate + FpsRange * Math.Clamp(fraction, 0f, 1f));

    /// <summary>
    /// The inverse of FramerateAt: the lowest rate gives 0 and the highest gives 1. It does not
    /// clamp, so a rate outside those limits gives a fraction outside 0 to 1.
    /// </summary>
    public static float FractionOf(int framerate) => (framerate - QualitySettingsManager.MinTargetFramerate) / FpsRange;

    public void ChangeSound(float value)
    {
        if (_volume != null)
            _volume.Sound = value;
    }

    public void ChangeMusic(float value)
    {
        if (_volume != null)
            _volume.Music = value;
    }

    public void SampleSoundOnPointerUp() => World.Get<Audio>().Play(SampleSound);

    /// <summary>
    /// Flips the current value instead of taking one, so a caller that has a wanted value must
    /// compare first, as OnHitSoundToggled does.
    /// </summary>
    public void SetHitSoundOn()
    {
        if (_volume == null)
            return;

        _volume.HitSound = !_volume.HitSound;
        _viewModel.HitSound = _volume.HitSound;
    }

    /// <summary>
    /// Takes the slider's position, from 0 to 1, and not a frame rate.
    /// </summary>
    public void ChangeFps(float value)
    {
        if (_quality == null)
            return;

        _quality.TargetFramerate = FramerateAt(value);
        _viewModel.TargetFramerate = FramerateAt(value);
    }

    public void IncreaseTargetFramerate() => StepFramerate(1);

    public void DecreaseTargetFramerate() => StepFramerate(-1);

    public void IncreaseQuality()
    {
        // The step may leave the valid range for a moment; SetQuality pulls it back before the
        // value is applied or stored.
        _viewModel.Quality++;
        SetQuality();
    }

    public void DecreaseQuality()
    {
        _viewModel.Quality--;
        SetQuality();
    }

    public void PickLanguage() => _gui?.Show<LanguagePickerScreen>(GuiScreenType.Dialog);

    public void RenameCharacter() => _gui?.Show<NameChangeScreen>(GuiScreenType.Dialog);

    public void SendFeedback() => _gui?.Show<FeedbackScreen>(GuiScreenType.Dialog);

    public void ShowCredits() => _gui?.Show<CreditsScreen>(GuiScreenType.Overlay);

    public void ShowZovSite() => OpenLink(Device?.Website);

    public void ShowZovInstagram() => OpenLink(Device?.Instagram);

    public void ShowZovYoutube() => OpenLink(Device?.Youtube);

    /// <summary>Signs out when signed in, else in; without a social service it says that there is none.</summary>
    public void FBLogin() =>
        FacebookLogin.SwitchSignIn(_facebookLogin, _viewModel.LoggedInProperty, _viewModel.IsLoggingInFBProperty);

    /// <summary>Asks the game service itself to sign the player in, without linking the profile again.</summary>
    public void GooglePlayLogin()
    {
        if (GameService is not { } service)
        {
            OuterServices.ShowNotAvailable();
            return;
        }

        // The callback ignores its arguments and asks the service for its state, so a failed
        // attempt shows whatever the service then reports.
        service.Authenticate(silent: false, (_, _) => _viewModel.GooglePlayLoggedIn = service.IsAuthenticated);
    }

    public void GooglePlayLogout()
    {
        GameService?.SignOut();
        _viewModel.GooglePlayLoggedIn = GameService?.IsAuthenticated == true;
    }

    /// <summary>
    /// Only shows the question. The request is sent when the second button runs SendDeletion.
    /// </summary>
    public void DeleteAccount() =>
        DeletionBox = MessageBoxScreen.Show(
            "delete_account_box_caption",
            "delete_account_box_desc",
            "delete_account_cancel",
            "delete_account_accept",
            buttonBAction: SendDeletion
        );

    public void GoBack()
    {
        // While a dialog is visible, going back does nothing here.
        if (_gui is { AnyVisibleDialog: false })
            _gui.GoBack();
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt is ScreenEvent.Show)
            Refresh();
    }

    protected override void OnCreate()
    {
        // The order counts: the dependencies must be filled before they are subscribed to, and the
        // view model must exist before any handler can write to it.
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new SettingsContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        Identity?.OnChangePlayerName += OnNameChanged;
        _localization?.OnChangeLocale += RefreshLanguage;
        _soundSlider?.Changed += ChangeSound;
        _musicSlider?.Changed += ChangeMusic;
        _fpsSlider?.Changed += ChangeFps;
        _hitSoundToggle?.Changed += OnHitSoundToggled;
        if (_facebookLogin != null)
        {
            // Signing in and out share one handler, which reads the login state afresh instead of
            // relying on which event came.
            _facebookLogin.OnLogin += LoginInChanged;
            _facebookLogin.OnLogout += LoginInChanged;
        }

        // True unless the device settings report an iPhone, so it is also true when there are no
        // settings.
        _viewModel.IsAndroid = Device?.IsIPhone != true;
        // These flags use the same address check as OpenLink, so a link is offered only when
        // pressing it has an address to open.
        _viewModel.HasSite = DeviceSettings.WebAddress(Device?.Website) != null;
        _viewModel.HasInstagram = DeviceSettings.WebAddress(Device?.Instagram) != null;
        _viewModel.HasYoutube = DeviceSettings.WebAddress(Device?.Youtube) != null;
    }

    protected override void OnDestroy()
    {
        // Each subscription made in OnCreate is undone here; a handler added there needs its
        // removal here, or the longer-lived services would go on calling a destroyed screen.
        Identity?.OnChangePlayerName -= OnNameChanged;
        _localization?.OnChangeLocale -= RefreshLanguage;
        _soundSlider?.Changed -= ChangeSound;
        _musicSlider?.Changed -= ChangeMusic;
        _fpsSlider?.Changed -= ChangeFps;
        _hitSoundToggle?.Changed -= OnHitSoundToggled;
        if (_facebookLogin != null)
        {
            _facebookLogin.OnLogin -= LoginInChanged;
            _facebookLogin.OnLogout -= LoginInChanged;
        }

        // The credits are opened from this page as an overlay, so they are closed along with it.
        // At shutdown the interface may already be gone, hence the check.
        if (_gui is { IsAlive: true })
            _gui.Close<CreditsScreen>();
    }

    private void Refresh()
    {
        if (_volume != null)
        {
            _soundSlider?.Value = _volume.Sound;
            _musicSlider?.Value = _volume.Music;
            _viewModel.HitSound = _volume.HitSound;
            _hitSoundToggle?.IsOn = _volume.HitSound;
        }

        if (_quality != null)
        {
            _fpsSlider?.Value = FractionOf(_quality.TargetFramerate);
            _viewModel.TargetFramerate = _quality.TargetFramerate;
            // A stored choice wins; only a player who never chose sees the level that is currently
            // in force.
            _viewModel.Quality = World.Preferences.Has(QualityPreference)
                ? World.Preferences.GetInt(QualityPreference)
                : _quality.CurrentQuality;
        }

        // Also true when there is no interface or no profile screen, since the pattern fails on
        // null as well as on an inactive owner.
        _viewModel.IsFullScreen = _gui?.Get<ProfileTabsScreen>() is not { Owner.IsActiveInScene: true };
        _viewModel.LoggedIn = FacebookWrapper.IsLoggedIn;
        _viewModel.Name = Identity?.PlayerName;
        _viewModel.SocialAvailable = FacebookWrapper.IsInitialized;
        // Needs both an Android device and a registered game service, a stricter test than the one
        // behind IsAndroid.
        _viewModel.GooglePlayAvailable = Device?.IsAndroid == true && GameService != null;
        _viewModel.GooglePlayLoggedIn = GameService?.IsAuthenticated == true;
        RefreshLanguage();
    }

    private void RefreshLanguage()
    {
        var current = _localization?.CurrentLocale;
        // A locale without a row in the definitions, or missing definitions, leaves no current
        // language.
        _viewModel.CurrentLanguage = Definitions?.Locales.Find(row => row.Locale == current) is { } row
            ? new LanguageContext(row.Id, row.Locale, row.Name)
            : null;
    }

    private void OnHitSoundToggled(bool isOn)
    {
        // SetHitSoundOn flips the value, so a toggle that merely repeats the current one, as when
        // Refresh sets it, must be ignored.
        if (_volume != null && isOn != _volume.HitSound)
            SetHitSoundOn();
    }

    private void LoginInChanged() => _viewModel.LoggedIn = FacebookWrapper.IsLoggedIn;

    private void OnNameChanged() => _viewModel.Name = Identity?.PlayerName;

    private void StepFramerate(int change)
    {
        if (_quality == null)
            return;

        _quality.TargetFramerate += change;
        // Read back from the service instead of computed, so the label and the slider both follow
        // the value it kept.
        _viewModel.TargetFramerate = _quality.TargetFramerate;
        _fpsSlider?.Value = FractionOf(_quality.TargetFramerate);
    }

    private void SetQuality()
    {
        // Keeps the index between 0 and the last level: with three levels, 3 becomes 2 and -1
        // becomes 0. Assigning it also renews the level's text key.
        _viewModel.Quality = Math.Clamp(_viewModel.Quality, 0, QualitySettingsManager.QualityLevelsCount - 1);
        _quality?.SetQualityByUserChoice(_viewModel.Quality);
        World.Preferences.SetInt(QualityPreference, _viewModel.Quality);
    }

    private void OpenLink(string? address)
    {
        // An address that WebAddress turns down gives null, and the press then does nothing.
        if (DeviceSettings.WebAddress(address) is { } web)
            World.Display.Desktop.Open(new Uri(web));
    }

    /// <summary>
    /// Nothing is erased locally until the server has agreed; a refusal only shows its response
    /// code.
    /// </summary>
    private void SendDeletion() =>
        Requests?.SendRequest(
            new Request { DeleteAccount = new DeleteAccount() },
            (_, _) => OnDeleted(),
            onFailed: (response, _) => ShowDeletionRefused(response.ResponseCode)
        );

    // The save goes with the account, and nothing may write it again on the way out.
    private void OnDeleted()
    {
        // Disposing of the event handler comes before deleting the save, or it could write the
        // file anew.
        ContainerHolder.Container.Resolve<CommandProcessorEventHandler>()?.Dispose();
        ContainerHolder.Container.Resolve<SaveFile>()?.Delete();
        World.Preferences.DeleteAll();
        // The emptied preferences are written out before the quit is requested, so that the old
        // ones do not return at the next start.
        World.Preferences.Save();
        World.RequestQuit();
    }

    /// <summary>Says that the server refused to delete the account. The box stays until "Ok" hides it.</summary>
    public MessageBoxScreen ShowDeletionRefused(ResponseCode code)
    {
        // No description is passed here because the next call supplies one that includes the
        // response code.
        DeletionBox = MessageBoxScreen.ShowError("Error!", null, "Ok");
        DeletionBox.SetComplexDescription("Unable to delete account. Responce code: {0}", code.ToString());
        DeletionBox.IsAutoHide = true;
        return DeletionBox;
    }
}
