/*
 * Holds the values that the tower result screen shows, each kept in a property object with a plain
 * accessor that reads and writes through it, so there is no second copy to keep in step.
 * MkTowerRewardScreen creates it once in OnCreate, passing itself in, and hands it to the
 * UIRootContext. After that ShowResult fills it when a bout ends, and the money count is refreshed
 * again whenever the balance changes. The two fencers come from the base class. No rule is applied
 * here: a value stays as last written until the screen writes it again.
 */
using UiData;

namespace Tavrel;

/// <summary>What the tower result screen shows: the outcome, both fencers and their points, the floor reached and the price of another try.</summary>
public sealed class MkTowerRewardContext(MkTowerRewardScreen screen)
    : FencersContext,
        IModelReference<MkTowerRewardScreen>
{
    public BoolProperty IsWinProperty { get; } = new();
    /// <summary>
    /// Taken from FacebookWrapper.IsInitialized when ShowResult runs; a later change shows only
    /// after the next ShowResult.
    /// </summary>
    public BoolProperty CanShareProperty { get; } = new();
    public IntProperty PlayerPointsProperty { get; } = new();
    public IntProperty OpponentPointsProperty { get; } = new();
    public Property<int> WinPointsProperty { get; } = new(forceChange: true);
    public Property<int> TotalPointsProperty { get; } = new(forceChange: true);
    /// <summary>
    /// After a defeat or a draw this is written again one frame later, so that the view sees two
    /// different floors in turn.
    /// </summary>
    public Property<int> NextLevelProperty { get; } = new(forceChange: true);
    public IntProperty MaxLevelProperty { get; } = new();
    public BoolProperty IsLastlevelProperty { get; } = new();
    public StringProperty BattleResultProperty { get; } = new();
    /// <summary>
    /// Written only on the way through ShowLoss, and only when a price row exists for the current
    /// retry step; otherwise it keeps what it held.
    /// </summary>
    public StringProperty AgainButtonTextProperty { get; } = new();
    public StringProperty AgainButtonImageProperty { get; } = new();
    public IntProperty HardMoneyCountProperty { get; } = new();
    public Property<int> ChampionPointsProperty { get; } = new(forceChange: true);
    public Property<int> FlawlessVictoryPointsProperty { get; } = new(forceChange: true);
    public Property<int> JabPointsProperty { get; } = new(forceChange: true);
    public Property<int> BlockPointsProperty { get; } = new(forceChange: true);
    public FloatProperty LevelBonusProperty { get; } = new();

    /// <summary>
    /// False for a draw as well as for a defeat; BattleResult is what tells the two apart.
    /// </summary>
    public bool IsWin
    {
        get => IsWinProperty.GetValue();
        set => IsWinProperty.SetValue(value);
    }

    /// <summary>True while the player has a social service to share a bout on.</summary>
    public bool CanShare
    {
        get => CanShareProperty.GetValue();
        set => CanShareProperty.SetValue(value);
    }

    /// <summary>
    /// The player's points in the bout, or 0 with no player. ShareOnFB reads this value back for
    /// its text, so it must be filled before sharing.
    /// </summary>
    public int PlayerPoints
    {
        get => PlayerPointsProperty.GetValue();
        set => PlayerPointsProperty.SetValue(value);
    }

    /// <summary>
    /// Filled and read back in the same way as PlayerPoints, from the opponent.
    /// </summary>
    public int OpponentPoints
    {
        get => OpponentPointsProperty.GetValue();
        set => OpponentPointsProperty.SetValue(value);
    }

    /// <summary>
    /// Copied from the TowerResult that ShowResult receives, not worked out from PlayerPoints.
    /// </summary>
    public int WinPoints
    {
        get => WinPointsProperty.GetValue();
        set => WinPointsProperty.SetValue(value);
    }

    public int TotalPoints
    {
        get => TotalPointsProperty.GetValue();
        set => TotalPointsProperty.SetValue(value);
    }

    /// <summary>The floor shown as reached.</summary>
    public int NextLevel
    {
        get => NextLevelProperty.GetValue();
        set => NextLevelProperty.SetValue(value);
    }

    /// <summary>
    /// The screen writes its own MaxLevel constant here, so the view needs no number of its own for
    /// the tower's height.
    /// </summary>
    public int MaxLevel
    {
        get => MaxLevelProperty.GetValue();
        set => MaxLevelProperty.SetValue(value);
    }

    /// <summary>The bout was on the top floor.</summary>
    public bool IsLastlevel
    {
        get => IsLastlevelProperty.GetValue();
        set => IsLastlevelProperty.SetValue(value);
    }

    /// <summary>Already in the player's language.</summary>
    public string? BattleResult
    {
        get => BattleResultProperty.GetValue();
        set => BattleResultProperty.SetValue(value);
    }

    /// <summary>Already in the player's language, or a price.</summary>
    public string? AgainButtonText
    {
        get => AgainButtonTextProperty.GetValue();
        set => AgainButtonTextProperty.SetValue(value);
    }

    /// <summary>"Advertisement" or "Hard".</summary>
    public string? AgainButtonImage
    {
        get => AgainButtonImageProperty.GetValue();
        set => AgainButtonImageProperty.SetValue(value);
    }

    /// <summary>
    /// The player's balance, not the price of a retry: the price is in AgainButtonText. ShowLoss
    /// writes it, and so does the screen's handler for a changed balance.
    /// </summary>
    public int HardMoneyCount
    {
        get => HardMoneyCountProperty.GetValue();
        set => HardMoneyCountProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public int ChampionPoints
    {
        get => ChampionPointsProperty.GetValue();
        set => ChampionPointsProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public int FlawlessVictoryPoints
    {
        get => FlawlessVictoryPointsProperty.GetValue();
        set => FlawlessVictoryPointsProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public int JabPoints
    {
        get => JabPointsProperty.GetValue();
        set => JabPointsProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public int BlockPoints
    {
        get => BlockPointsProperty.GetValue();
        set => BlockPointsProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public float LevelBonus
    {
        get => LevelBonusProperty.GetValue();
        set => LevelBonusProperty.SetValue(value);
    }

    /// <summary>
    /// Gives whoever holds the context the screen itself, with its Continue, Again and ShareOnFB
    /// methods.
    /// </summary>
    public MkTowerRewardScreen Model => screen;
}
