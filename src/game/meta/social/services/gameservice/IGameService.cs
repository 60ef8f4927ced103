namespace Tavrel;

/// <summary>
/// The game service that the player signs in to, which keeps their achievements. Its callbacks come on a later frame,
/// never inside the call.
/// </summary>
public interface IGameService
{
    bool IsAuthenticated { get; }

    /// <summary>The signed-in player's id; empty while signed out.</summary>
    string UserId { get; }

    /// <summary>The signed-in player's name; empty while signed out.</summary>
    string UserName { get; }

    void Activate();

    /// <param name="onResult">Receives whether it succeeded, and a message.</param>
    void Authenticate(bool silent, Action<bool, string> onResult);

    void SignOut();

    /// <param name="onLoaded">Receives the signed-in player's achievements, possibly none.</param>
    void LoadAchievements(Action<IReadOnlyList<GameServiceAchievement>> onLoaded);

    GameServiceAchievement CreateAchievement(string id);

    /// <summary>Sends the achievement's percentage; the result is not retried.</summary>
    void ReportProgress(GameServiceAchievement achievement);

    void ShowAchievementsUI();
}
