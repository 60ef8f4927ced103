/*
 * Collects the callbacks of graph queries and picture downloads, for a test to invoke later in
 * whatever order and with whatever result it needs. Its other members answer at once with a fixed
 * result or do nothing.
 */
namespace Tavrel.Tests;

/// <summary>A social network that answers only when the test says: it keeps each query and each picture asked for.</summary>
internal sealed class ScriptedSocialNetwork : ISocialNetwork
{
    /// <summary>
    /// Entries stay after they are answered, so the index gives the order of asking and Count tells
    /// how many were ever sent, not how many are open.
    /// </summary>
    public List<(string Path, Action<SocialGraphResult?> Answer)> Queries { get; } = [];

    public List<(Uri Address, Action<Texture?, string> Answer)> Pictures { get; } = [];

    /// <summary>
    /// Fixed at true, as is IsLoggedIn, so callers can query without signing in first.
    /// </summary>
    public bool IsInitialized => true;

    public bool IsLoggedIn => true;

    public void Init(Action onInitComplete, Action<bool> onHideGame) => onInitComplete();

    public void ActivateApp() { }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> onResult) =>
        onResult(new SocialLoginResult("", Cancelled: true, ""));

    public void LogOut() { }

    public void AppRequest(string message, Action<SocialResult> onResult) => onResult(new SocialResult("", true));

    public void ShareLink(Uri contentAddress, string title, string description, string pictureAddress) { }

    public void Api(string path, Action<SocialGraphResult?> onResult) => Queries.Add((path, onResult));

    public void FetchDeferredAppLink(Action<SocialAppLink?> onResult) => onResult(null);

    public void GetAppLink(Action<SocialAppLink?> onResult) => onResult(null);

    public void DownloadPicture(Uri address, Action<Texture?, string> onResult) => Pictures.Add((address, onResult));
}
