/*
 * Tests the renderer's decisions without opening a window: whether the stage is drawn at all, at
 * what scale, in which passes an item takes part and which shader variant draws it. Items are
 * built with just the properties that a decision depends on, and the answers are compared as plain
 * values or as the names of shader switches.
 */
using System.Numerics;
using Tavrel.Desktop;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class StagePassTests
{
    /// <summary>
    /// Both conditions are needed: a late frame with nothing over the stage still draws it, and so
    /// does a covered frame that is on time.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, true, true)]
    public void Only_a_late_frame_leaves_out_a_stage_that_a_screen_hides(int covers, bool isLate, bool passesOver)
    {
        var display = new Display();
        for (var cover = 0; cover < covers; cover++)
            display.CoverStage();

        Assert.Equal(passesOver, FrameRenderer.PassesOverStage(display, isLate));
    }

    [Fact]
    public void Where_the_processor_draws_a_new_player_starts_with_the_view_drawn_smaller_than_the_window() =>
        Assert.True(FrameRenderer.StageScale(WindowSettings.DefaultQuality(drawsInSoftware: true), 720) < 1);

    /// <summary>
    /// Shadows depend on the caster flag alone, so a caster out of view still throws its shadow
    /// into it. In view, the blending picks exactly one of the two passes, and an item out of sight
    /// gets neither.
    /// </summary>
    [Theory]
    [InlineData(false, true, Blending.Opaque, false, true, false)]
    [InlineData(true, true, Blending.Opaque, true, true, false)]
    [InlineData(true, false, Blending.Opaque, true, false, false)]
    [InlineData(false, true, Blending.Transparent, false, false, true)]
    [InlineData(true, false, Blending.Transparent, true, false, false)]
    public void A_caster_out_of_sight_is_drawn_into_the_shadows_alone(
        bool castsShadow,
        bool isInSight,
        Blending blending,
        bool inShadows,
        bool inSolidPass,
        bool inBlendedPass
    )
    {
        var item = new DrawItem(new Mesh(), 0, new Material { Blending = blending }, Matrix4x4.Identity, [])
        {
            CastsShadow = castsShadow,
            IsInSight = isInSight,
        };

        Assert.Equal(
            (inShadows, inSolidPass, inBlendedPass),
            (
                ScenePass.IsDrawnInShadows(item),
                ScenePass.IsDrawnInView(item, blended: false),
                ScenePass.IsDrawnInView(item, blended: true)
            )
        );
    }

    // The vertex shader places a mesh by its bones, as a crowd's members, or by its placement, and widens thin things
    // on the screen, each only in its own variant: the wrong one would draw a fencer at the world's origin.
    [Theory]
    [InlineData(false, false, 0f, "")]
    [InlineData(true, false, 0f, "SKINNED")]
    [InlineData(false, true, 0f, "CROWD")]
    [InlineData(true, false, 2f, "SKINNED THIN")]
    [InlineData(false, false, 1.5f, "THIN")]
    public void Each_item_is_placed_by_its_own_vertex_variant_in_the_view_and_in_the_shadows(
        bool hasBones,
        bool isCrowd,
        float leastPixels,
        string switches
    )
    {
        var item = new DrawItem(
            new Mesh(),
            0,
            new Material { LeastPixels = leastPixels },
            Matrix4x4.Identity,
            hasBones ? [Matrix4x4.Identity] : []
        )
        {
            // An empty list is enough to mark a crowd; null means that the item is placed by
            // itself.
            Instances = isCrowd ? [] : null,
            CastsShadow = true,
        };
        string[] placing = ["SKINNED", "CROWD", "THIN"];

        // The view's variant may carry switches that have nothing to do with placing, so these are
        // filtered out. Intersect keeps the order of its first sequence, so the expected text
        // follows the order in which SwitchesOf lists them.
        var inView = ScenePass.SwitchesOf(ScenePass.VariantOf(new View(), item)).Intersect(placing);
        var inShadows = ScenePass.SwitchesOf(ScenePass.ShapeOf(item));

        Assert.Equal(switches, string.Join(" ", inView));
        // Shadows keep the placing by bones or crowd but not the widening: "SKINNED THIN" becomes
        // "SKINNED", and "THIN" alone becomes nothing. This side is not filtered, so any further
        // switch would fail the test.
        Assert.Equal(switches.Replace("THIN", "").Trim(), string.Join(" ", inShadows));
    }

    // Only a picture with metal thread pays for the glint; a plain picture, or a glint with no picture to find the
    // thread in, is drawn without it.
    [Theory]
    [InlineData(true, 1f, 0f, true)]
    [InlineData(true, 0f, 0f, false)]
    [InlineData(false, 1f, 0f, false)]
    [InlineData(true, 1f, 1f, false)]
    public void Only_a_textured_material_with_a_glint_is_drawn_glinting(
        bool isTextured,
        float glint,
        float glow,
        bool glints
    )
    {
        // The last case has texture and glint, yet a glow of one still turns the glint off.
        var material = new Material
        {
            Texture = isTextured ? new Texture(1, 1) : null,
            Glint = glint,
            Glow = glow,
        };
        var item = new DrawItem(new Mesh(), 0, material, Matrix4x4.Identity, []);

        Assert.Equal(glints, ScenePass.SwitchesOf(ScenePass.VariantOf(new View(), item)).Contains("GLINTED"));
    }
}
