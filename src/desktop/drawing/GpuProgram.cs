/*
 * Compiles a vertex and a fragment shader into one program and sets its uniforms by name. The
 * constructor ties each sampler name to a fixed texture unit, which Bind then fills. Use must come
 * before Set, since a uniform goes to the program that is enabled.
 */
using System.Numerics;
using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>A pair of the content's shaders, compiled. All their values are arrays of four-number vectors.</summary>
internal sealed unsafe class GpuProgram
{
    /// <summary>
    /// A name's index is its texture unit, so Bind(2, ...) feeds "shadows"; reordering the names
    /// means changing the callers' numbers.
    /// </summary>
    private static readonly string[] Samplers = ["picture", "decal", "shadows", "flag", "countryText", "nameText"];

    private readonly Shader _shader;
    /// <summary>
    /// Also remembers -1 for a name the shader lacks, so it is looked up once.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="prelude">Lines that go before both shaders: shared declarations, and the switches of this variant.</param>
    public GpuProgram(ContentFiles files, string vertex, string fragment, string prelude = "")
    {
        // GLSL wants #version ahead of other code, so the prelude follows it.
        string Source(string name) => $"#version 330\n{prelude}\n{Read(files, name)}";

        _shader = Raylib.LoadShaderFromMemory(Source(vertex), Source(fragment));
        // Raylib hands back its default shader when compiling fails, hence the second test.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new Source($"shaders/{fragment}", 1).Fault($"does not compile with {vertex}");

        Use();
        for (var unit = 0; unit < Samplers.Length; unit++)
        {
            var value = unit;
            // A variant that doesn't use a sampler has no location for it, and that is no error.
            if (Location(Samplers[unit]) is var location and >= 0)
                Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);
        }
    }

    public static string Read(ContentFiles files, string name) =>
        files.ReadText($"shaders/{name}") ?? throw new Source($"shaders/{name}", 1).Fault("is missing");

    public static void Bind(int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        // Back to unit 0, so that later texture calls don't change the unit just bound.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            if (Location(name) is var location and >= 0)
                Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    private int Location(string name) =>
        _locations.TryGetValue(name, out var known)
            ? known
            : _locations[name] = Raylib.GetShaderLocation(_shader, name);
}
