/*
 * Holds the values that the display's bindings read; HUDScreen writes them, and nothing here
 * computes or checks anything. A value has a property object, made once and never replaced, and a
 * plain accessor that reads and writes through it, so both give the same value. The two fencers go
 * through their variable contexts in the same way. HUDScreen.Init runs for each bout and sets the
 * fencers, flags, scores and clock for it.
 */
using UiData;

namespace Tavrel;

/// <summary>What the bout's heads-up display shows: the round, both scores, the clock, the objective and the passing messages.</summary>
public sealed class HUDContext : BehaviourContext
{
    public readonly VariableContext<SportsmanContext> PlayerVariableContext = new();
    public readonly VariableContext<SportsmanContext> OpponentVariableContext = new();

    public IntProperty RoundNumProperty { get; } = new();

    public IntProperty PlayerPointsProperty { get; } = new();

    public IntProperty OpponentPointsProperty { get; } = new();

    public StringProperty AddInfoProperty { get; } = new();

    public StringProperty RoundTimeProperty { get; } = new();

    public BoolProperty EndlessRoundProperty { get; } = new();

    public StringProperty ObjectiveProperty { get; } = new();

    public BoolProperty IsShowBattleMessageProperty { get; } = new();

    public StringProperty BattleMessageProperty { get; } = new();

    public FloatProperty LeftSportsmanCooldownProperty { get; } = new();

    public FloatProperty RightSportsmanCooldownProperty { get; } = new();

    public BoolProperty ShowRightSportsmanCooldownProperty { get; } = new();

    public BoolProperty IsTutorialProperty { get; } = new();

    public BoolProperty IsDrillProperty { get; } = new();

    /// <summary>
    /// Read and written through IsConcentrationComplete. Init sets it to false in a sabre bout; in
    /// other bouts it is true once the focus lesson is passed, or while the player is in it.
    /// </summary>
    public BoolProperty IsConcentrationShownProperty { get; } = new();

    /// <summary>The round being fought, counted from 1.</summary>
    public int RoundNum
    {
        get => RoundNumProperty.GetValue();
        set => RoundNumProperty.SetValue(value);
    }

    /// <summary>
    /// HUDScreen.UpdatePoints compares the new score with the one kept here to decide whether to
    /// flare the lamp, so a score written here beforehand brings no flare. The same holds for
    /// OpponentPoints.
    /// </summary>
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

    /// <summary>The warning line, already translated.</summary>
    public string? AddInfo
    {
        get => AddInfoProperty.GetValue();
        set => AddInfoProperty.SetValue(value);
    }

    /// <summary>Minutes, a colon and two digits of seconds.</summary>
    public string? RoundTime
    {
        get => RoundTimeProperty.GetValue();
        set => RoundTimeProperty.SetValue(value);
    }

    /// <summary>The round runs without a clock.</summary>
    public bool EndlessRound
    {
        get => EndlessRoundProperty.GetValue();
        set => EndlessRoundProperty.SetValue(value);
    }

    /// <summary>
    /// HUDScreen.ShowLevel leaves it empty when the level has no definition or its description has
    /// no translation.
    /// </summary>
    public string? Objective
    {
        get => ObjectiveProperty.GetValue();
        set => ObjectiveProperty.SetValue(value);
    }

    /// <summary>
    /// HUDScreen.ShowBattleMessage sets the text first and then this flag; its routine later clears
    /// the flag alone, and the text stays.
    /// </summary>
    public bool IsShowBattleMessage
    {
        get => IsShowBattleMessageProperty.GetValue();
        set => IsShowBattleMessageProperty.SetValue(value);
    }

    public string? BattleMessage
    {
        get => BattleMessageProperty.GetValue();
        set => BattleMessageProperty.SetValue(value);
    }

    /// <summary>The player's side-step cooldown: 1 just used, 0 ready.</summary>
    public float LeftSportsmanCooldown
    {
        get => LeftSportsmanCooldownProperty.GetValue();
        set => LeftSportsmanCooldownProperty.SetValue(value);
    }

    /// <summary>
    /// The opponent's side-step cooldown, on the same scale; it is updated even while
    /// ShowRightSportsmanCooldown is false.
    /// </summary>
    public float RightSportsmanCooldown
    {
        get => RightSportsmanCooldownProperty.GetValue();
        set => RightSportsmanCooldownProperty.SetValue(value);
    }

    /// <summary>
    /// Init reads it once for each bout, from the EagleEye bonus of the player's equipment.
    /// </summary>
    public bool ShowRightSportsmanCooldown
    {
        get => ShowRightSportsmanCooldownProperty.GetValue();
        set => ShowRightSportsmanCooldownProperty.SetValue(value);
    }

    /// <summary>
    /// Init clears it, so a lesson has to set it after Init.
    /// </summary>
    public bool IsTutorial
    {
        get => IsTutorialProperty.GetValue();
        set => IsTutorialProperty.SetValue(value);
    }

    /// <summary>A drill is on: the player is alone on the piste, and the lesson's look names the drill.</summary>
    public bool IsDrill
    {
        get => IsDrillProperty.GetValue();
        set => IsDrillProperty.SetValue(value);
    }

    /// <summary>The focus indicator is shown.</summary>
    public bool IsConcentrationComplete
    {
        get => IsConcentrationShownProperty.GetValue();
        set => IsConcentrationShownProperty.SetValue(value);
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
}
