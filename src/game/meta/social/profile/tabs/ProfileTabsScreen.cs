using KorvoLib.UI;

namespace Tavrel;

/// <summary>The profile's two tabs, each page an overlay above it: the player's profile and the settings.</summary>
public sealed class ProfileTabsScreen : Behaviour, IScreen, IReturnable
{
    private PlayerTabsContext _viewModel = null!;

    public TabState CurrentTab { get; private set; }

    /// <summary>The tab an opener asks for; only Profile and Settings mean anything.</summary>
    public TabState NextScreen { get; set; }

    public PlayerTabsContext ViewModel => _viewModel;

    /// <param name="firstTime">The player has not yet been shown round the profile.</param>
    public void SelectProfile(bool firstTime) => throw new NotImplementedException();

    public void ShowProfile() => throw new NotImplementedException();

    public void ShowSettings() => throw new NotImplementedException();

    public void GoBack() => throw new NotImplementedException();

    public void CloseAllTabs() => throw new NotImplementedException();

    public void ProcessNewState(TabState state) => throw new NotImplementedException();

    public void OnScreenEvent(ScreenEvent evt) => throw new NotImplementedException();

    protected override void OnCreate() => _viewModel = new PlayerTabsContext { Model = this };
}
