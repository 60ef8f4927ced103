/*
 * Connects the settings page to its view model. OnCreate builds a SettingsContext around this
 * screen and hands it to the UI root context on the same object, so the context can reach the
 * screen's public methods and the bindings can reach the context.
 */
using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>The settings page: volumes, frame rate, quality and language; rename, account deletion, feedback and credits.</summary>
public sealed class SettingsScreen : Behaviour, IScreen, IReturnable
{
    public const string QualityLevelPrefix = "quality_level_";
    /// <summary>
    /// Not the key QualitySettingsManager stores its level under, which is SavedQualityLevel; the
    /// two must not be mixed up.
    /// </summary>
    public const string QualityPreference = "Quality";

    /// <summary>
    /// Null until OnCreate has run, although its type says otherwise, so ViewModel must not be read
    /// earlier.
    /// </summary>
    private SettingsContext _viewModel = null!;

    public SettingsContext ViewModel => _viewModel;

    public void ChangeSound(float value) => throw new NotImplementedException();

    public void ChangeMusic(float value) => throw new NotImplementedException();

    public void SampleSoundOnPointerUp() => throw new NotImplementedException();

    public void SetHitSoundOn() => throw new NotImplementedException();

    public void ChangeFps(float value) => throw new NotImplementedException();

    public void IncreaseTargetFramerate() => throw new NotImplementedException();

    public void DecreaseTargetFramerate() => throw new NotImplementedException();

    public void IncreaseQuality() => throw new NotImplementedException();

    public void DecreaseQuality() => throw new NotImplementedException();

    public void PickLanguage() => throw new NotImplementedException();

    public void RenameCharacter() => throw new NotImplementedException();

    public void SendFeedback() => throw new NotImplementedException();

    public void ShowCredits() => throw new NotImplementedException();

    public void ShowZovSite() => throw new NotImplementedException();

    public void ShowZovInstagram() => throw new NotImplementedException();

    public void ShowZovYoutube() => throw new NotImplementedException();

    public void FBLogin() => throw new NotImplementedException();

    public void GooglePlayLogin() => throw new NotImplementedException();

    public void GooglePlayLogout() => throw new NotImplementedException();

    public void DeleteAccount() => throw new NotImplementedException();

    public void GoBack() => throw new NotImplementedException();

    public void OnScreenEvent(ScreenEvent evt) => throw new NotImplementedException();

    protected override void OnCreate()
    {
        // Built first, since the root needs a finished context. Unlike the top bar, which skips a
        // missing root, this page treats the root as required.
        _viewModel = new SettingsContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }
}
