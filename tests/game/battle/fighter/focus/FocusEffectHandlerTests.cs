/*
 * Drives a FocusEffectHandler on a small HUD built from inline YAML and checks which effect
 * children are active and which animator bools are set. The constructor writes the graph first,
 * because the spawned HUD's Animator refers to it by the name effects. The tests pass three pairs
 * to UpdateFocusEffects and compare the result with positional arrays from Shown and Playing.
 */
namespace Tavrel.Tests;

public sealed class FocusEffectHandlerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _hud;
    private readonly FocusEffectHandler _handler;
    private readonly Animator _animator;

    public FocusEffectHandlerTests()
    {
        _world.Write(
            "effects.yaml",
            """
            asset: AnimatorGraph
            parameters: {LeftFull: Bool, LeftFullBonus: Bool, RightFull: Bool, LeftLow: Bool}
            states: {Still: {clip: {length: 1, loops: true}}}
            """
        );
        // The Low item has no target, so its only visible trace is the LeftLow bool; the three
        // Full items each own a child that starts inactive.
        _hud = _world.Spawn(
            """
            components:
              - Animator: {graph: effects}
              - FocusEffectHandler:
                  animator: "@"
                  items:
                    - {focusEffectType: Full, hasBonus: false, nameBoolParam: LeftFull, hudSide: Left, target: "@leftFull"}
                    - {focusEffectType: Full, hasBonus: true, nameBoolParam: LeftFullBonus, hudSide: Left, target: "@leftBonus"}
                    - {focusEffectType: Full, hasBonus: false, nameBoolParam: RightFull, hudSide: Right, target: "@rightFull"}
                    - {focusEffectType: Low, hasBonus: false, nameBoolParam: LeftLow, hudSide: Left}
            children:
              - {id: leftFull, name: LeftFull, active: false}
              - {id: leftBonus, name: LeftBonus, active: false}
              - {id: rightFull, name: RightFull, active: false}
            """
        );
        _handler = _hud.Require<FocusEffectHandler>();
        _animator = _hud.Require<Animator>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Full_focus_shows_the_effect_of_its_side_and_variant_and_low_focus_only_plays()
    {
        _handler.UpdateFocusEffects(new(true, false), new(false, false), new(true, false));

        Assert.Equal([true, false, false], Shown());
        Assert.Equal([true, false, false, true], Playing());

        // No reset comes between the calls, so this also proves that effects which no longer apply
        // are hidden and their bools cleared.
        _handler.UpdateFocusEffects(new(false, false), new(true, false), new(false, false));

        Assert.Equal([false, false, true], Shown());
        Assert.Equal([false, false, true, false], Playing());
    }

    [Fact]
    public void The_variant_with_a_bonus_is_a_separate_effect()
    {
        // Full with a bonus must select only the hasBonus item: LeftBonus is shown while LeftFull
        // stays hidden.
        _handler.UpdateFocusEffects(new(true, true), new(false, false), new(false, true));

        Assert.Equal([false, true, false], Shown());
    }

    /// <summary>
    /// Positions follow the order of the children in the YAML: left, left bonus, right.
    /// </summary>
    private bool[] Shown() => [.. _hud.Children.ToArray().Select(child => child.IsActive)];

    private bool[] Playing() =>
        [.. ((string[])["LeftFull", "LeftFullBonus", "RightFull", "LeftLow"]).Select(_animator.GetBool)];
}
