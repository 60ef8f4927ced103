namespace Tavrel;

/// <summary>
/// The social network as the game sees it. Its answers come through callbacks, as a rule on a later frame; a caller
/// must not count on either.
/// </summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    void Init(Action onInitComplete, Action<bool> onHideGame);

    void ActivateApp();

    /// <param name="permissions">What the game asks to read; each entry is passed on as it stands.</param>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> onResult);

    void LogOut();

    void AppRequest(string message, Action<SocialResult> onResult);

    void ShareLink(Uri contentAddress, string title, string description, string pictureAddress);

    /// <param name="onResult">Receives null when the network gave no result at all.</param>
    void Api(string path, Action<SocialGraphResult?> onResult);

    /// <param name="onResult">Receives null when the network gave no result at all.</param>
    void FetchDeferredAppLink(Action<SocialAppLink?> onResult);

    /// <param name="onResult">Receives null when the network gave no result at all.</param>
    void GetAppLink(Action<SocialAppLink?> onResult);

    /// <summary>Fetches a picture; the callback receives it, or null and the reason.</summary>
    void DownloadPicture(Uri address, Action<Texture?, string> onResult);
}
