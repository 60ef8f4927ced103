/*
 * Checks what is drawn and from what: the meshes of solids, the views a DrawList fills from the
 * cameras, textures, materials, particles and the atlas behind the canvas. Tests of drawing spawn
 * nodes, call Fill with the world and then read the list's Views or its Canvas batches, which show
 * the state at that Fill. The world and list are new for each test, since xUnit makes a new
 * instance each time.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tavrel.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly DrawList _list = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The mirrored block must still count as positive, two blocks of volume 1 making 2. The
    /// cylinder with no top radius is a cone, so its volume is pi times 3 divided by 3.
    /// </summary>
    [Theory]
    [InlineData("Block: {size: [1, 2, 3]}", 6)]
    [InlineData("Block: {scale: [-1, 1, 1], count: 2, step: [5, 0, 0]}", 2)]
    [InlineData("Ball: {radius: 1, sides: 64}", 4 * Math.PI / 3)]
    [InlineData("Cylinder: {radius: 1, topRadius: 0, height: 3, sides: 64, rotation: [90, 0, 0]}", Math.PI)]
    [InlineData(
        "Loft: {sides: 64, stations: [{at: [0, 1, 0], radius: 1}, {at: [0, -1, 0], radius: 1}]}",
        4 * Math.PI / 3
    )]
    public void A_solid_faces_outward_and_has_its_size(string solid, double signedVolume)
    {
        var mesh = _world.Spawn($"components: [Model: {{mesh: {{solids: [{solid}]}}}}]").Require<Model>().Mesh!;

        var corners = mesh.Parts[0].Select(index => mesh.Vertices[index].Position).Chunk(3);

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. Summed over a closed mesh they give its volume, and faces turned inward
        // would make it negative. The tolerance covers round shapes built from flat sides.
        Assert.Equal(
            signedVolume,
            corners.Sum(each => Vector3.Dot(each[0], Vector3.Cross(each[1], each[2]))) / 6,
            tolerance: 0.03
        );
    }

    [Fact]
    public void A_cluster_gives_its_solids_its_part_of_the_pictures_and_its_print_and_leaves_the_others_theirs()
    {
        var mesh = _world
            .Spawn(
                """
                components:
                  - Model:
                      mesh:
                        solids:
                          - Cluster:
                              patch: {at: [0.5, 0.25], size: [0.5, 0.25]}
                              print: {picture: countryText, at: [0.75, 0.4], size: [-0.2, 0.1], every: 0.5}
                              solids:
                                - Ball: {radius: 1}
                                - Loft: {stations: [{at: [0, 0, 0], radius: 1}, {at: [0, 1, 0], radius: 1}]}
                          - Block: {at: [3, 0, 0]}
                """
            )
            .Require<Model>()
            .Mesh!;

        // The cluster stays within 1 of the origin in X and the block starts at 2.5, so 2 parts
        // their vertices cleanly.
        var (inside, outside) = (
            mesh.Vertices.Where(vertex => vertex.Position.X < 2).ToList(),
            mesh.Vertices.Where(vertex => vertex.Position.X >= 2).ToList()
        );
        Assert.All(
            inside,
            vertex =>
            {
                // The patch starts at (0.5, 0.25) and is 0.5 by 0.25 in size, so it ends at (1,
                // 0.5).
                Assert.InRange(vertex.Uv.X, 0.5f, 1f);
                Assert.InRange(vertex.Uv.Y, 0.25f, 0.5f);
                Assert.Equal(new Vector4(0.75f, 0.4f, -0.2f, 0.1f), vertex.Print);
                Assert.Equal(new Vector2((float)Printed.CountryText, 0.5f), vertex.Printed);
            }
        );
        // Reaching the far corner shows that the pictures fill the patch, since coordinates all
        // squeezed into one spot of it would pass the range checks.
        Assert.Contains(inside, vertex => vertex.Uv == new Vector2(1, 0.5f));
        // The block lies outside the cluster and must have no print at all.
        Assert.All(outside, vertex => Assert.Equal((Vector4.Zero, Vector2.Zero), (vertex.Print, vertex.Printed)));
    }

    [Fact]
    public void A_camera_draws_its_layers_with_solid_things_first_and_the_rest_from_far_to_near()
    {
        _world.Spawn(
            """
            components: [Camera]
            children:
              - each:
                  - {what: NearGlass, z: 2, how: transparent, on: Default}
                  - {what: FarGlass, z: 9, how: additive, on: City}
                  - {what: Wall, z: 5, how: opaque, on: Default}
                  - {what: Unseen, z: 5, how: opaque, on: Hidden}
                position: [0, 0, $(z)]
                layer: $(on)
                components: [Model: {material: {name: $(what), blending: $(how)}, mesh: {solids: [Block]}}]
            """
        );

        _list.Fill(_world.World);

        // The opaque wall comes first although it stands between the two others in depth. The
        // glass then goes from 9 to 2, because blended surfaces need what is behind them drawn
        // already.
        Assert.Equal(
            ["Wall", "FarGlass", "NearGlass"],
            _list.Views[0].Items.ToArray().Select(item => item.Material.Name)
        );
    }

    [Fact]
    public void What_lies_wholly_outside_the_view_is_left_out_unless_its_shadow_or_its_members_may_reach_in_and_a_shadow_alone_is_not_in_sight()
    {
        // The crowd's first row is behind the camera at -5, but its four rows step by 5 to 0, 5
        // and 10, so it must be judged by all its members.
        _world.Spawn(
            """
            components: [Camera]
            children:
              - each:
                  - {what: Ahead, x: 0, z: 5, casts: false}
                  - {what: Behind, x: 0, z: -5, casts: false}
                  - {what: Aside, x: 20, z: 5, casts: false}
                  - {what: BeyondTheFar, x: 0, z: 500, casts: false}
                  - {what: ShadowFromBehind, x: 0, z: -5, casts: true}
                  - {what: ShadowAhead, x: 0, z: 5, casts: true}
                position: [$(x), 0, $(z)]
                components: [Model: {material: {name: $(what)}, mesh: {solids: [Block]}, castsShadow: $(casts)}]
              - position: [0, 0, -5]
                components:
                  - Crowd:
                      mesh: {solids: [Block]}
                      material: {name: RowsIntoView}
                      seats: 1
                      rows: 4
                      rowStep: [0, 0, 5]
                      fullness: 1
            """
        );

        _list.Fill(_world.World);

        // Sorting by name keeps this test apart from the drawing order. ShadowFromBehind is listed
        // only for the shadow it may cast into view, so it is not in sight; the same block without
        // a shadow is left out.
        Assert.Equal(
            [("Ahead", true), ("RowsIntoView", true), ("ShadowAhead", true), ("ShadowFromBehind", false)],
            _list.Views[0].Items.ToArray().Select(item => (item.Material.Name, item.IsInSight)).Order()
        );
    }

    [Fact]
    public void Only_what_the_shadows_picture_reaches_is_darkened_by_it()
    {
        _world.Spawn(
            """
            components: [Camera]
            children:
              - each:
                  - {what: Caster, x: 0, y: 0, z: 10, casts: true}
                  - {what: FloorBelow, x: 0, y: -1, z: 10, casts: false}
                  - {what: FarAside, x: 30, y: 0, z: 60, casts: false}
                position: [$(x), $(y), $(z)]
                components: [Model: {material: {name: $(what)}, mesh: {solids: [Block]}, castsShadow: $(casts)}]
            """
        );

        _list.Fill(_world.World);

        // All three are in view, so only the shadow flag differs. FloorBelow is directly under the
        // caster, while FarAside stands 30 to the side and 50 further off.
        Assert.Equal(
            [("Caster", true), ("FloorBelow", true), ("FarAside", false)],
            _list.Views[0].Items.ToArray().Select(item => (item.Material.Name, item.IsInShadow))
        );
    }

    [Fact]
    public void A_photograph_has_the_shape_of_its_own_texture()
    {
        _world.Add<Camera>().Photograph(new Texture(100, 200));

        _list.Fill(_world.World);

        // For a texture half as wide as it is high, the view is half as wide as well, so a point
        // with Y twice its X must land at equal X and Y. Both share one W, so no division is
        // needed.
        var corner = Vector4.Transform(new Vector3(1, 2, 5), _list.Views[0].ViewProjection);
        Assert.Equal(corner.Y, corner.X, 3);
    }

    [Fact]
    public void A_photograph_that_no_frame_took_lets_its_destroyed_camera_go()
    {
        // The list is never filled in this test, so the photograph stays untaken when the camera
        // is destroyed.
        var camera = PhotographAndDestroy();
        _world.Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(camera.IsAlive);
    }

    /// <summary>
    /// The camera is made in a method of its own, kept from being inlined, so that no local of the
    /// test still refers to it when the collector runs. Only the weak reference comes back.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PhotographAndDestroy()
    {
        var camera = _world.Add<Camera>();
        camera.Photograph(new Texture(20, 10));
        camera.Owner.Destroy();
        return new WeakReference(camera);
    }

    [Fact]
    public void Destroying_a_loaded_texture_leaves_other_loads_of_it_alone()
    {
        _world.Write("dot.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 2 2'/>");
        var kept = _world.World.Content.Require<Texture>("dot");

        // This second load of the same path is destroyed at once; the first must live on.
        _world.World.Content.Require<Texture>("dot").Destroy();

        Assert.True(kept.IsAlive);
    }

    [Fact]
    public void A_picture_file_is_read_back_and_a_damaged_one_gives_nothing()
    {
        // One red pixel above one blue one, so swapped rows or colour channels would show in the
        // comparison.
        var texture = new Texture(1, 2);
        new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 }.CopyTo(texture.Pixels, 0);
        var png = texture.ToPng();

        Assert.Equal(texture.Pixels, Texture.Decode(png)?.Pixels);
        // A PNG's signature and header chunk take 33 bytes, so 40 keeps a whole header but cuts
        // off the picture data. Decoding must then give null and not throw, as it must for no
        // bytes.
        Assert.Null(Texture.Decode(png.AsSpan(..40)));
        Assert.Null(Texture.Decode([]));
    }

    [Fact]
    public void A_named_value_changes_only_the_renderers_own_material()
    {
        var template = _world.Template("components: [Model: {material: {names: {_RimColor: rim}}}]");
        // Both models come from one template, so a change made to a shared material would show up
        // in the second.
        var (first, second) = (template.Spawn().Require<Model>(), template.Spawn().Require<Model>());

        first.OwnMaterial().Set("_RimColor", Colour.White);
        // The material has no such name; setting it must pass without an exception.
        first.OwnMaterial().Set("_Unknown", 1f);

        // The names entry ties "_RimColor" to the rim, so the second model's Rim is where a leaked
        // change would appear.
        Assert.Equal((Colour.White, Colour.Clear), (first.Material.Get<Colour>("_RimColor"), second.Material.Rim));
    }

    [Fact]
    public void Particles_play_out_with_their_children_and_can_be_moved_on_by_hand()
    {
        // With time stopped, only the call to Simulate can move the particles on.
        _world.World.Time.Scale = 0;
        var sparks = _world
            .Spawn(
                "{components: [Particles: {burst: 5, playsOnEnable: false}], children: [components: [Particles: {rate: 60, startDelay: 0.5}]]}"
            )
            .GetAllBelow<Particles>();

        // The child waits 0.5 of the 0.75 and then emits for 0.25 at 60 a second, about 15
        // particles. The parent gives its burst of 5.
        sparks[0].Simulate(0.75f, restart: true);
        _world.World.Time.Scale = 1;
        // Time runs again, yet the counts below must stay as Simulate left them until Play is
        // called.
        _world.Run(2);
        Assert.Equal(5, sparks[0].Count);
        Assert.InRange(sparks[1].Count, 14, 16);

        sparks[0].Play();
        _world.Run(3);
        // Play on the parent must start the child too, and both must come to an end by themselves.
        Assert.DoesNotContain(sparks, each => each.IsPlaying);
    }

    [Fact]
    public void A_full_atlas_starts_afresh_or_grows_and_drops_nothing()
    {
        _world.Write(
            "dot.svg",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 2 2'><circle cx='1' cy='1' r='1'/></svg>"
        );
        var canvas = _world.Spawn(
            "{rect: {}, components: [Canvas], children: [{each: [0, 1, 2, 3, 4, 5, 6, 7, 8], rect: {}, components: [Image: {sprite: dot}]}]}"
        );

        for (var frame = 0; frame < 6; frame++)
        {
            // Sizes go from 700 to 716 in the first frame and from 720 to 736 in the next, so no
            // picture can be reused and each frame asks the atlas for nine new ones.
            foreach (var child in canvas.Children)
                child.Box.Size = new Vector2(700 + 20 * frame + 2 * child.SiblingIndex);

            _list.Fill(_world.World);

            // Six indices for each of nine images make 54. A single batch means that all nine
            // share one texture, and a picture dropped for want of room would lower the count.
            Assert.Equal(9 * 6, Assert.Single(_list.Canvas.Batches.ToArray()).Count);
            // When the atlas is replaced by a larger one, the batch must refer to the texture in
            // use and not to a destroyed one.
            Assert.True(_list.Canvas.Batches[0].Texture.IsAlive);
        }
    }

    [Fact]
    public void Pictures_too_large_to_share_the_atlas_are_each_painted_by_the_end_of_the_fill()
    {
        // SVG's "lime" is full green, 0, 255, 0, while its "green" is darker, so each picture
        // fills exactly one channel.
        string[] colours = ["red", "lime", "blue"];
        foreach (var colour in colours)
            _world.Write(
                $"{colour}.svg",
                $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 2 2'><rect width='2' height='2' fill='{colour}'/></svg>"
            );
        _world.Spawn(
            "{rect: {}, components: [Canvas], children: [{each: [{c: red}, {c: lime}, {c: blue}], rect: {size: [1800, 1000]}, components: [Image: {sprite: $(c)}]}]}"
        );

        _list.Fill(_world.World);

        // Distinct keeps the order of first use, so the textures are expected in the order of the
        // children.
        var textures = _list.Canvas.Batches.ToArray().Select(batch => batch.Texture).Distinct().ToList();
        Assert.Equal(
            [(255, 0, 0, 255), (0, 255, 0, 255), (0, 0, 255, 255)],
            textures.Select(texture =>
            {
                // Offset of the middle pixel: whole rows down to half the height, then half a row
                // across, times the bytes of a pixel. A texture not yet painted by the end of Fill
                // would not have its colour here.
                var at = (texture.Height / 2 * texture.Width + texture.Width / 2) * Texture.BytesPerPixel;
                return (
                    (int)texture.Pixels[at],
                    (int)texture.Pixels[at + 1],
                    (int)texture.Pixels[at + 2],
                    (int)texture.Pixels[at + 3]
                );
            })
        );
    }
}
