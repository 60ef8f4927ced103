namespace Tavrel;

/// <summary>What the game remembers for one run only: which warnings it has shown, the run of defeats, and the developer switches.</summary>
public sealed class GameSessionData
{
    /// <summary>The second defeat in a row brings the upgrade warning.</summary>
    public const int DefeatsToShowWarning = 2;

    /// <summary>Levels whose top-difficulty warning has been shown in this run.</summary>
    public HashSet<string> InsaneDifficultyHashSet { get; set; } = [];

    /// <summary>Defeats in a row; a draw leaves it alone.</summary>
    public int DefeatCounter { get; set; }

    public bool DefeatMessageAlreadyShowed { get; set; }

    public bool LeaderboardScreenIsShown { get; set; }

    public bool TowerFightVictory { get; set; }

    /// <summary>Nothing sets it: friends' duels do not exist on this platform.</summary>
    public bool IsFacebookOpponent { get; set; }

    public bool FastWin { get; set; }

    public bool FastLose { get; set; }

    public bool SkipCardRewardScreen { get; set; }

    public bool AlwayesEvasions { get; set; }

    public bool AlwaesSecondChance { get; set; }

    public bool NotRemeberPreviousOpponents { get; set; }
}
