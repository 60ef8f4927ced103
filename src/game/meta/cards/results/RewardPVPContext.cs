using UiData;

namespace Tavrel;

/// <summary>What the duel result screen shows: the outcome, the rounds each fencer won and the rating change.</summary>
public sealed class RewardPVPContext(RewardPVPScreen screen) : Context, IModelReference<RewardPVPScreen>
{
    public BoolProperty IsWinProperty { get; } = new();

    public IntProperty PlayerPointsProperty { get; } = new();

    public IntProperty OpponentPointsProperty { get; } = new();

    public IntProperty RatingProperty { get; } = new();

    public bool IsWin
    {
        get => IsWinProperty.GetValue();
        set => IsWinProperty.SetValue(value);
    }

    /// <summary>Rounds won.</summary>
    public int PlayerPoints
    {
        get => PlayerPointsProperty.GetValue();
        set => PlayerPointsProperty.SetValue(value);
    }

    /// <summary>Rounds won.</summary>
    public int OpponentPoints
    {
        get => OpponentPointsProperty.GetValue();
        set => OpponentPointsProperty.SetValue(value);
    }

    /// <summary>How far the league rating moved, either way.</summary>
    public int Rating
    {
        get => RatingProperty.GetValue();
        set => RatingProperty.SetValue(value);
    }

    public RewardPVPScreen Model => screen;
}
