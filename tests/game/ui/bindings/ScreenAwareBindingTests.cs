/*
 * Tests bindings whose behaviour depends on the screens that Gui shows. The constructor writes a
 * minimal screen A, which must exist before a test shows it. Show spawns the bound node under a
 * root of its own named Bound, apart from screen A, with a Hall as context.
 */
using UiData;

namespace Tavrel.Tests;

/// <summary>Bindings that look at which screens are showing.</summary>
public sealed class ScreenAwareBindingTests : InterfaceTest
{
    private readonly BoundScreenTest.Hall _model = new();

    public ScreenAwareBindingTests() => World.Write("screens/A.yaml", "{rect: {}, components: [PlainPage]}");

    [Fact]
    public void A_click_is_ignored_only_while_a_listed_screen_shows()
    {
        var binding = Show("components: [Button, UIOnClickBindingIgnorable: {path: Ring, ignorableScreens: [A]}]")
            .Require<UIOnClickBindingIgnorable>();
        List<int> rings = [];
        void Click()
        {
            binding.OnClick();
            rings.Add(_model.Model.Rings);
        }

        Click();
        var screen = Gui.Show<PlainPage>("A");
        Click();
        Gui.Hide(screen.Owner);
        Click();

        // Running totals after each click: the second, made while A shows, adds nothing, and the
        // third counts again once A is hidden.
        Assert.Equal([1, 1, 2], rings);
    }

    [Fact]
    public void A_highlight_covers_each_listed_screen_once_and_uncovers_it_when_off()
    {
        var screen = Gui.Show<PlainPage>("A").Owner;
        Show(
            """
            templates: {cover: {rect: {}}}, name: Goal,
            components: [UIHighLightBinding: {path: Count, checkType: greater-than-reference, blockedScreens: [A], backGroundTemplate: '@cover'}]
            """
        );
        string[] Covers() =>
            [.. screen.Children.ToArray().Select(child => child.Name).Where(name => name.StartsWith("Back"))];

        _model.CountProperty.SetValue(1);
        _model.CountProperty.SetValue(2);
        // Counts of 1 and 2 both pass the check, but the second must not add another cover. The
        // name is made of the root's and the node's names, Bound and Goal.
        Assert.Equal(["BackGroundFrom Bound.Goal"], Covers());

        _model.CountProperty.SetValue(0);
        // The cover is looked for only after a frame, when its removal has taken effect.
        World.Step();
        Assert.Empty(Covers());
    }

    private SceneObject Show(string node)
    {
        var root = World
            .Template($"{{name: Bound, rect: {{}}, components: [Canvas, UIRootContext], children: [{{{node}}}]}}")
            .Spawn(prepare: root => root.Require<UIRootContext>().SetContext(_model));
        World.Step();
        return root.Children[0];
    }
}
