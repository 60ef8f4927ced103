using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>Draws one camera's view: the shadows that it needs, then its meshes and its sky.</summary>
internal sealed class ScenePass
{
    private readonly Gpu _gpu;
    private readonly GpuProgram?[] _shadow = new GpuProgram?[1 << ShadowSwitches];
    private readonly GpuProgram _sky;
    private readonly GpuTarget _shadows = new();

    // A variant for each need, not a branch: a software renderer pays for every branch at every pixel and vertex. Each
    // is compiled when a view first needs it. The first are the vertices' own, which the shadows' pass shares.
    private static readonly string[] Switches =
    [
        "SKINNED",
        "CROWD",
        "THIN",
        "TEXTURED",
        "SHADOWED",
        "DECALED",
        "GLOWING",
        "PRINTED",
        "GLINTED",
    ];

    private const int ShadowSwitches = 2;

    private readonly ContentFiles _files;
    private readonly string _shared;
    private readonly GpuProgram?[] _variants = new GpuProgram?[1 << Switches.Length];
    private float _shadowSoftness;
    private Vector2 _pixel;

    public ScenePass(Gpu gpu, ContentFiles files)
    {
        (_gpu, _files, _shared) = (gpu, files, GpuProgram.Read(files, "scene.glsl"));
        _sky = new GpuProgram(files, "screen.vert", "sky.frag");
    }

    public void DrawShadows(View view, float time, Display display)
    {
        if (view.ShadowProjection is not { } projection)
            return;

        var size = display.ShadowSize ?? (display.Quality == Quality.Low ? 512 : 1024);
        _shadowSoftness = display.Shadows == ShadowKind.Soft ? 1f / size : 0;
        _shadows.Begin(size, size);
        _pixel = Vector2.Zero;
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly var item in view.Items)
        {
            if (IsDrawnInShadows(item))
                _shadow[ShapeOf(item)] ??= Compile(ShapeOf(item), "shadow.frag");
        }

        foreach (var variant in _shadow)
        {
            if (variant != null)
                SetView(variant, view, projection, time);
        }

        foreach (ref readonly var item in view.Items)
        {
            if (IsDrawnInShadows(item))
                Draw(_shadow[ShapeOf(item)]!, view, item);
        }
    }

    /// <summary>Into the target that has been begun, of this many pixels.</summary>
    public void Draw(View view, float time, int width, int height)
    {
        _pixel = new Vector2(2f / width, 2f / height);
        foreach (ref readonly var item in view.Items)
            _variants[VariantOf(view, item)] ??= Compile(VariantOf(view, item), "scene.frag");

        foreach (var variant in _variants)
        {
            if (variant != null)
                SetView(variant, view, view.ViewProjection, time);
        }

        GpuProgram.Bind(2, _shadows.TextureId);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        DrawItems(view, blended: false);

        // After the solid things, so that only what they leave open is painted.
        Rlgl.DisableDepthMask();
        if (view.Camera.DrawsSky)
            DrawSky(view);

        Rlgl.EnableColorBlend();
        DrawItems(view, blended: true);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Whether the shadows' pass draws it: all that casts a shadow, in sight or not.</summary>
    internal static bool IsDrawnInShadows(in DrawItem item) => item.CastsShadow;

    /// <summary>
    /// Whether the view's solid or its blended pass draws it. A caster out of sight is listed for its shadow alone, and
    /// drawn into the view it would cost its vertices for no pixel.
    /// </summary>
    internal static bool IsDrawnInView(in DrawItem item, bool blended) =>
        item.IsInSight && item.Material.Blending != Blending.Opaque == blended;

    private static Vector4 With(Colour colour, float fourth) => (colour with { A = fourth }).Channels;

    private static Colour Strength(Colour colour) => Colour.From(colour.Channels * colour.A);

    private static float Flag(bool isSet) => isSet ? 1 : 0;

    private void DrawSky(View view)
    {
        Rlgl.DisableBackfaceCulling();
        _sky.Use();
        _sky.Set(
            "item",
            view.Lighting.Zenith.Channels,
            view.Lighting.Horizon.Channels,
            new Vector4(view.HorizonHeight)
        );
        _gpu.DrawCover();
    }

    private void DrawItems(View view, bool blended)
    {
        foreach (ref readonly var item in view.Items)
        {
            var material = item.Material;
            if (!IsDrawnInView(item, blended))
                continue;

            if (material.IsTwoSided)
                Rlgl.DisableBackfaceCulling();
            else
                Rlgl.EnableBackfaceCulling();

            // A texture's first use sends it through the active unit: every one is sent before any is bound.
            var (picture, decal) = (_gpu.IdOf(material.Texture), _gpu.IdOf(material.Decal));
            var (flag, countryText, nameText) = IsPrinted(material)
                ? (_gpu.IdOf(material.Flag), _gpu.IdOf(material.CountryText), _gpu.IdOf(material.NameText))
                : (0u, 0u, 0u);
            GpuProgram.Bind(0, picture);
            GpuProgram.Bind(1, decal);
            if (IsPrinted(material))
            {
                GpuProgram.Bind(3, flag);
                GpuProgram.Bind(4, countryText);
                GpuProgram.Bind(5, nameText);
            }

            Draw(_variants[VariantOf(view, item)]!, view, item);
        }
    }

    /// <summary>How its vertices are placed: by bones, as a crowd's members, or by its placement alone.</summary>
    internal static int ShapeOf(in DrawItem item) => (item.Bones.Length > 0 ? 1 : 0) + (item.Instances != null ? 2 : 0);

    // A decal that shows nothing is left out of the sum, rather than read at every pixel and multiplied by naught;
    // so are the light and the shadows of what glows wholly, which shows its own colour, and the shadows of what lies
    // beyond their reach.
    internal static int VariantOf(View view, in DrawItem item)
    {
        var material = item.Material;
        var isGlowing = material.Glow == 1;
        var isTextured = (material.Texture ?? material.Decal) != null;
        var isShadowed = material.TakesShadows && view.ShadowProjection != null && item.IsInShadow && !isGlowing;
        var isDecaled = material.Decal is { IsAlive: true } && material.DecalOpacity != 0;
        return ShapeOf(item)
            + (material.LeastPixels > 0 ? 4 : 0)
            + (isTextured ? 8 : 0)
            + (isShadowed ? 16 : 0)
            + (isDecaled ? 32 : 0)
            + (isGlowing ? 64 : 0)
            + (IsPrinted(material) ? 128 : 0)
            + (isTextured && material.Glint > 0 && !isGlowing ? 256 : 0);
    }

    // Only a material that carries a flag or a name reads what its mesh prints.
    private static bool IsPrinted(Tavrel.Engine.Material material) =>
        material.Flag is { IsAlive: true }
        || material.CountryText is { IsAlive: true }
        || material.NameText is { IsAlive: true };

    internal static IEnumerable<string> SwitchesOf(int variant) =>
        Switches.Where((_, bit) => (variant & (1 << bit)) != 0);

    private GpuProgram Compile(int variant, string fragment)
    {
        var switches = SwitchesOf(variant).Select(each => $"#define {each}\n");
        return new GpuProgram(_files, "scene.vert", fragment, $"{string.Concat(switches)}{_shared}");
    }

    // This and the next send their values in the order that scene.glsl names them.
    private void SetView(GpuProgram program, View view, Matrix4x4 projection, float time)
    {
        var (light, shadow) = (view.Lighting, view.ShadowProjection ?? Matrix4x4.Identity);
        var poolScale = Vector2.One / light.Pool ?? Vector2.Zero;
        program.Use();
        program.Set(
            "view",
            projection.X,
            projection.Y,
            projection.Z,
            projection.W,
            shadow.X,
            shadow.Y,
            shadow.Z,
            shadow.W,
            new(view.Eye, time),
            new(view.LightDirection, _shadowSoftness),
            With(light.Key, light.OutsidePool),
            With(light.Sky, light.FogRange.X),
            With(light.Ground, light.FogRange.Y),
            light.Fog.Channels,
            new(view.PoolCentre.X, view.PoolCentre.Z, poolScale.X, poolScale.Y),
            Strength(light.Rim).Channels,
            new(_pixel, 0, 0)
        );
    }

    private void Draw(GpuProgram program, View view, in DrawItem item)
    {
        var (material, placement) = (item.Material, item.Placement);
        program.Use();
        program.Set(
            "item",
            placement.X,
            placement.Y,
            placement.Z,
            placement.W,
            With(material.Colour, material.Colour.A * material.Opacity),
            new(material.Tiling, material.Offset.X, material.Offset.Y),
            With(Strength(material.Rim), material.Decal is { IsAlive: true } ? material.DecalOpacity : 0),
            new(
                material.Glow,
                material.Gloss,
                view.Lighting.ShadowStrength,
                Flag(material.Blending != Blending.Additive)
            ),
            new(Flag(item.Bones.Length > 0), Flag(item.Instances != null), item.Bob, Flag(item.CastsShadow)),
            material.DecalColour.Channels,
            new(
                material.LeastPixels,
                Flag(material.Flag is { IsAlive: true }),
                Flag(material.CountryText is { IsAlive: true }),
                Flag(material.NameText is { IsAlive: true })
            ),
            new(material.Glint, 0, 0, 0)
        );
        if (item.Bones.Length > 0)
            program.Set("bones", MemoryMarshal.Cast<Matrix4x4, Vector4>(item.Bones));

        _gpu.Meshes[(object?)item.Instances ?? item.Mesh].Draw(item);
    }
}
