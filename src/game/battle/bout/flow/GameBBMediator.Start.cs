using S;

namespace Tavrel;

/// <summary>The ways into a bout.</summary>
public sealed partial class GameBBMediator
{
    /// <summary>The common start; the caller has set the level, the game mode and the battle mode.</summary>
    public void StartBattle() => throw new NotImplementedException();

    public void StartPvpBattle() => throw new NotImplementedException();

    public void StartMkBattle() => throw new NotImplementedException();

    public void StartTraining() => throw new NotImplementedException();

    public void StartTutorialFightBasics() => throw new NotImplementedException();

    public void StartTutorialIntro() => throw new NotImplementedException();

    public void StartFeatureTutorial(string levelId) => throw new NotImplementedException();

    public void StartMoveTutorial(string levelId) => throw new NotImplementedException();

    public void StartFakePvP() => throw new NotImplementedException();

    /// <summary>Loads a scene beside the others and calls back on the frame it has arrived.</summary>
    public void LoadScene(string sceneName, Action OnLoadDone, bool useVsScreen) => throw new NotImplementedException();
}
