using System.Numerics;

namespace Tavrel.Engine;

/// <summary>How a surface looks. One that is loaded is shared: change a <see cref="Copy"/>.</summary>
public sealed class Material : IAsset, IPrepared
{
    /// <summary>The file's name, when none is given.</summary>
    public string Name { get; set; } = "";

    public Blending Blending { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public float Opacity { get; set; } = 1;

    public Texture? Texture { get; set; }

    /// <summary>A second picture, laid over the first.</summary>
    public Texture? Decal { get; set; }

    public float DecalOpacity { get; set; } = 1;

    /// <summary>Tints the decal alone, so that a white pattern can take a colour of its own.</summary>
    public Colour DecalColour { get; set; } = Colour.White;

    /// <summary>The flag that the surfaces of its mesh that print one show, such as the banner on a fencer's mask.</summary>
    public Texture? Flag { get; set; }

    /// <summary>Light letters on dark, printed in ink where its mesh prints the country's name.</summary>
    public Texture? CountryText { get; set; }

    /// <summary>Light letters on dark, printed in ink above the country's name: the wearer's own.</summary>
    public Texture? NameText { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>From 0, lit by the scene, to 1, showing its own colour whatever the light.</summary>
    public float Glow { get; set; }

    public float Gloss { get; set; } = 0.1f;

    /// <summary>A light along its edges, on top of the scene's.</summary>
    public Colour Rim { get; set; } = Colour.Clear;

    /// <summary>
    /// Metal thread in the picture, such as a gold trim: where the picture is warmer than white it takes a highlight
    /// of its own colour as the light and the eye move, with this strength from 0 (none) to 1.
    /// </summary>
    public float Glint { get; set; }

    /// <summary>
    /// For things only a few pixels thin, such as a blade: the least width across, in pixels of the picture, that
    /// its outline is widened to, so that it shows as one line and never falls apart between pixels. 0 leaves it.
    /// </summary>
    public float LeastPixels { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>For floors: whatever casts a shadow darkens it.</summary>
    public bool TakesShadows { get; set; }

    /// <summary>The names by which the game sets its fields, such as "_RimColor: rim".</summary>
    public Dictionary<string, string> Names { get; set; } = [];

    internal static Material Plain { get; } = new();

    public void Prepare(Source source, ContentStore content)
    {
        Name = Name == "" ? System.IO.Path.GetFileNameWithoutExtension(source.File) : Name;
        if (Names.Keys.FirstOrDefault(name => !Has(name)) is { } broken)
            throw source.Fault($"{broken} stands for \"{Names[broken]}\", which is not a field of a material");
    }

    public Material Copy() => (Material)MemberwiseClone();

    public bool Has(string name) => Member(name) != null;

    /// <summary>A name that this material does not have is ignored.</summary>
    public void Set<T>(string name, T value) => Member(name)?.Set(this, value);

    /// <summary>The type's default for a name that this material does not have.</summary>
    public T? Get<T>(string name) =>
        (Member(name)?.Info as System.Reflection.PropertyInfo)?.GetValue(this) is T value ? value : default;

    private AuthoredMember? Member(string name)
    {
        var usual = name switch
        {
            "_Color" => nameof(Colour),
            "_MainTex" => nameof(Texture),
            "_FlagTex" => nameof(Flag),
            "_CountryTex" => nameof(CountryText),
            "_NameTex" => nameof(NameText),
            _ => null,
        };
        return (Names.GetValueOrDefault(name) ?? usual) is { } field
            ? AuthoredMember.Find(typeof(Material), field)
            : null;
    }
}
