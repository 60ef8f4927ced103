/*
 * Tests a container that shows one panel at a time, loading and unloading panels as requests come
 * in. The constructor writes the panel files and the Lobby scene, then registers callbacks that
 * note each load, show, hide and unload in _told. Ask turns one word of a test case into a
 * request, and the world is stepped to let the transitions run. The tests then compare the record
 * and the panel that is left.
 */
using VX.Core.Engine.UI;

namespace Tavrel.Tests.Panels;

public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// Enough steps for the longest chain of transitions in these tests; with too few the record
    /// would be compared halfway.
    /// </summary>
    private const int Settle = 12;

    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly List<string> _told = [];
    private readonly Lobby _lobby;

    public PanelTests()
    {
        foreach (var name in new[] { "home", "shop", "map" })
            _world.Write($"{name}.yaml", "components: [Panel, BehaviourPanel]");
        // The last entry, lost, has no file, which makes its loading fail. The first, home, is
        // opened without a request, so the records begin with its load and show.
        _world.Write(
            "scenes/scripts/UI/panel_conatainers/Lobby.yaml",
            """
            components:
              - Lobby:
                  panelLoadDescs:
                    - {panelPath: home}
                    - {panelPath: shop, unloadOnHide: true}
                    - {panelPath: map, unloadOnHide: true, isLoadAsync: true}
                    - {panelPath: lost}
            """
        );
        // The scene and panel files must be in place before Instance is read, as that brings the
        // container up.
        _lobby = Lobby.Instance!;
        _lobby.StartLoadedPanelCollection((_, _, panel) => Note("load", panel), (_, _, panel) => Note("unload", panel));
        _lobby.StartShowedPanelCollection((_, panel) => Note("show", panel), (_, panel) => Note("hide", panel));
    }

    private Panel Current => _lobby.CurrentPanel!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_component_in_progress_holds_up_the_show_and_its_own_removal()
    {
        var part = Current.Require<BehaviourPanel>();
        var ended = 0;
        part.EventDeInited += _ => ended++;
        // Set before the world is stepped, so the opening of home cannot finish yet.
        part.InProggres = true;
        // The removal is only requested here; EventDeInited waits until the component is no longer
        // in progress.
        Current.RemoveBehaviour(part);

        _world.Step(Settle);
        Assert.Equal((PanelState.Showing, 0), (Current.State, ended));
        part.InProggres = false;
        // One step is enough for both the show and the removal to complete.
        _world.Step();

        Assert.Equal((PanelState.Show, 1), (Current.State, ended));
    }

    /// <summary>
    /// A dot lets the transitions finish. In "shop back" the way back is asked for while home is
    /// still hiding, so shop is loaded and unloaded without being shown. In "shop map . back" the
    /// request for map comes during a transition and leaves no trace. After "none" neither back nor
    /// reopen brings a panel up.
    /// </summary>
    [Theory]
    [InlineData("shop", "hide home, load shop, show shop", "shop")]
    [InlineData("shop . back", "hide home, load shop, show shop, hide shop, unload shop, show home", "home")]
    [InlineData("map . back", "hide home, load map, show map, hide map, unload map, show home", "home")]
    [InlineData("shop back", "hide home, load shop, unload shop, show home", "home")]
    [InlineData("shop map . back", "hide home, load shop, show shop, hide shop, unload shop, show home", "home")]
    [InlineData("reopen . back", "hide home, show home, hide home, show home", "home")]
    [InlineData("none . back reopen", "hide home", null)]
    public void Requests_lead_through_the_panels_one_transition_at_a_time(string requests, string told, string? end)
    {
        foreach (var request in requests.Split(' '))
            Ask(request);
        _world.Step(Settle);

        Assert.Equal($"load home, show home, {told}", string.Join(", ", _told));
        Assert.Equal(end, _lobby.CurrentPanel?.Owner.Name);
        // SingleOrDefault throws if it finds more than one panel, so this also checks that no
        // second one is left below the container.
        Assert.Equal(end, _lobby.Owner.GetAllBelow<Panel>().SingleOrDefault()?.Owner.Name);
    }

    [Fact]
    public void A_panel_that_fails_to_load_does_not_block_the_way_back()
    {
        Ask("lost");
        _world.Step(Settle);
        Assert.Single(_world.TakeFailures());

        // Home was left for the panel that failed, so going back has to show it again.
        _lobby.Back();
        _world.Step(Settle);

        Assert.Equal(("home", PanelState.Show), (Current.Owner.Name, Current.State));
    }

    [Fact]
    public void A_destroyed_container_unloads_and_leaves_the_register()
    {
        List<IPanelContainer> known = [];
        // Remove returns a bool and so does not fit an Action as it stands. Keeping the lambda in
        // a variable hands the same delegate to the start and the stop; known.Add needs no
        // variable, since two delegates for the same method and object are equal.
        Action<IPanelContainer> remove = container => known.Remove(container);
        PanelContainerRegistrator.Instance.StartContainersCollection(known.Add, remove);
        // The container existed before the collection started and is reported all the same.
        Assert.Equal([_lobby], known);

        _lobby.Owner.DestroyNow();

        Assert.Empty(known);
        Assert.Equal("unload home", _told[^1]);
        Assert.Null(Lobby.TryInstance);
        PanelContainerRegistrator.Instance.StopContainersCollection(known.Add, remove);
    }

    private void Note(string what, Panel panel) => _told.Add($"{what} {panel.Owner.Name}");

    /// <summary>
    /// A word that is not a command is taken as a panel's name, and the container must have a
    /// getter for it.
    /// </summary>
    private void Ask(string request)
    {
        Action act = request switch
        {
            "." => () => _world.Step(Settle),
            "back" => _lobby.Back,
            "reopen" => _lobby.ReopenPanel,
            "none" => _lobby.HideAllPanels,
            _ => () => _lobby.ShowPanel(_lobby.GetPanelGetter(request)!),
        };
        act();
    }
}

/// <summary>
/// Both hooks are empty, so the timing seen in the tests comes from the base class and the panels.
/// </summary>
public sealed class Lobby : PanelContainer<Lobby>
{
    protected override void OnStartShowPanelAsync() { }

    protected override void OnFinishShowPanelAsync() { }
}
