using UiData;

namespace Tavrel;

/// <summary>What the battle result screen shows: the outcome, its caption, and both fencers with their points.</summary>
public sealed class BattleResultContext(BattleResultScreen screen) : Context, IModelReference<BattleResultScreen>
{
    public readonly VariableContext<SportsmanContext> PlayerVariableContext = new();

    public readonly VariableContext<SportsmanContext> OpponentVariableContext = new();

    public BoolProperty IsWinProperty { get; } = new();

    public StringProperty ResultTextProperty { get; } = new();

    public IntProperty PlayerPointsProperty { get; } = new();

    public IntProperty OpponentPointsProperty { get; } = new();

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

    public SportsmanContext? Player
    {
        get => PlayerVariableContext.Value;
        set => PlayerVariableContext.Value = value;
    }

    public SportsmanContext? Opponent
    {
        get => OpponentVariableContext.Value;
        set => OpponentVariableContext.Value = value;
    }

    public BattleResultScreen Model => screen;
}
