using Assets.External.ZUI;
using Assets.External.ZUI.Core;
using Assets.External.ZUI.Core.Property;
using Assets.External.ZUI.Core.ViewModel;
using Assets.External.ZUI.UI;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using Tavrel.Engine;

namespace Tavrel.Tests.ViewModels;

public sealed class ViewTests : IDisposable
{
    private const string Row = """
        rect: {size: [300, 60], at: [7, 9]}
        components:
          - ListItemViewModelHolder: {viewModelTypeName: DrillViewModel}
          - Label
          - ZUITextView: {bindingParameters: {target: "@", targetPropertyName: Title}}
        """;

    private const string List = """
        - ZUICollectionView:
            bindingParameters: {target: "@screen", targetPropertyName: Drills}
            sceneObjectSpawner: {template: row}
        """;

    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly SceneObjectService _pool;
    private GymViewModel _gym = null!;

    public ViewTests()
    {
        _world.Write("row.yaml", Row);
        var index = _world.Add<ViewModelService>();
        index.Index([typeof(GymViewModel), typeof(DrillViewModel)]);
        _pool = _world
            .Spawn("components: [SceneObjectService: {poolSettingses: [{sceneObject: row, min: 1}]}]")
            .Require<SceneObjectService>();
        ContainerHolder
            .Container.RegisterInstance(index)
            .RegisterInstance(_pool)
            .RegisterInstance(new LocalizationData([new LocalizationDef { Id = "gym", en_US = "Salle" }]))
            .Require<LocalizationData>()
            .CurrentLocale = "en_US";
        _pool.Run();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("format: '$gym$ {0}'", "$gym$ gym")]
    [InlineData("format: '$gym$ {0}', localizeFormat: true", "Salle gym")]
    [InlineData("localize: true", "Salle")]
    public void A_text_is_translated_only_where_asked(string fields, string shown)
    {
        var label = View($"- Label\n- ZUITextView: {{bindingParameters: {To("Title")}, {fields}}}").Require<Label>();

        _gym.Title.Value = "gym";

        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData("ZUITextView: {bindingParameters: %, escapes: true}", 9)]
    [InlineData("ZUIMultiTexView: {bindingParameters: [%], escapes: true}", 9)]
    [InlineData("ZUITextView: {bindingParameters: %}", 2)]
    public void A_name_shows_its_tags_as_letters_where_asked(string view, int letters)
    {
        var label = View($"- RichLabel\n- {view.Replace("%", To("Title"))}").Require<RichLabel>();

        _gym.Title.Value = "<b>Jo</b>";

        Assert.Equal(letters, label.LetterCount);
    }

    [Fact]
    public void Any_of_several_texts_rewrites_the_whole_label()
    {
        var label = View(
                $"- Label\n- ZUIMultiTexView: {{bindingParameters: [{To("Title")}, {To("Count")}], format: '{{0}}/{{1}}'}}"
            )
            .Require<Label>();
        Assert.Equal("/3", label.Text);

        _gym.Title.Value = "a";
        _gym.Count.Value = 4;

        Assert.Equal("a/4", label.Text);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-0.1f, 0.5f)]
    [InlineData(1.2f, 0.5f)]
    public void A_slider_ignores_what_is_out_of_its_range(float value, float shown)
    {
        var view = View($"- Slider\n- ZUISliderView: {{valueBindingParameters: {To("Progress")}}}");

        _gym.Progress.Value = value;

        Assert.Equal(shown, view.Require<Slider>().Value);
    }

    [Theory]
    [InlineData("ZUISpriteView", "[art/money/coin, art/money/gem]", "gem")]
    [InlineData("ZuiNameSpriteView", "[{name: hard, sprite: art/money/gem}]", "hard")]
    public void An_empty_or_unknown_name_keeps_the_sprite(string kind, string sprites, string name)
    {
        var view = View($"- Image\n- {kind}: {{bindingParameters: {To("Title")}, sprites: {sprites}}}");

        foreach (var title in new[] { name, "", "Coin" })
            _gym.Title.Value = title;

        Assert.Equal("gem", view.Require<Image>().Sprite?.Name);
    }

    [Fact]
    public void A_view_that_has_hidden_itself_comes_back()
    {
        var view = View($"- ZUIVisibilityView: {{bindingParameters: {To("IsOpen")}, invert: true}}");
        Assert.False(view.IsActive);

        _gym.IsOpen.Value = false;

        Assert.True(view.IsActive);
    }

    [Fact]
    public void A_property_of_the_wrong_kind_is_logged()
    {
        View($"- ZUIVisibilityView: {{bindingParameters: {To("Title")}}}");

        Assert.Contains(" params Gym:GymViewModel.Title type ", Assert.Single(_world.TakeFailures()).Message);
    }

    [Fact]
    public void Only_a_usable_button_runs_its_command()
    {
        var view = View($"- Button\n- ZUIOnClickCallback: {{bindingParameters: {To("Train")}}}");

        view.Require<ZUIOnClickCallback>().OnClick();
        view.Require<Button>().Interactable = false;
        view.Require<ZUIOnClickCallback>().OnClick();

        Assert.Equal(4, _gym.Count.Value);
    }

    [Fact]
    public void A_replaced_view_model_is_no_longer_shown()
    {
        var view = View($"- ZUIViewModelView: {{bindingParameters: {To("Next")}, template: row}}");
        var first = _gym.Next.Value;
        first.SetModel("lunge");
        Assert.Equal(["lunge"], Titles(view));

        _gym.Next.SetValue(Drill("parry"));
        first.SetModel("feint");
        view.Children[0].Require<ViewModelHolder>().ViewModel = null;
        _gym.Next.Value.SetModel("flick");

        Assert.Equal(["parry"], Titles(view));
    }

    [Fact]
    public void A_removed_item_is_used_again_as_it_was_placed()
    {
        var view = ListOf("a", "b", "c");
        var middle = view.Children[1];
        var place = middle.Transform.LocalPosition;

        _gym.Drills.RemoveAt(1);
        Assert.Equal(["a", "c"], Titles(view));
        _gym.Drills.Add(Drill("d"));

        Assert.Equal(["a", "c", "d"], Titles(view));
        Assert.Same(middle, view.Children[2]);
        Assert.Equal(place, middle.Transform.LocalPosition);
        Assert.Equal([0, 2, 2], view.GetAllBelow<ListItemViewModelHolder>().Select(item => item.Index));
        Assert.Equal(0, _pool.Owner.Children.Length);
    }

    [Fact]
    public void A_cleared_list_keeps_its_items_and_fills_them_again_from_the_first()
    {
        var view = ListOf("a", "b");

        _gym.Drills.Clear();
        _gym.Drills.Add(Drill("c"));

        Assert.Equal(["c", "b"], Titles(view));
    }

    [Fact]
    public void A_rebound_list_shows_what_it_missed_and_passes_focus_on_once()
    {
        var view = ListOf("a", "b");
        List<SceneObject> focused = [];
        view.Require<ZUICollectionView>().ItemFocused += focused.Add;
        _gym.Drills.Move(0, 1);

        _gym.ViewModel = null;
        _gym.Drills.FocusItem(1);
        _gym.Drills.FocusItem(3);

        Assert.Equal(["b", "a"], Titles(view));
        Assert.Equal([view.Children[1]], focused);
    }

    private static string To(string member) => $"{{target: '@screen', targetPropertyName: {member}}}";

    private static IEnumerable<string> Titles(SceneObject view) => view.GetAllBelow<Label>().Select(each => each.Text);

    private static DrillViewModel Drill(string title)
    {
        var drill = new DrillViewModel();
        drill.SetModel(title);
        return drill;
    }

    private SceneObject ListOf(params string[] titles)
    {
        var view = View(List);
        foreach (var title in titles)
            _gym.Drills.Add(Drill(title));
        return view;
    }

    private SceneObject View(string components)
    {
        var screen = _world.Spawn(
            $$"""
            name: Gym
            id: screen
            rect: {size: [800, 600]}
            components: [GymViewModel]
            children:
              - components:
                {{components.ReplaceLineEndings("\n    ")}}
            """
        );
        _gym = screen.Require<GymViewModel>();
        return screen.Children[0];
    }
}

public sealed class GymViewModel : ViewModelBehaviour
{
    public StringProperty Title { get; } = new();

    public StringProperty<int> Count { get; } = new(3, forceChange: false);

    public Property<float> Progress { get; } = new(0.5f, forceChange: false);

    public Property<bool> IsOpen { get; } = new(true, forceChange: false);

    public ViewModelProperty<DrillViewModel> Next { get; } = new();

    public ViewModelCollection<DrillViewModel> Drills { get; } = [];

    public void Train() => Count.Value++;
}

public sealed class DrillViewModel : ViewModel<string>
{
    public StringProperty Title { get; } = new();

    public override void UpdateStaticData() => Title.Value = Model;

    public override void UpdateDynamicData() { }
}
