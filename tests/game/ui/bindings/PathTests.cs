/*
 * Checks how binding paths find their values: through properties, contexts, list indexes, the
 * selected item, '#' prefixes and master paths. The constructor fills Rivals with Han and Okada
 * and selects Okada, while the champion starts as Varga. Labels show what a path led to, and later
 * changes to the model show whether the binding still listens.
 */
using UiData;

namespace Tavrel.Tests;

public sealed class PathTests : BoundScreenTest
{
    public PathTests()
    {
        Model.Rivals.AddRange([new("Han"), new("Okada")]);
        Model.Rivals.SelectItem(1);
    }

    /// <summary>
    /// Names are matched with their case, so "plain" finds nothing, and neither does an index past
    /// the end. "Flag" does exist, but a bool leaves the text empty.
    /// </summary>
    [Theory]
    [InlineData("Champion.Name", "Varga")]
    [InlineData("Rivals.0.Name", "Han")]
    [InlineData("Rivals.SelectedItem.Name", "Okada")]
    [InlineData("Rivals.ItemsCount", "2")]
    [InlineData("Plain", "7")]
    [InlineData("#3.Plain", "7")]
    [InlineData("plain", "")]
    [InlineData("Rivals.5.Name", "")]
    [InlineData("Flag", "")]
    public void A_path_leads_to_its_value_or_silently_to_nothing(string path, string expected) =>
        Assert.Equal(expected, Show<Label>($"UITextBinding: {{path: '{path}'}}").Text);

    [Fact]
    public void Bindings_follow_what_is_replaced_on_their_way_and_let_go_of_the_old()
    {
        var label = Show<Label>(
            "UITextMultiBinding: {paths: [Champion.Name, Rivals.SelectedItem.Name, Rivals.2.Name, Plain], format: '{0} {1} {2} {3}'}"
        );
        // Okada, selected at first. Only the selection moves away from him: he stays in the list
        // at index 1, which none of the paths looks at.
        var former = Model.Rivals.Items[1];
        var writes = 0;

        Model.ChampionVariableContext.Value = new("Novak");
        Model.Rivals.SelectItem(0);
        Model.Rivals.Add(new("Duarte"));
        // Counting starts after the three replacements, so a write can only come from the former
        // rival's change of name, and zero shows that the binding let go of him.
        label.Require<UIMultiBinding>().OnValueChange += _ => writes++;
        former.NameProperty.SetValue("Nobody");

        Assert.Equal(("Novak Han Duarte 7", 0), (label.Text, writes));
    }

    /// <summary>
    /// The two master paths and the label's own path join from the outside in: Rivals, then 0, then
    /// Name, which is Han.
    /// </summary>
    [Fact]
    public void A_master_path_comes_before_the_paths_below_it()
    {
        var node = Show(
            "components: [UIMasterPath: {masterPath: Rivals}], children: [components: [UIMasterPath: {masterPath: '0'}, Label, UITextBinding: {path: Name}]]"
        );

        Assert.Equal("Han", node.GetBelow<Label>()?.Text);
    }

    /// <summary>
    /// The master path sits on the same object as the root context. A plain "Name" is looked up on
    /// the Hall itself, which has none; only "#1.Name", reaching beyond that context, passes
    /// through Rivals.0 to Han.
    /// </summary>
    [Theory]
    [InlineData("Name", "")]
    [InlineData("#1.Name", "Han")]
    public void A_master_path_beside_a_data_context_leads_only_the_paths_beyond_it(string path, string expected)
    {
        var screen = World
            .Template(
                "{rect: {}, components: [Canvas, EventDispatcher, UIRootContext, UIMasterPath: {masterPath: Rivals.0}],"
                    + $" children: [{{components: [Label, UITextBinding: {{path: '{path}'}}]}}]}}"
            )
            .Spawn(prepare: root => root.Require<UIRootContext>().SetContext(Model));
        World.Step();

        Assert.Equal(expected, screen.GetBelow<Label>()?.Text);
    }

    [Fact]
    public void Members_that_a_view_model_inherits_are_found_and_followed_like_its_own()
    {
        var team = new Team();
        var screen = World
            .Template(
                "{rect: {}, components: [Canvas, EventDispatcher, UIRootContext],"
                    + " children: [{components: [Label, UITextMultiBinding: {paths: [Captain.Name, Motto, Size], format: '{0} {1} {2}'}]}]}"
            )
            .Spawn(prepare: root => root.Require<UIRootContext>().SetContext(team));
        World.Step();
        // Captain and Motto are declared on Bench and Size on Team. Both inherited values change
        // after spawning, so the label proves they are followed as well as found.
        team.CaptainVariableContext.Value = new("Novak");
        team.MottoProperty.SetValue("Onward");
        World.Step();

        Assert.Equal("Novak Onward 11", screen.GetBelow<Label>()?.Text);
    }

    [Fact]
    public void A_destroyed_binding_hears_nothing_more()
    {
        var label = Show<Label>("UITextBinding: {path: Champion.Name}");
        var champion = Model.ChampionVariableContext.Value;

        label.Owner.DestroyNow();
        // Both links of the path are tried, first the old champion's name and then the champion
        // itself, so a subscription left on either would change the text.
        champion?.NameProperty.SetValue("Nobody");
        Model.ChampionVariableContext.Value = new("Novak");

        Assert.Equal("Varga", label.Text);
    }

    [Fact]
    public void A_member_that_throws_is_logged_with_its_path()
    {
        Show<Label>("UITextBinding: {path: Broken}");

        // The screen still spawns; the exception becomes a logged failure whose message starts
        // with the path and a line break.
        Assert.Contains(World.TakeFailures(), entry => entry.Message.StartsWith("Failed to find property Broken\n"));
    }

    public abstract class Bench : Context
    {
        public readonly VariableContext<Rival> CaptainVariableContext = new(new Rival("Varga"));

        public StringProperty MottoProperty { get; } = new();
    }

    public sealed class Team : Bench
    {
        public int Size => 11;
    }
}
