namespace Tavrel;

/// <summary>The banners that the two fencers carry now: the cloth in the room, the flag of the HUD and the one behind the versus screen.</summary>
public sealed class CustomizationDataStorage : Behaviour
{
    private const string TextureContainer = "TextureContainer";

    private readonly Dictionary<CustomizationFlagType, Material> _textures = [];
    private readonly Dictionary<CustomizationFlagType, Material> _texturesFlagForHud = [];
    private readonly Dictionary<CustomizationFlagType, Material> _texturesFlagForVsBackground = [];

    /// <summary>A side's cloth has been replaced. It starts with an empty handler, so raising it never fails.</summary>
    public event Action<CustomizationFlagType> OnChangeFlag = _ => { };

    /// <summary>The texture handed over belongs to the store from now on; the one it replaces is destroyed.</summary>
    public void SetFlag(CustomizationFlagType flag, Texture texture)
    {
        Replace(_textures, flag, texture);
        OnChangeFlag(flag);
    }

    public void SetFlagForHud(CustomizationFlagType flag, Texture texture) =>
        Replace(_texturesFlagForHud, flag, texture);

    public void SetFlagForVsBackground(CustomizationFlagType flag, Texture texture) =>
        Replace(_texturesFlagForVsBackground, flag, texture);

    public Texture? GetFlag(CustomizationFlagType flag) => _textures.GetValueOrDefault(flag)?.Texture;

    public Texture? GetFlagForHud(CustomizationFlagType flag) => _texturesFlagForHud.GetValueOrDefault(flag)?.Texture;

    public Texture? GetFlagForVsBackground(CustomizationFlagType flag) =>
        _texturesFlagForVsBackground.GetValueOrDefault(flag)?.Texture;

    protected override void OnCreate()
    {
        var container = World.Content.Load<Material>(TextureContainer) ?? new Material();
        Add(_textures, "leftFlagStorage", "rightFlagStorage");
        Add(_texturesFlagForHud, "leftFlagStorageHud", "rightFlagStorageHud");
        Add(_texturesFlagForVsBackground, "leftFlagStorageVsBackground", "rightFlagStorageVsBackground");

        void Add(Dictionary<CustomizationFlagType, Material> map, string left, string right)
        {
            map[CustomizationFlagType.Left] = Named(container.Copy(), left);
            map[CustomizationFlagType.Right] = Named(container.Copy(), right);
        }
    }

    private static Material Named(Material material, string name)
    {
        material.Name = name;
        material.Texture = null;
        return material;
    }

    private static void Replace(
        Dictionary<CustomizationFlagType, Material> map,
        CustomizationFlagType flag,
        Texture texture
    )
    {
        if (!map.TryGetValue(flag, out var material))
            return;

        if (!ReferenceEquals(material.Texture, texture))
            material.Texture?.Destroy();
        material.Texture = texture;
    }
}
