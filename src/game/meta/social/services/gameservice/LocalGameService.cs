using System.Security.Cryptography;
using System.Text.Json;

namespace Tavrel;

/// <summary>
/// The game service of a desktop: an identity of this data folder, with a long random id in a file of its own, that
/// signs in without asking and keeps the achievements' progress. It answers on the next step.
/// </summary>
public sealed class LocalGameService : WorldSystem, IGameService
{
    public const string FileName = "game_service.json";

    private const int IdBytes = 32;

    private readonly Queue<Action> _answers = new();
    private LocalGameIdentity? _identity;

    public bool IsAuthenticated => Identity is { SignedOut: false };

    public string UserId => IsAuthenticated ? Identity.Id : "";

    public string UserName => IsAuthenticated ? Identity.Name : "";

    private LocalGameIdentity Identity => _identity ??= Read() ?? Create();

    public void Activate() { }

    public void Authenticate(bool silent, Action<bool, string> onResult)
    {
        Identity.SignedOut = false;
        var isSaved = Save();
        _answers.Enqueue(() => onResult(isSaved, isSaved ? "" : $"{FileName} could not be written."));
    }

    public void SignOut()
    {
        Identity.SignedOut = true;
        Save();
    }

    public void LoadAchievements(Action<IReadOnlyList<GameServiceAchievement>> onLoaded)
    {
        var loaded = IsAuthenticated
            ? Identity
                .Achievements.Select(entry => new GameServiceAchievement(entry.Key) { PercentCompleted = entry.Value })
                .ToList()
            : [];
        _answers.Enqueue(() => onLoaded(loaded));
    }

    public GameServiceAchievement CreateAchievement(string id) => new(id);

    /// <summary>Progress only grows, as the service keeps the best figure; nothing is kept while signed out.</summary>
    public void ReportProgress(GameServiceAchievement achievement)
    {
        if (!IsAuthenticated || achievement.Id.Length == 0)
            return;

        var percent = Math.Clamp(achievement.PercentCompleted, 0, 100);
        if (Identity.Achievements.TryGetValue(achievement.Id, out var known) && known >= percent)
            return;

        Identity.Achievements[achievement.Id] = percent;
        Save();
    }

    /// <summary>This service has no view of its own.</summary>
    public void ShowAchievementsUI() => OuterServices.ShowNotAvailable();

    protected override Stage? Stage => Engine.Stage.Input;

    protected override void Step()
    {
        for (var count = _answers.Count; count > 0 && _answers.TryDequeue(out var answer); count--)
            answer();
    }

    // A damaged file, or one that cannot be opened, is set aside and a new identity made, which the server then
    // links as a new account.
    private LocalGameIdentity? Read()
    {
        try
        {
            if (World.Data.Read(FileName) is not { } bytes)
                return null;

            if (JsonSerializer.Deserialize<LocalGameIdentity>(bytes, Options) is { Id.Length: > 0 } identity)
                return identity;

            EngineLog.Warning($"{FileName} holds no game-service identity.");
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsFileError(failure))
        {
            EngineLog.Warning($"{FileName} is not a game-service identity: {failure.Message}");
        }

        try
        {
            World.Data.SetAside(FileName);
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            EngineLog.Warning($"{FileName} could not be set aside: {failure.Message}");
        }

        return null;
    }

    private LocalGameIdentity Create()
    {
        _identity = new LocalGameIdentity { Id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(IdBytes)) };
        Save();
        return _identity;
    }

    private bool Save()
    {
        try
        {
            World.Data.WritePrivate(FileName, JsonSerializer.SerializeToUtf8Bytes(Identity, Options));
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            EngineLog.Error($"{FileName} could not be written: {exception.Message}");
            return false;
        }
    }

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };
}
