/*
 * Drives the developers' menu as a user would, with the hotkey, clicks on captions and typed text,
 * and also checks DebugSubMenu on its own. A test passes Menu a function that fills the root; Menu
 * stores it in the static DrillMenu.Building and then asks for DrillMenu.Instance, whose Init
 * calls it. The helpers step the world after each input, so a test can look at the screen straight
 * away. Tests that only need the order of elements use NoMenu as the owner.
 */
using VX.Core.Engine;
using Assert = Xunit.Assert;

namespace Tavrel.Tests;

public sealed class DebugMenuTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly List<string> _done = [];

    /// <summary>
    /// The file name has to match the template path that DrillMenu sets, and its component list has
    /// to name DrillMenu, or Instance has nothing to build from.
    /// </summary>
    public DebugMenuTests() => _world.Write("drills/menu.yaml", "components: [DrillMenu]");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Left_alt_and_d_toggle_the_menu_once_a_press_and_it_always_opens_at_the_root()
    {
        var menu = Menu(root =>
        {
            var deep = new DebugSubMenu(root.Menu, "Deep");
            root.Add(deep);
            deep.Add("Inner", () => { });
        });

        PressHotkey();
        Assert.True(menu.IsEnabled);
        ClickCaption("Deep");
        Assert.True(Shows("Inner"));

        PressHotkey();
        Assert.False(menu.IsEnabled);
        _world.Step();
        Assert.False(Shows("Deep"));

        PressHotkey();
        // The menu was closed inside "Deep", yet it opens at the root, whose name is the empty
        // string.
        Assert.Equal((true, "", true), (menu.IsEnabled, menu.Current.Name, Shows("Deep")));
    }

    [Fact]
    public void D_alone_leaves_the_menu_closed_and_the_toggle_button_opens_it()
    {
        var menu = Menu(_ => { });

        _world.Press(Key.D);
        Assert.False(menu.IsEnabled);

        ClickCaption(DrillMenu.ToggleCaption);
        Assert.True(menu.IsEnabled);
    }

    [Fact]
    public void While_a_menu_lives_left_alt_and_d_are_its_own_and_no_other_key_is()
    {
        var input = _world.World.Input;
        input.PostDown(Key.LeftAlt);
        input.PostDown(Key.D);
        _world.Step();
        // Both keys are held here and no menu lives yet, so the keys alone do not make the hotkey
        // taken.
        Assert.False(DebugMenuHotkey.Takes(input, Key.D));

        Menu(_ => { });
        // D is taken just while left Alt is held with it. Another key is not, nor is Alt itself,
        // so other users of the input still see those.
        Assert.Equal(
            (true, false, false),
            (
                DebugMenuHotkey.Takes(input, Key.D),
                DebugMenuHotkey.Takes(input, Key.A),
                DebugMenuHotkey.Takes(input, Key.LeftAlt)
            )
        );

        input.PostUp(Key.LeftAlt);
        _world.Step();
        Assert.False(DebugMenuHotkey.Takes(input, Key.D));

        // Alt goes down again while D has been held throughout, so that the missing menu is the
        // one thing that can turn the answer to false.
        input.PostDown(Key.LeftAlt);
        _world.Step();
        DrillMenu.FreeInstance();
        Assert.False(DebugMenuHotkey.Takes(input, Key.D));
    }

    /// <summary>
    /// Adding a submenu to its parent is what appends "Back" to it. An empty submenu therefore gets
    /// "Back" ahead of its later entries, a filled one gets it after them, and the root, which is
    /// added to nothing, has none.
    /// </summary>
    [Fact]
    public void A_submenu_filled_after_it_is_added_has_back_first_one_filled_before_has_it_last_and_the_root_none()
    {
        var root = new DebugSubMenu(new NoMenu());
        var addedFirst = new DebugSubMenu(new NoMenu(), "A");
        root.Add(addedFirst);
        addedFirst.Add("a", () => { });
        var filledFirst = new DebugSubMenu(new NoMenu(), "B");
        filledFirst.Add("b", () => { });
        root.Add(filledFirst);

        Assert.Equal(["A", "B"], root.Elements.Select(item => item.Name));
        Assert.Equal(["Back", "a"], addedFirst.Elements.Select(item => item.Name));
        Assert.Equal(["b", "Back"], filledFirst.Elements.Select(item => item.Name));
    }

    [Fact]
    public void Back_returns_to_the_parent_and_a_switch_shows_its_new_caption_on_the_next_draw()
    {
        var isOn = false;
        var menu = Menu(root =>
        {
            var sub = new DebugSubMenu(root.Menu, "Sub");
            root.Add(sub);
            // The caption is a function, asked again when the menu is drawn, so it follows isOn
            // without the entry being rebuilt.
            sub.Add(() => isOn ? "Disable it" : "Enable it", () => isOn = !isOn);
        });
        PressHotkey();
        ClickCaption("Sub");

        ClickCaption("Enable it");

        Assert.Equal((true, true), (isOn, Shows("Disable it")));
        ClickCaption("Back");
        Assert.Equal("", menu.Current.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_text_row_hands_over_its_text_on_enter_or_go_and_empties_the_field(bool byEnter)
    {
        Menu(root => root.Add(new DebugMenuTextField(root.Menu, "Seconds", text => _done.Add(text), "1")));
        PressHotkey();

        Type("Seconds", "5");
        if (byEnter)
            _world.Press(Key.Enter);
        else
            ClickCaption(DebugMenuTextField.GoCaption);
        _world.Step(2);

        // The field starts with "1" and the typed "5" goes after it, which gives "15". Afterwards
        // the field is empty and does not go back to its starting "1".
        Assert.Equal(["15"], _done);
        Assert.Equal("", FieldOf("Seconds").Text);
    }

    [Fact]
    public void Two_text_rows_hand_over_both_texts_on_enter_in_either_and_keep_them()
    {
        Menu(root =>
            root.Add(new DebugMenuTwoTextFields(root.Menu, (a, b) => _done.Add(a + "|" + b), "Id", "Count", "x", "2"))
        );
        PressHotkey();

        Type("Count", "0");
        _world.Press(Key.Enter);
        _world.Step(2);
        // The second hand-over, by the button, shows that the first one left both fields as they
        // were: "x" untouched, and "2" with the typed "0" as "20".
        ClickCaption(DebugMenuTextField.GoCaption);

        Assert.Equal(["x|20", "x|20"], _done);
        Assert.Equal(("x", "20"), (FieldOf("Id").Text, FieldOf("Count").Text));
    }

    private DrillMenu Menu(Action<DrillRoot> build)
    {
        // Building must be set before Instance is read, because Init calls it while the menu is
        // being made. The assignment also runs DrillMenu's static constructor, at the latest, and
        // so sets the template path in time.
        DrillMenu.Building = build;
        var menu = Assert.IsType<DrillMenu>(DrillMenu.Instance);
        _world.Step();
        return menu;
    }

    /// <summary>
    /// Alt is held across the press of D and let go afterwards. The last step lets the world see
    /// the release, so the next call counts as a new press.
    /// </summary>
    private void PressHotkey()
    {
        _world.World.Input.PostDown(Key.LeftAlt);
        _world.Press(Key.D);
        _world.World.Input.PostUp(Key.LeftAlt);
        _world.Step();
    }

    private void Type(string field, string text)
    {
        // The click gives the field the focus; without it the posted text would have no field to
        // go to.
        _world.Click(FieldOf(field).Box.Bounds.Centre);
        _world.World.Input.PostText(text);
        _world.Step();
    }

    /// <summary>
    /// Fields are told apart by the name of their scene object, "TextField_" followed by the row's
    /// label.
    /// </summary>
    private InputField FieldOf(string name) =>
        _world.World.Scenes.FindAll<InputField>().Single(field => field.Owner.Name == "TextField_" + name);

    private bool Shows(string caption) => LabelSaying(caption) != null;

    private void ClickCaption(string caption)
    {
        var label = LabelSaying(caption) ?? throw new InvalidOperationException($"\"{caption}\" is not shown.");
        _world.Click(label.Box.Bounds.Centre);
        _world.Step();
    }

    /// <summary>
    /// Labels of a closed menu may still exist in the scene, so only active ones count as shown.
    /// Null means that no such caption is on screen.
    /// </summary>
    private Label? LabelSaying(string caption) =>
        _world.World.Scenes.FindAll<Label>().Find(label => label.Text == caption && label.Owner.IsActiveInScene);

    /// <summary>
    /// An owner that ignores its calls, so that a DebugSubMenu can be built and examined without a
    /// menu in a scene.
    /// </summary>
    private sealed class NoMenu : IDebugMenu
    {
        public void Enable() { }

        public void Disable() { }

        public void PushMenu(DebugSubMenu menu) { }

        public void PopMenu() { }
    }
}

/// <summary>The root of a menu for a test, and the menu that owns its entries.</summary>
public sealed record DrillRoot(DrillMenu Menu, DebugSubMenu Root)
{
    public void Add(DebugMenuItem item) => Root.Add(item);

    public void Add(string name, Action action) => Root.Add(name, action);
}

/// <summary>A developers' menu whose entries each test builds.</summary>
public sealed class DrillMenu : DebugMenu<DrillMenu>
{
    static DrillMenu() => GetTemplatePath = "drills/menu";

    public static Action<DrillRoot> Building { get; set; } = _ => { };

    protected override void Init()
    {
        // The base runs first, so that Building receives the menu and its Root ready to be filled.
        base.Init();
        Building(new DrillRoot(this, Root));
    }
}
