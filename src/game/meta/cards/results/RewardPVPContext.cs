using UiData;

namespace Tavrel;

/// <summary>What the duel result screen shows: the outcome, both fencers and the rounds each won, and the rating change.</summary>
public sealed class RewardPVPContext(RewardPVPScreen screen) : FencersContext, IModelReference<RewardPVPScreen>
{
    public const int Won = 1;

    /// <summary>The fencers won as many rounds each.</summary>
    public const int Level = 0;

    public const int Lost = -1;

    public BoolProperty IsWinProperty { get; } = new();

    public IntProperty PlayerPointsProperty { get; } = new();

    public IntProperty OpponentPointsProperty { get; } = new();

    public IntProperty RatingProperty { get; } = new();

    public IntProperty OutcomeProperty { get; } = new();

    public BoolProperty CanShareProperty { get; } = new();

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

    /// <summary>What the headline says: <see cref="Won"/>, <see cref="Level"/> or <see cref="Lost"/>.</summary>
    public int Outcome
    {
        get => OutcomeProperty.GetValue();
        set => OutcomeProperty.SetValue(value);
    }

    /// <summary>The player has a social service to tell of the win.</summary>
    public bool CanShare
    {
        get => CanShareProperty.GetValue();
        set => CanShareProperty.SetValue(value);
    }

    public RewardPVPScreen Model => screen;
}
