/*
 * Pins down when bindable values and collections tell their listeners of a change, and what state
 * they are in at that moment and afterwards. Each test builds its own property or collection,
 * attaches listeners that count, record, interfere or throw, and compares the outcome. No world or
 * scene is needed.
 */
using UiData;

namespace Tavrel.Tests;

public sealed class PropertyTests
{
    /// <summary>
    /// Starting from 1, a step of 0.00005 raises no OnChange while one of 0.0002 does. ValueSetted
    /// passes on the exact value both times.
    /// </summary>
    [Theory]
    [InlineData(1.00005f, 0)]
    [InlineData(1.0002f, 1)]
    public void A_float_overlooks_tiny_changes_but_reports_every_assignment(float value, int expected)
    {
        var (property, changes, assigned) = (new FloatProperty(), 0, 0f);
        // Set before the listeners are attached, so this assignment is not counted.
        property.SetValue(1);
        property.OnChange += () => changes++;
        property.ValueSetted += each => assigned = each;

        property.SetValue(value);

        Assert.Equal((expected, value), (changes, assigned));
    }

    [Fact]
    public void A_listener_cannot_set_the_property_that_it_hears()
    {
        var property = new IntProperty();
        // The nested call runs while the change to 1 is being announced and must have no effect,
        // or the value would end as 99.
        property.OnChange += () => property.SetValue(99);

        property.SetValue(1);

        Assert.Equal(1, property.GetValue());
    }

    [Fact]
    public void A_listener_that_throws_does_not_lose_later_values()
    {
        var property = new IntProperty();
        // The divisor is 0 for the value 1 and 1 for the value 2, so only the first assignment
        // throws. Whatever blocks nested assignments must be lifted by then.
        property.OnChange += () => _ = 1 / (property.GetValue() - 1);

        Assert.Throws<DivideByZeroException>(() => property.SetValue(1));
        property.SetValue(2);

        Assert.Equal(2, property.GetValue());
    }

    /// <summary>
    /// Selecting index 1 and removing index 0 leaves b and c, so the selection moves on to c. When
    /// the selected last entry goes, autoSelect falls back to b on removal by index but to a on
    /// removal by item; without autoSelect nothing stays selected.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2, false, "b")]
    [InlineData(true, 2, 2, true, "a")]
    [InlineData(false, 1, 1, true, null)]
    [InlineData(false, 1, 1, false, "c")]
    [InlineData(false, 1, 0, false, "c")]
    [InlineData(false, 2, 2, false, null)]
    public void A_removal_leaves_the_selection_at_its_index(
        bool autoSelect,
        int selected,
        int removed,
        bool byItem,
        string? expected
    )
    {
        var rivals = new Collection<Rival>(autoSelect);
        rivals.AddRange([new("a"), new("b"), new("c")]);
        rivals.SelectItem(selected);

        if (byItem)
            rivals.Remove(rivals.Items[removed]);
        else
            rivals.Remove(removed);

        Assert.Equal((expected, expected != null), (rivals.SelectedItem?.Name, rivals.HasSelection));
    }

    [Fact]
    public void An_insertion_is_announced_before_it_is_made_and_at_most_at_the_end()
    {
        var (rivals, heard) = (new Collection<Rival>(), (Position: -1, Count: -1));
        rivals.Add(new("a"));
        // Position 10 is cut down to the end, 1, and Count still reads 1 because b is not in the
        // list yet.
        rivals.OnItemInsert += (position, _) => heard = (position, rivals.Count);

        rivals.Insert(10, new("b"));

        Assert.Equal((1, 1), heard);
    }
}
