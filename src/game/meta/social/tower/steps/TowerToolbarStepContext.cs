/*
 * Turns one TowerStep into what a button on the points bar shows. The constructor reads the step
 * and its definition row once, so a later change to the step shows only if someone sets the
 * properties or builds a new context. OpenPopup hands this context to the screen.
 */
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>One step of the tower's points bar: its range of points, and whether its package is waiting or taken.</summary>
public sealed class TowerToolbarStepContext : Context, IModelReference<TowerToolbarStepContext>
{
    public const string StepNotPassed = "StepNotPassed";
    public const string RevenueGiven = "RevenueGiven";
    public const string RevenueNotGiven = "RevenueNotGiven";

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    private readonly LeaderboardScreen _screen;

    public readonly string Id;

    public TowerToolbarStepContext(LeaderboardScreen screen, TowerStep step)
    {
        ContainerHolder.Container.BuildUp(this);
        _screen = screen;
        Id = step.StepId;
        // With no shared logic or no row, both borders keep their initial values, while the image
        // below is still chosen.
        if (_sharedLogic?.Defs.TowerStepDefsById[step.StepId] is { } row)
        {
            MinSliderValue = row.LeftBorder;
            MaxSliderValue = row.RightBorder;
        }

        if (!step.IsPassed)
        {
            ButtonImage = StepNotPassed;
            return;
        }

        // Passed and taken gives RevenueGiven with no effect; passed and waiting gives
        // RevenueNotGiven with the effect on.
        ButtonImage = step.IsRevenueGetted ? RevenueGiven : RevenueNotGiven;
        IsShowEffect = !step.IsRevenueGetted;
    }

    public IntProperty MinSliderValueProperty { get; } = new();

    public IntProperty MaxSliderValueProperty { get; } = new();

    public StringProperty ButtonImageProperty { get; } = new();

    public BoolProperty IsShowEffectProperty { get; } = new();

    public int MinSliderValue
    {
        get => MinSliderValueProperty.GetValue();
        set => MinSliderValueProperty.SetValue(value);
    }

    public int MaxSliderValue
    {
        get => MaxSliderValueProperty.GetValue();
        set => MaxSliderValueProperty.SetValue(value);
    }

    /// <summary>A sprite name.</summary>
    public string? ButtonImage
    {
        get => ButtonImageProperty.GetValue();
        set => ButtonImageProperty.SetValue(value);
    }

    /// <summary>Passed, and its package not yet taken.</summary>
    public bool IsShowEffect
    {
        get => IsShowEffectProperty.GetValue();
        set => IsShowEffectProperty.SetValue(value);
    }

    /// <summary>
    /// There is no separate model: the context itself offers OpenPopup.
    /// </summary>
    public TowerToolbarStepContext Model => this;

    public void OpenPopup() => _screen.OpenPopup(this);
}
