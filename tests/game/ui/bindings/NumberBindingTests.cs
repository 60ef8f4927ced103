/*
 * Checks the bindings that turn numbers into sliders, needles, counting labels and particle
 * speeds. Each test sets Level, Count or Goal on the Hall, lets the world run for a chosen time
 * and reads the component. Animated cases often look just before and just after the expected end,
 * so changing a duration or speed in a binding moves these times too.
 */
using UiData;

namespace Tavrel.Tests;

public sealed class NumberBindingTests : BoundScreenTest
{
    /// <summary>
    /// With bounds 10 and 20, a level of 15 shows as (15 - 10) / 10 = 0.5, and a slider moved to
    /// 0.8 writes 10 + 0.8 * 10 = 18. One-way bindings leave the 15 alone, and take-from-view
    /// starts from the slider's own 0.
    /// </summary>
    [Theory]
    [InlineData("direction: two-way", 0.5f, 18)]
    [InlineData("direction: model-to-view-only", 0.5f, 15)]
    [InlineData("initialValue: take-from-view", 0, 18)]
    [InlineData("notNormalized: true, direction: model-to-view-only", 10, 15)]
    public void A_slider_maps_its_number_between_the_bounds(string fields, float shown, float written)
    {
        Model.LevelProperty.SetValue(15);
        Model.GoalProperty.SetValue(20);
        var slider = Show<Slider>($"UISliderBinding: {{path: Level, min: 10, maxPath: Goal, {fields}}}");
        World.Step(2);
        Assert.Equal(shown, slider.Value);

        slider.Value = 0.8f;
        World.Step();

        Assert.Equal(written, Model.LevelProperty.GetValue(), 0.001f);
    }

    /// <summary>
    /// 12 of 10 shows as a full slider and -3 as an empty one. Three frames give the binding the
    /// chance to write the clamped value back, which it must not do.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(-3)]
    public void A_slider_full_or_empty_leaves_a_number_beyond_its_bounds_alone(int count)
    {
        Model.CountProperty.SetValue(count);
        var slider = Show<Slider>("UISliderBinding: {path: Count, max: 10}");
        World.Step(3);

        Assert.Equal((Math.Clamp(count / 10f, 0, 1), count), (slider.Value, Model.CountProperty.GetValue()));
    }

    [Fact]
    public void An_animated_slider_starts_at_its_value_runs_to_the_next_and_empties_at_once()
    {
        Model.LevelProperty.SetValue(0.5f);
        var slider = Show<Slider>("UIAnimatedSliderBinding: {path: Level, isTargetValueReachedPath: Flag}");
        Assert.Equal(0.5f, slider.Value);

        Model.LevelProperty.SetValue(0.8f);
        // The run takes about a second: at 0.9 s the flag is still false, and at 1.1 s the target
        // is reached.
        World.Run(0.9f);
        Assert.False(Model.FlagProperty.GetValue());
        World.Run(0.2f);
        Assert.Equal((0.8f, true), (slider.Value, Model.FlagProperty.GetValue()));

        Model.LevelProperty.SetValue(0);
        // Read without a step, so a fall to zero is shown at once and also clears the flag.
        Assert.Equal((0, false), (slider.Value, Model.FlagProperty.GetValue()));
    }

    /// <summary>
    /// A begin value of 4 with a maximum of 10 starts the run at 0.4. A begin value of 10 starts at
    /// 0.9 rather than 1, which is still below the target of 0.95.
    /// </summary>
    [Theory]
    [InlineData(10, 0.9f)]
    [InlineData(4, 0.4f)]
    public void An_animated_slider_runs_each_new_value_from_its_begin_value(int begin, float start)
    {
        Model.CountProperty.SetValue(begin);
        Model.LevelProperty.SetValue(0.2f);
        var slider = Show<Slider>("UIAnimatedSliderBinding: {path: Level, beginValuePath: Count, max: 10}");
        World.Step(2);

        Model.LevelProperty.SetValue(9.5f);
        Assert.Equal(start, slider.Value, 0.001f);

        World.Run(2);
        Assert.Equal(0.95f, slider.Value, 0.001f);
    }

    [Fact]
    public void A_level_up_shows_once_the_slider_has_caught_up_with_its_target()
    {
        var node = Show(
            "children: [id: up], components: [Slider, UIAnimatedSliderBinding: {path: Level}, UIAnimatedSliderOnFilled: {levelUp: '@up'}]"
        );
        var levelUp = node.Children[0];
        Assert.False(levelUp.IsActive);

        Model.LevelProperty.SetValue(0.3f);
        World.Run(0.9f);
        Assert.False(levelUp.IsActive);
        World.Run(0.2f);
        Assert.True(levelUp.IsActive);

        // Emptying the slider hides the level-up object again, by the next frame.
        Model.LevelProperty.SetValue(0);
        World.Step();
        Assert.False(levelUp.IsActive);
    }

    [Fact]
    public void A_needle_turns_at_its_speed_and_snaps_back_on_its_reset_value()
    {
        var needle = Show(
            "components: [UIRotationAnimatedBinding: {path: Level, reciever: '@', speed: 0.5, maxAngle: 90}]"
        );
        float Angle() => needle.Transform.LocalEuler.Z;

        Model.LevelProperty.SetValue(1);
        World.Run(1);
        // The speed is a share of the full angle per second: 0.5 of 90 degrees gives 45 after one
        // second, and the end after two.
        Assert.Equal(45, Angle(), 1);
        World.Run(1.1f);
        Assert.Equal(90, Angle(), 0.01f);

        Model.LevelProperty.SetValue(0);
        // No time passes here, so the return to the reset value is not animated.
        Assert.Equal(0, Angle(), 0.01f);
    }

    /// <summary>
    /// By default the count takes five seconds whatever the distance, so 2.52 s into 100 to 200 it
    /// stands at about 150.4 and shows 150. At a downSpeed of 20 a second, 0.99 s takes it from 100
    /// to 80.2, shown as 80. The last case jumps to 40 almost at once.
    /// </summary>
    [Theory]
    [InlineData("", 200, 2.52f, "150")]
    [InlineData("", 200, 5.1f, "200")]
    [InlineData("animationTimeSeting: speed, downSpeed: 20", 0, 0.99f, "80")]
    [InlineData("instantSetToZero: true", 40, 0.02f, "40")]
    public void A_label_counts_from_a_hundred_to_its_new_value(string fields, int value, float seconds, string expected)
    {
        Model.CountProperty.SetValue(100);
        var label = Show<Label>($"UIAnimIntTextBinding: {{path: Count, {fields}}}");
        Assert.Equal("100", label.Text);

        Model.CountProperty.SetValue(value);
        World.Run(seconds);

        Assert.Equal(expected, label.Text);
    }

    // At three a second from 10 to 4, or from 4 to 10, the count takes two seconds; the pop tops out 0.15 s later.
    [Theory]
    [InlineData(10, 4)]
    [InlineData(4, 10)]
    public void A_count_pops_only_on_reaching_its_target_whichever_way_it_runs(int from, int to)
    {
        Model.CountProperty.SetValue(from);
        var label = Show<Label>(
            "UIAnimIntTextBinding: {path: Count, animationTimeSeting: speed, speed: 3, downSpeed: 3}"
        );
        float Scale() => label.Owner.Transform.LocalScale.X;

        Model.CountProperty.SetValue(to);
        // Just short of the two seconds, so any pop at this point would have started early.
        World.Run(1.95f);
        Assert.Equal(1, Scale());

        World.Run(0.15f);
        Assert.Equal(to.ToString(), label.Text);
        Assert.True(Scale() > 1.05f, $"no pop, scale {Scale()}");
    }

    [Fact]
    public void A_label_that_counts_from_nothing_shows_a_value_of_nothing()
    {
        Model.CountProperty.SetValue(100);
        var label = Show<Label>("UIAnimIntTextBinding: {path: Count, resetOnNewValue: true}");
        World.Run(6);
        Assert.Equal("100", label.Text);

        Model.CountProperty.SetValue(0);

        // The count restarts from zero for each new value, so for zero its start and end are
        // equal; the text must still be written, and without a step.
        Assert.Equal("0", label.Text);
    }

    /// <summary>
    /// Each frame adds a tenth of the range, so 0 to 50 stands at 20 after four frames and stops at
    /// 50. A falling range shows its end in the first frame, and an empty range writes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 4, "20")]
    [InlineData(0, 50, 20, "50")]
    [InlineData(50, 0, 1, "0")]
    [InlineData(5, 5, 3, "")]
    public void A_counter_takes_a_share_of_its_range_each_frame(int from, int to, int frames, string expected)
    {
        Model.CountProperty.SetValue(from);
        Model.GoalProperty.SetValue(to);

        var label = Show<Label>("UiAnimatedCounterBinding: {fromValuePath: Count, toValuePath: Goal, speed: 10}");
        // Show has already stepped one frame.
        World.Step(frames - 1);

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_rise_shows_its_difference_before_the_new_number()
    {
        Model.CountProperty.SetValue(100);
        var node = Show(
            """
            children: [{id: change, components: [Label]}],
            components: [Label, Animator: {graph: {parameters: {Inc: bool, Dec: bool}, states: {Idle: {}}}},
              UIDummyNumericBuinding: {path: Count, uiLable: '@', incText: '@change', decText: '@change', animator: '@', delayOnAdd: 0.5}]
            """
        );
        string Shown() => string.Join(' ', node.GetAllBelow<Label>().Select(label => label.Text));

        Model.CountProperty.SetValue(130);
        // The old number stays beside its difference while Inc is set. Once the delay of 0.5 s has
        // passed, the new number appears and Inc is cleared, but the difference keeps its text.
        Assert.Equal(("100 +30", true), (Shown(), node.Require<Animator>().GetBool("Inc")));

        World.Run(0.6f);
        Assert.Equal(("130 +30", false), (Shown(), node.Require<Animator>().GetBool("Inc")));
    }

    /// <summary>
    /// The lifetime factor is the reciprocal of the speed, 1 / 2 = 0.5, except at a speed of zero,
    /// where it is 1 instead of a division by zero.
    /// </summary>
    [Fact]
    public void Particles_survive_a_time_scale_of_nothing()
    {
        var particles = Show<Particles>("UIParticleTimeScaleBinding: {path: Level}");
        Assert.Equal((0, 1), (particles.SimulationSpeed, particles.LifetimeFactor));

        Model.LevelProperty.SetValue(2);

        Assert.Equal((2, 0.5f), (particles.SimulationSpeed, particles.LifetimeFactor));
    }
}
