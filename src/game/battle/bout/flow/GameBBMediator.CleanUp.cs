using S;

namespace Tavrel;

/// <summary>Leaving a bout: the round logic goes, the arena is unloaded and the next screen is chosen.</summary>
public sealed partial class GameBBMediator
{
    public void CleanUpBattle() => DoCleanUpBattle();

    /// <summary>Disposes of the round logic and ends the bout for both fighters.</summary>
    public EloRatingGameResult CleanUp() => throw new NotImplementedException();

    public void ProcessPostBattleArenaCleanup(EloRatingGameResult result) => throw new NotImplementedException();

    private void DoCleanUpBattle() => throw new NotImplementedException();
}
