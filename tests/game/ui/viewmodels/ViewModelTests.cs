/*
 * Tests the view model layer without a scene. Property and StringProperty are driven through their
 * setters and watched through their events, ViewModelService is asked for what it indexed, and
 * PopupViewModel is sent screen events to see when its callbacks run.
 */
using Assets.External.ZUI.Core;
using Assets.External.ZUI.Core.ViewModel;
using KorvoLib.UI;

namespace Tavrel.Tests.ViewModels;

public sealed class ViewModelTests
{
    /// <summary>
    /// The first 0 is told even unforced, although an int starts at 0. Only the repeated 5 depends
    /// on the flag.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "0", "5", "-12" })]
    [InlineData(true, new[] { "0", "5", "5", "-12" })]
    public void A_number_tells_of_its_text_when_that_changes_or_when_forced(bool forced, string[] expected)
    {
        var number = new StringProperty<int>(forced);
        List<string?> told = [];
        number.ValueSetted += told.Add;

        foreach (var value in new[] { 0, 5, 5, -12 })
            number.Value = value;

        Assert.Equal(expected, told);
    }

    [Fact]
    public void A_number_set_again_to_the_same_value_keeps_its_text_and_writes_no_new_one()
    {
        var number = new StringProperty<int> { Value = 1234 };
        // Value on the number itself is the int; the cast reaches the text. Assert.Same then
        // compares references, so an equal but newly made string would fail.
        var text = ((Property<string?>)number).Value;

        number.Value = 1234;

        Assert.Same(text, ((Property<string?>)number).Value);
        number.Value = 0;
        Assert.Equal("0", ((Property<string?>)number).Value);
    }

    [Fact]
    public void A_set_from_a_listener_is_dropped()
    {
        var property = new Property<int>();
        // The nested set of 9 comes while 1 is being announced. It is neither applied nor kept for
        // later, which also stops the listener from calling itself without end.
        property.EventValueChange += () => property.Value = 9;

        property.Value = 1;

        Assert.Equal(1, property.Value);
    }

    [Fact]
    public void A_listener_that_throws_does_not_cost_later_values()
    {
        var property = new Property<int>();
        property.ValueSetted += value => ArgumentOutOfRangeException.ThrowIfEqual(value, 1);

        // The exception reaches the caller of the setter. If that set still counted as running
        // afterwards, 2 would be dropped like a set from a listener.
        Assert.Throws<ArgumentOutOfRangeException>(() => property.Value = 1);
        property.Value = 2;

        Assert.Equal(2, property.Value);
    }

    [Fact]
    public void The_index_has_the_games_view_models_and_names_what_it_lacks()
    {
        var index = new ViewModelService();

        index.Run();

        Assert.Empty(index.Props[nameof(PopupViewModel)]);
        var fault = Assert.Throws<KeyNotFoundException>(() => index.PropertyInfo("PopupViewModel", "Title"));
        Assert.Equal(" in PopupViewModel.Title", fault.Message);
    }

    [Fact]
    public void A_popup_calls_its_latest_callback_once_and_that_may_show_it_again()
    {
        var popup = new PopupViewModel();
        var calls = "";
        // This callback never runs, because the next Show replaces it before any event arrives.
        popup.Show(() => calls += "a");
        popup.Show(() =>
        {
            calls += "b";
            popup.Show(() => calls += "c");
        });

        popup.OnScreenEvent(ScreenEvent.HidePreload);
        Assert.Equal("", calls);
        popup.OnScreenEvent(ScreenEvent.Hide);
        popup.OnScreenEvent(ScreenEvent.Close);
        // Three events after HidePreload give only two calls: b, then the c that b registered
        // while it ran. A callback cleared after its call instead of before would lose c.
        popup.OnScreenEvent(ScreenEvent.Hide);

        Assert.Equal("bc", calls);
    }
}
