/*
 * Spawns a man and a woman fencer, puts the neutral flag on both, and marks one as chosen by
 * dimming the other. OnCreate places the pair and selects the man, so there is a choice on show
 * before a caller makes one. Each Fighter keeps copies of its materials, and both Select and
 * Deselect start from those copies, so switching back and forth does not add up. OnStart then runs
 * a routine that sends each fencer's animator its own trigger.
 */
namespace Tavrel;

/// <summary>The small stage of the gender screen: the two fencers, the chosen one lit and the other dimmed.</summary>
public sealed class ChooseGenderScene : Behaviour
{
    public const string FlagTexture = "_FlagTex";
    public const string CountryTexture = "_CountryTex";
    public const string ColourName = "_Color";
    public const string GlossName = "_Gloss";
    public const string FlagOpacityName = "_FlagOpacity";

    private const int FlagWidth = 1024;
    private const int FlagHeight = 512;
    private const int CountryTextWidth = 256;
    private const int CountryTextHeight = 128;

    [Authored]
    private Template? _maleTemplate;

    [Authored]
    private Template? _femaleTemplate;

    [Authored]
    private Transform? _maleSlot;

    [Authored]
    private Transform? _femaleSlot;

    private Fighter _male;
    private Fighter _female;

    /// <summary>The one in front: 0 for the man, 1 for the woman.</summary>
    public int Selected { get; private set; }

    public void SelectMale()
    {
        (Selected, _male, _female) = (0, Select(_male), Deselect(_female));
    }

    public void SelectFemale()
    {
        (Selected, _male, _female) = (1, Deselect(_male), Select(_female));
    }

    protected override void OnCreate()
    {
        _male = Place(_maleTemplate, _maleSlot);
        _female = Place(_femaleTemplate, _femaleSlot);
        SelectMale();
    }

    protected override void OnStart() => StartRoutine(Turn());

    private static Fighter Place(Template? template, Transform? slot)
    {
        // With no template, no spawned object or no renderer below it, the result is a default
        // Fighter with a null Body, which Select and Deselect let through untouched. The first
        // renderer found serves as the body.
        if (template?.Spawn(slot?.Owner) is not { } fighter || fighter.GetAllBelow<Renderer>() is not [var body, ..])
            return default;

        var flag = TextureCache.LoadTextureFromCache(
            TextureCache.FlagsFolder,
            ChooseGenderScreen.NeutralCountry,
            FlagWidth,
            FlagHeight,
            TextureFormat.RGB565
        );
        var country = TextureCache.LoadTextureFromCache(
            TextureCache.CountryTextFolder,
            ChooseGenderScreen.NeutralCountry,
            CountryTextWidth,
            CountryTextHeight,
            TextureFormat.RGB565
        );
        for (var part = 0; part < body.Materials.Count; part++)
        {
            var material = body.OwnMaterial(part);
            material.Set(FlagTexture, flag);
            material.Set(CountryTexture, country);
        }

        // The copies are taken after the textures are set; taken earlier, they would bring back a
        // look without the flag.
        return new Fighter(fighter, body, [.. body.Materials.Select(material => material.Copy())]);
    }

    // The chosen fencer gets back the look its materials had once the flags were on.
    private static Fighter Select(Fighter fighter)
    {
        // A default Fighter has a null Defaults list, so this return must come before the loop
        // reads it.
        if (fighter.Body is not { } body)
            return fighter;

        // Each default is copied again, so that the dimming in Deselect changes the copy on the
        // body and not the kept default.
        for (var part = 0; part < body.Materials.Count && part < fighter.Defaults.Count; part++)
            body.Materials[part] = fighter.Defaults[part].Copy();
        return fighter;
    }

    private static Fighter Deselect(Fighter fighter)
    {
        // Going back to the defaults first keeps the dimming at one half: a red of 0.8 becomes 0.4
        // however often the fencer is deselected, not 0.2 the second time.
        Select(fighter);
        foreach (var material in fighter.Body?.Materials ?? [])
        {
            var colour = material.Get<Engine.Colour>(ColourName);
            material.Set(
                ColourName,
                new Engine.Colour(colour.R * 0.5f, colour.G * 0.5f, colour.B * 0.5f, colour.A * 0.5f)
            );
            material.Set(GlossName, 0f);
            material.Set(FlagOpacityName, material.Get<float>(FlagOpacityName) / 2);
        }

        return fighter;
    }

    private IEnumerator<Wait> Turn()
    {
        yield return Wait.Frame;
        _male.Root?.Get<Animator>()?.SetTrigger("Left");
        _female.Root?.Get<Animator>()?.SetTrigger("Right");
    }

    private readonly record struct Fighter(SceneObject? Root, Renderer? Body, List<Engine.Material> Defaults);
}
