/*
 * Start asks for a login that is not silent, and OnLoginResult receives the outcome. Success asks
 * for the achievements and completes the task. Failure shows a box whose button logs in again with
 * the same callback, so the number of tries has no limit and start-up stays at this step until one
 * succeeds.
 */
using KorvoLib.UI;

namespace Tavrel;

/// <summary>Signs the player in to the game service, and waits, offering to try again, until that succeeds.</summary>
public sealed class TaskGameServiceInitialize : StartUpTask
{
    [Dependency]
    private ITavrelStats _stats = null!;

    private PlayGamesController _playGamesController = null!;

    protected override void Start()
    {
        InitializeExtensions.LogEventOnce(_stats, "GameServiceInitializeOnce");
        _playGamesController = ContainerHolder.Container.Require<PlayGamesController>();
        _playGamesController.Login(OnLoginResult, silent: false);
    }

    private void OnLoginResult(bool success)
    {
        if (success)
        {
            // Called before Complete, so the achievements have been asked for by the time the task
            // reports itself done.
            ContainerHolder.Container.Require<AchievementsHolder>().LoadAchievements();
            Complete();
            return;
        }

        Debug.LogWarning("Game service initialization: the player could not be signed in.");
        var box = MessageBoxScreen.ShowError(
            "unable_login_googleplay_caption",
            "unable_login_googleplay_description",
            "unable_login_retry",
            buttonAAction: () => _playGamesController.Login(OnLoginResult, silent: false)
        );
        box.IsAutoHide = true;
    }
}
