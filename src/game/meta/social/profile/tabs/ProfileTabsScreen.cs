/*
 * Switches the profile area between its two pages, which are overlays opened and hidden by
 * ProcessNewState. That method is the one place where CurrentTab changes, so the recorded tab
 * tells which page has to be hidden next. A Show event starts a routine that opens the page named
 * in NextScreen one frame later, and a Hide event closes whichever page is open.
 */
using KorvoLib.UI;
using S;
using UiData;

namespace Tavrel;

/// <summary>The profile's two tabs, each page an overlay above it: the player's profile and the settings.</summary>
public sealed class ProfileTabsScreen : Behaviour, IScreen, IReturnable, IPlayerTabs
{
    [Authored]
    private TavrelToggleGroup? _toggleGroup;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    private PlayerTabsContext _viewModel = null!;

    public TabState CurrentTab { get; private set; }

    /// <summary>The tab an opener asks for; only Profile and Settings mean anything.</summary>
    public TabState NextScreen { get; set; }

    public PlayerTabsContext ViewModel => _viewModel;

    /// <param name="firstTime">The player has not yet been shown round the profile.</param>
    public void SelectProfile(bool firstTime)
    {
        // The toggle is set apart from the page. Should selecting it already open the profile, the
        // next call finds the state unchanged and returns.
        _toggleGroup?.SelectFirst();
        ProcessNewState(TabState.Profile);
        if (!firstTime)
            return;

        _commandProcessor?.ExecuteCommand(new CommandResetShowed());
        MessageBoxScreen.ShowCoachHit("tutorial_profile_caption", "tutorial_profile_desc", null);
    }

    public void ShowProfile() => ProcessNewState(TabState.Profile);

    public void ShowSettings() => ProcessNewState(TabState.Settings);

    public void GoBack()
    {
        // The pages are shown with addToStack: false, so they are hidden here rather than left to
        // the Gui's way back.
        CloseAllTabs();
        if (_gui == null || _gui.AnyVisibleDialog)
            return;

        _gui.GoBack();
        _gui.Close(Owner);
    }

    public void CloseAllTabs()
    {
        _toggleGroup?.SetAllTogglesOff();
        ProcessNewState(TabState.NotInitialized);
    }

    public void ProcessNewState(TabState state)
    {
        // Asking for the open tab again does nothing, so its page is not shown twice. Without a
        // Gui the recorded tab stays as it was.
        if (state == CurrentTab || _gui == null)
            return;

        switch (CurrentTab)
        {
            case TabState.Settings:
                _gui.Hide<SettingsScreen>();
                break;
            case TabState.Profile:
                _gui.Hide<ProfileScreen>();
                break;
        }

        // Recorded before the page is shown, so a call made while it opens already sees the new
        // tab. A state without a case below hides the old page and shows none.
        CurrentTab = state;
        _viewModel.CurrentTab = state;
        switch (state)
        {
            case TabState.Profile:
                _gui.Show<ProfileScreen>(GuiScreenType.Overlay, addToStack: false);
                break;
            case TabState.Settings:
                _gui.Show<SettingsScreen>(GuiScreenType.Overlay, addToStack: false);
                break;
        }
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        switch (evt)
        {
            case ScreenEvent.Show:
                StartRoutine(OpenAsked());
                break;
            case ScreenEvent.Hide:
                CloseAllTabs();
                break;
        }
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new PlayerTabsContext { Model = this };
        Require<UIRootContext>().SetContext(_viewModel);
    }

    private IEnumerator<Wait> OpenAsked()
    {
        // The frame's wait lets an opener set NextScreen just after showing this screen and still
        // have it read.
        yield return Wait.Frame;
        // Every value but Settings, NotInitialized included, opens the profile.
        if (NextScreen == TabState.Settings)
        {
            _toggleGroup?.SelectSecond();
            ProcessNewState(TabState.Settings);
        }
        else
        {
            _toggleGroup?.SelectFirst();
            ProcessNewState(TabState.Profile);
        }

        // A request counts once; the next opening without one goes to the profile.
        NextScreen = TabState.NotInitialized;
    }
}
