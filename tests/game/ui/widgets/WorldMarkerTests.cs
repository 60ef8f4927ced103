/*
 * Checks that a world object's label appears where the object stands on screen, is held inside the
 * view when the object lies far to the side, and dies with the object.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class WorldMarkerTests : InterfaceTest
{
    /// <summary>
    /// At x = 0 the label sits at 960; at x = -500 isAlwaysOnScreen holds it at 192 instead of
    /// letting it leave the view.
    /// </summary>
    [Theory]
    [InlineData(0, 960)]
    [InlineData(-500, 192)]
    public void A_label_follows_its_object_within_the_view_and_goes_with_it(float x, float shownAt)
    {
        World.Add<Camera>();
        var city = World.Spawn(
            """
            components: [Text3dSpawner: {target: "@", prototype: "@label", text: Turin}]
            templates: {label: {rect: {size: 100}, components: [Label, AlignToWorldObject: {isAlwaysOnScreen: true}]}}
            """
        );
        city.Transform.Position = new Vector3(x, 0, 10);
        city.Require<Text3dSpawner>().ForceSpawn();
        World.Step();

        var label = Assert.Single(World.World.Scenes.FindAll<AlignToWorldObject>()).Require<Label>();
        Assert.Equal("Turin", label.Text);
        Assert.Equal(0, Vector2.Distance(new(shownAt, 540), label.Box.Bounds.Centre), 0.1f);

        city.DestroyNow();
        World.Step();
        Assert.False(label.IsAlive);
    }
}
