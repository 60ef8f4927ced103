using UiData;

namespace Tavrel;

/// <summary>What the battle result screen shows: the event, the outcome, its caption, and both fencers with their points.</summary>
public sealed class BattleResultContext(BattleResultScreen screen) : FencersContext, IModelReference<BattleResultScreen>
{
    public BoolProperty IsWinProperty { get; } = new();

    public StringProperty ResultTextProperty { get; } = new();

    public StringProperty EventTitleProperty { get; } = new();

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

    /// <summary>The event that was fenced and its kind, in words: "Riverside Open · First to 3".</summary>
    public string? EventTitle
    {
        get => EventTitleProperty.GetValue();
        set => EventTitleProperty.SetValue(value);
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

    public BattleResultScreen Model => screen;
}
