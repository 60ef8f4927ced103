/*
 * Checks what ties the picture to the world: screen size, a plane fitted to the camera, linked and
 * animated objects, and the search for objects by name. A test builds its objects in a fresh
 * world, steps it where a component has to act, and compares the result with a value worked out by
 * hand.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_screen_follows_the_window_and_tells_only_of_real_changes()
    {
        List<(int, int)> told = [];
        var display = _world.World.Display;
        Screen.EventResolutionChange += (width, height) => told.Add((width, height));

        display.Resize(1600, 900);
        Screen.SetResolution(320, 180, fake: true);
        // A fake size changes only width; realWidth follows the window at 1600, and origWidth
        // keeps the 1280 from before the resize.
        Assert.Equal((320, 1600, 1280), (Screen.width, Screen.realWidth, Screen.origWidth));
        Screen.SetResolution(1600, 900, fake: false);
        // The window is already 1600 by 900, so nothing is requested and no change is told.
        Assert.Null(display.RequestedSize);
        Screen.SetResolution(960, 540, fake: false);

        Assert.Equal([(1600, 900), (960, 540)], told);
        Assert.Equal((960, 540), display.RequestedSize);
    }

    [Fact]
    public void A_plane_fills_its_parent_cameras_view()
    {
        var camera = _world.Spawn(
            """
            components: [Camera: {fieldOfView: 90}]
            children: [{position: [0, 0, 2], components: [CameraSizedPlane]}]
            """
        );

        _world.Step();

        // At 90 degrees and distance 2 the view is 2 * 2 * tan 45 = 4 high, and 16:9 makes it
        // about 7.11 wide.
        Near.Equal(new Vector3(4 * 16f / 9, 4, 1), camera.Children[0].Transform.LocalScale);
    }

    [Fact]
    public void A_linked_object_jumps_to_its_target_and_turns_with_it_in_the_same_frame()
    {
        var spinner = _world.Add<SimpleRotateTransform>(each => each.Speed = new Vector3(0, 90, 0));
        var link = _world.Add<LinkTransform>(each => (each.Offset, each.IsInheritRotation) = (Vector3.UnitZ, true));
        spinner.Transform.Position = Vector3.UnitY;

        link.Target = spinner.Transform;
        Near.Equal(new Vector3(0, 1, 1), link.Transform.Position);
        _world.Run(1);

        Near.Equal(new Vector3(0, 1, 1), link.Transform.Position);
        // One second at 90 degrees a second turns forward from Z to X. The offset is not turned,
        // so the position stays the same.
        Near.Equal(Vector3.UnitX, link.Transform.Forward);
    }

    [Fact]
    public void A_clips_colour_reaches_the_chosen_material_of_that_copy_alone()
    {
        var template = _world.Template(
            """
            components:
              - Line: {materials: [{}, {}]}
              - ColorAnimationProxy: {materialIdx: 1}
              - ClipPlayer: {clip: {tracks: {":ColorAnimationProxy.animatedColor": [[0, "#000"], [0.1, "#f00"]]}}}
            """
        );
        var early = template.Spawn();
        _world.Run(1);

        var late = template.Spawn();

        // Only material 1 is animated to red, so its green is 0 while the untouched material 0
        // keeps 1.
        Assert.Equal([1, 0], early.Require<Renderer>().Materials.Select(material => material.Colour.G));
        Assert.NotSame(early.Require<Renderer>().Materials[1], late.Require<Renderer>().Materials[1]);
    }

    [Fact]
    public void A_search_by_name_goes_deep_before_it_goes_on_and_passes_over_its_start()
    {
        var root = new SceneObject("Tip");
        // The deep Tip sits under an inactive Blade that was added before the nearer Tip, so a
        // search level by level would find the wrong one.
        var deep = new SceneObject("Tip", new SceneObject("Blade", root) { IsActive = false });
        _ = new SceneObject("Tip", root);

        Assert.Same(deep, root.FindInChildren("Tip"));
    }
}
