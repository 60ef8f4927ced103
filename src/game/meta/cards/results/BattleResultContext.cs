using UiData;

namespace Tavrel;

/// <summary>
/// What the battle result screen shows: the event, the outcome, its caption, both fencers with their points, how each
/// fenced, and a line on what comes next.
/// </summary>
public sealed class BattleResultContext(BattleResultScreen screen) : FencersContext, IModelReference<BattleResultScreen>
{
    public BoolProperty IsWinProperty { get; } = new();

    public StringProperty ResultTextProperty { get; } = new();

    public StringProperty EventTitleProperty { get; } = new();

    public IntProperty PlayerPointsProperty { get; } = new();

    public IntProperty OpponentPointsProperty { get; } = new();

    public BoolProperty IsDrillProperty { get; } = new();

    public StringProperty RightNameProperty { get; } = new();

    public bool IsWin
    {
        get => IsWinProperty.GetValue();
        set => IsWinProperty.SetValue(value);
    }

    /// <summary>A text key.</summary>
    public string? ResultText
    {
        get => ResultTextProperty.GetValue();
        set => ResultTextProperty.SetValue(value);
    }

    /// <summary>The event that was fenced and its kind, in words: "Riverside Open · First to 3".</summary>
    public string? EventTitle
    {
        get => EventTitleProperty.GetValue();
        set => EventTitleProperty.SetValue(value);
    }

    /// <summary>The bout was a drill, which the player fences alone: the opponent's side shows no fencer.</summary>
    public bool IsDrill
    {
        get => IsDrillProperty.GetValue();
        set => IsDrillProperty.SetValue(value);
    }

    /// <summary>What the score's right side is named after: the opponent, or the drill that the player took on.</summary>
    public string? RightName
    {
        get => RightNameProperty.GetValue();
        set => RightNameProperty.SetValue(value);
    }

    public int PlayerPoints
    {
        get => PlayerPointsProperty.GetValue();
        set => PlayerPointsProperty.SetValue(value);
    }

    public int OpponentPoints
    {
        get => OpponentPointsProperty.GetValue();
        set => OpponentPointsProperty.SetValue(value);
    }

    public IntProperty PlayerAttacksProperty { get; } = new();

    public IntProperty OpponentAttacksProperty { get; } = new();

    public IntProperty PlayerParriesProperty { get; } = new();

    public IntProperty OpponentParriesProperty { get; } = new();

    public StringProperty NextProperty { get; } = new();

    /// <summary>Attacks begun in the bout.</summary>
    public int PlayerAttacks
    {
        get => PlayerAttacksProperty.GetValue();
        set => PlayerAttacksProperty.SetValue(value);
    }

    public int OpponentAttacks
    {
        get => OpponentAttacksProperty.GetValue();
        set => OpponentAttacksProperty.SetValue(value);
    }

    /// <summary>Attacks stopped by a parry.</summary>
    public int PlayerParries
    {
        get => PlayerParriesProperty.GetValue();
        set => PlayerParriesProperty.SetValue(value);
    }

    public int OpponentParries
    {
        get => OpponentParriesProperty.GetValue();
        set => OpponentParriesProperty.SetValue(value);
    }

    /// <summary>A text key: the reward that waits after a win, or the coach's word after any other outcome.</summary>
    public string? Next
    {
        get => NextProperty.GetValue();
        set => NextProperty.SetValue(value);
    }

    public BattleResultScreen Model => screen;
}
