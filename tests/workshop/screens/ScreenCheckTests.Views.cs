/*
 * Checks that views bound by holder and member name are inspected as strictly as path bindings.
 * Views is a sound screen, loaded and examined through Inspect; one test expects no fault from it,
 * the other swaps a single name and expects exactly one fault. LockerRoom and Locker are the view
 * models that the YAML names, so their members and types decide which bindings hold.
 */
using Assets.External.ZUI.Core;
using Assets.External.ZUI.Core.Property;
using Assets.External.ZUI.Core.ViewModel;

namespace Tavrel.Tests.Screens;

// The same for views, which name a holder and a member in place of a path.
public sealed partial class ScreenCheckTests
{
    /// <summary>
    /// The "nested" remark is an anchor for Replace: "viewModelTypeName: Locker" stands here twice,
    /// and only the holder fed by Own may be spoiled.
    /// </summary>
    private const string Views = """
        id: screen
        rect: {}
        components: [LockerRoom]
        templates:
          row:
            rect: {size: [300, 60]}
            components:
              - ListItemViewModelHolder: {viewModelTypeName: Locker}
              - Label
              - ZUITextView: {bindingParameters: {target: "@", targetPropertyName: Number}}
        children:
          - components:
              - ZUICollectionView:
                  bindingParameters: {target: "@screen", targetPropertyName: Lockers}
                  sceneObjectSpawner: {template: "@row"}
          - components:
              - Button
              - ZUIOnClickCallback: {bindingParameters: {target: "@screen", targetPropertyName: Leave}}
              - ViewModelHolder: {viewModelTypeName: Locker} # nested
              - ZUIViewModelSeter: {bindingParameters: {target: "@screen", targetPropertyName: Own}, viewModelHolder: "@"}
        """;

    [Fact]
    public void Sound_views_have_no_fault() => Assert.Empty(Inspect(Views));

    /// <summary>
    /// Most cases swap in a name that exists but has the wrong shape: Number becomes IsFree, a bool
    /// where text is wanted, and Lockers becomes Own, one view model where a list is wanted.
    /// </summary>
    [Theory]
    [InlineData("Number", "Colour", "Locker has no observable property Colour")]
    [InlineData("Number", "IsFree", "not a Property<String>")]
    [InlineData("Leave", "Stay", "no public void Stay()")]
    [InlineData("Lockers", "Own", "not a list")]
    [InlineData("Own", "Lockers", "not a view model")]
    [InlineData("Locker} # nested", "Cupboard}", "not the name of one view model")]
    [InlineData("Locker} # nested", "LockerRoom}", "gives a Locker to a holder of LockerRoom")]
    [InlineData("ListItemViewModelHolder", "ViewModelHolder", "needs a holder at its root")]
    public void A_view_that_would_not_bind_is_reported(string sound, string spoiled, string message) =>
        Assert.Contains(message, Assert.Single(Inspect(Views.Replace(sound, spoiled))).Message);
}

public sealed class LockerRoom : ViewModelBehaviour
{
    public ViewModelCollection<Locker> Lockers { get; } = [];

    public ViewModelProperty<Locker> Own { get; } = new();

    /// <summary>
    /// The click callback binds here because the method is public, returns void and takes no
    /// arguments.
    /// </summary>
    public void Leave() => Lockers.Clear();
}

public sealed class Locker : ViewModel<int>
{
    public StringProperty<int> Number { get; } = new();

    public Property<bool> IsFree { get; } = new();

    public override void UpdateStaticData() => Number.Value = Model;

    public override void UpdateDynamicData() { }
}
