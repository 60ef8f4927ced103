using System.Text.Json;

namespace Tavrel;

/// <summary>
/// The social service of a desktop: an identity and its friends, read from the file that the device settings name in
/// the data folder. Without that file there is no social service, and the buttons that lead to it stay hidden. It
/// answers on the next step, as a service across the network would; the sign-in lasts from one run to the next.
/// </summary>
public sealed class SocialAccount : WorldSystem, ISocialNetwork
{
    public const string FileName = "social.json";
    public const string SignedInKey = "SocialSignedIn";
    public const string InviteCaption = "club_invite_caption";
    public const string InviteCopied = "club_invite_copied";
    public const string ShareCaption = "social_share_caption";
    public const string ShareCopied = "social_share_copied";

    private readonly Queue<Action> _answers = new();
    private bool _isRead;
    private SocialIdentity? _identity;

    public bool IsAvailable => Identity != null;

    public bool IsInitialized => IsAvailable;

    public bool IsLoggedIn
    {
        get => IsAvailable && World.Preferences.GetInt(SignedInKey) == 1;
        set
        {
            if (value)
                World.Preferences.SetInt(SignedInKey, 1);
            else
                World.Preferences.Delete(SignedInKey);
            World.Preferences.Save();
        }
    }

    /// <summary>Null without a readable file. A file that is there is read once; until there is one, each ask looks again.</summary>
    public SocialIdentity? Identity
    {
        get
        {
            if (!_isRead)
                (_identity, _isRead) = (Read(World.Data, FileNameSetting), World.Data.Exists(FileNameSetting));
            return _identity;
        }
    }

    private static string FileNameSetting =>
        ContainerHolder.Container.Resolve<DeviceSettings>()?.SocialAccountFile is { Length: > 0 } name
            ? name
            : FileName;

    public void Init(Action onInitComplete, Action<bool> onHideGame) => _answers.Enqueue(onInitComplete);

    public void ActivateApp() => EngineLog.Info("The social service is told that the game is open.");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> onResult) =>
        _answers.Enqueue(() => onResult(LogIn()));

    public void LogOut() => IsLoggedIn = false;

    /// <summary>The invitation goes on the clipboard, for the player to paste where their friends read, and the player is told.</summary>
    public void AppRequest(string message, Action<SocialResult> onResult)
    {
        World.Display.Desktop.Clipboard = message;
        MessageBoxScreen.Show(InviteCaption, InviteCopied, "common_yes");
        _answers.Enqueue(() => onResult(new SocialResult("", Cancelled: false)));
    }

    /// <summary>The shared text and link go on the clipboard, and the player is told.</summary>
    public void ShareLink(Uri contentAddress, string title, string description, string pictureAddress)
    {
        World.Display.Desktop.Clipboard = string.Join(
            '\n',
            new[] { title, description, contentAddress.AbsoluteUri }.Where(line => line.Length > 0)
        );
        MessageBoxScreen.Show(ShareCaption, ShareCopied, "common_yes");
    }

    public void Api(string path, Action<SocialGraphResult?> onResult) =>
        _answers.Enqueue(() => onResult(SocialGraph.Answer(this, path)));

    // A desktop is never opened through a link, which it knows without asking anyone: these answer at once.
    public void FetchDeferredAppLink(Action<SocialAppLink?> onResult) => onResult(null);

    public void GetAppLink(Action<SocialAppLink?> onResult) => onResult(null);

    public void DownloadPicture(Uri address, Action<Texture?, string> onResult) =>
        _answers.Enqueue(() => SocialPictures.Answer(this, address, onResult));

    protected override Stage? Stage => Engine.Stage.Input;

    // Only what was asked before this step: an answer that asks again is answered on the next one.
    protected override void Step()
    {
        for (var count = _answers.Count; count > 0 && _answers.TryDequeue(out var answer); count--)
            answer();
    }

    private SocialLoginResult LogIn()
    {
        if (Identity is not { } identity)
            return new SocialLoginResult("facebook_login_unavailable", Cancelled: false, "");
        if (identity.Error.Length > 0 || identity.Cancel)
            return new SocialLoginResult(identity.Error, identity.Cancel && identity.Error.Length == 0, "");

        IsLoggedIn = true;
        return new SocialLoginResult("", Cancelled: false, identity.Id);
    }

    // A file that cannot be read leaves the service away, and says why in the log.
    private static SocialIdentity? Read(DataFolder data, string name)
    {
        if (data.Read(name) is not { } bytes)
            return null;

        try
        {
            var identity = JsonSerializer.Deserialize<SocialIdentity>(bytes, Options);
            return identity is { Id.Length: > 0 } ? identity : null;
        }
        catch (JsonException failure)
        {
            EngineLog.Warning($"{name} is not a social identity: {failure.Message}");
            return null;
        }
    }

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };
}
