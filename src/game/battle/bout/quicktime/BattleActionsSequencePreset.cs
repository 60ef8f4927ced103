namespace Tavrel;

/// <summary>The tuning of the slide-tap drill: how fast its markers come, how far apart, and what each press scores.</summary>
public sealed class BattleActionsSequencePreset : Behaviour
{
    /// <summary>In marker widths per second.</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>In marker widths per second, reached at the round's end.</summary>
    public float EndSpeed { get; set; } = 10;

    /// <summary>In marker widths.</summary>
    public int MinDelayBetweenActions { get; set; } = 1;

    /// <summary>In marker widths, never reached: gaps run up to one less.</summary>
    public int MaxDelayBetweenActions { get; set; } = 2;

    public int ActionsToIncreaseMultiplier { get; set; }

    public int PointForSuccess { get; set; } = 10;

    public int PointsForFail { get; set; } = -5;

    public float OverallTime { get; set; } = 10;

    /// <summary>The scene's preset; where the scene has none, the defaults, kept on the asking object.</summary>
    public static BattleActionsSequencePreset Resolve(SceneObject asking) =>
        ContainerHolder.Container.Resolve<BattleActionsSequencePreset>()
        ?? asking.Get<BattleActionsSequencePreset>()
        ?? asking.Add<BattleActionsSequencePreset>();
}
