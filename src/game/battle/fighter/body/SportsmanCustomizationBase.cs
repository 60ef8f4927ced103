using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Puts the looks of the equipped cards on a fencer's body: the materials of helmet, jacket and legs, and the weapon;
/// and on every one of them the banner of the fencer's side and the country's name, which the body prints.
/// </summary>
public abstract class SportsmanCustomizationBase : InitableBehaviour
{
    public const string ColourProperty = "_CustomizationColor";
    public const string FlagProperty = "_FlagTex";
    public const string CountryProperty = "_CountryTex";
    public const string NameProperty = "_NameTex";

    // The shape of the name's band across the back, sharp when the back fills the screen.
    public const int NameTextWidth = 1024;
    public const int NameTextHeight = 330;
    internal const string CountryTextMaterial = "TextureContainer";

    private readonly Dictionary<ItemCardType, ItemCardDef> _setup = [];
    private readonly Dictionary<ItemCardType, int> _mapping = [];

    [Dependency]
    private SportsmanConstructor _constructor = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private Sportsman _fighter = null!;

    [Dependency]
    private SharedLogicCore _logic = null!;

    [Dependency]
    private CustomizationDataStorage? _banners;

    private Material _countryText = new();
    private Texture? _nameText;
    private string? _lettered;
    private Model? _renderer;

    public event Action OnUpdateCustomization = () => { };

    /// <summary>"Customization/" and the gender's name; Undefined counts as Man.</summary>
    public string CustomizationPath =>
        "Customization/" + (Fighter.GetGender() == PlayerChar.Woman ? "Woman" : "Man") + "/";

    public Texture? CountryTextTexture => _countryText.Texture;

    /// <summary>The fencer's name as the back of the jacket carries it, above the country's; none while it has no name.</summary>
    public Texture? NameTextTexture => _nameText;

    /// <summary>The banner of the fencer's side in the banner store: the player's is the left one, the opponent's the right.</summary>
    public Texture? FlagTexture => _banners?.GetFlag(Side);

    /// <summary>The player fences on the left, the opponent on the right.</summary>
    public CustomizationFlagType Side =>
        _fighter is { IsMainPlayer: true } ? CustomizationFlagType.Left : CustomizationFlagType.Right;

    /// <summary>The card now shown in each slot.</summary>
    public IReadOnlyDictionary<ItemCardType, ItemCardDef> Setup => _setup;

    /// <summary>Where each part's material sits on the body.</summary>
    public IReadOnlyDictionary<ItemCardType, int> MaterialMapping => _mapping;

    protected SportsmanConstructor Constructor => _constructor;

    protected GameBBMediator Mediator => _mediator;

    protected Sportsman Fighter => _fighter;

    protected SharedLogicCore Logic => _logic;

    protected Definitions Defs => _logic.Defs;

    private Model? BodyRenderer => _constructor.Body?.FindChild(SportsmanConstructor.ModelName)?.Get<Model>();

    public virtual void UpdateView(bool checkForSponsorFight) => OnModelChanged();

    /// <summary>Finds where each part's material sits on the new body, and dresses it in what the old one wore.</summary>
    public virtual void OnModelChanged()
    {
        _renderer = BodyRenderer;
        _mapping.Clear();
        foreach (var (material, index) in (_renderer?.Materials ?? []).Select((material, index) => (material, index)))
        {
            if (PartOf(material.Name) is not { } part)
            {
                EngineLog.Error("Can't parse default material name");
                break;
            }

            _mapping[part] = index;
        }

        // A body's first materials are shared with the other fencer's body, which carries another banner.
        for (var index = 0; index < (_renderer?.Materials.Count ?? 0); index++)
            Print(_renderer!.OwnMaterial(index));

        // The cards stay shown across a change of body, so the new body must be dressed in them too.
        var worn = _setup.Values.ToList();
        _setup.Clear();
        worn.ForEach(EquipItemCard);
    }

    public virtual void EquipItemCard(ItemCardDef card)
    {
        if (card.Type == ItemCardType.Weapon)
        {
            Owner.GetBelow<WeaponChanger>(includeInactive: true)?.SetWeapon(card.ItemId);
            return;
        }

        if (_setup.TryGetValue(card.Type, out var shown) && shown.Id == card.Id)
            return;

        _setup[card.Type] = card;
        if (MaterialPathOf(card) is not { } path)
            return;

        if (Owner.World.Content.Load<Material>(path) is not { } material)
        {
            EngineLog.Error($"There is no material {path}");
            return;
        }

        SetMaterial(card.Type, Dyed(material, card));
    }

    public void SetMaterial(ItemCardType type, Material material)
    {
        Print(material);
        if (_renderer == null || !_mapping.TryGetValue(type, out var index))
            return;

        var materials = _renderer.Materials.ToList();
        materials[index] = material;
        _renderer.Materials = materials;
    }

    public void SetCountryText(Texture texture)
    {
        if (!ReferenceEquals(_countryText.Texture, texture))
            _countryText.Texture?.Destroy();
        _countryText.Texture = texture;
        foreach (var material in _renderer?.Materials ?? [])
            material.Set(CountryProperty, texture);
    }

    /// <summary>A side's banner has changed in the store: every body material takes this side's again, whichever side it was.</summary>
    public void UpdateFlag(CustomizationFlagType changed)
    {
        foreach (var material in _renderer?.Materials ?? [])
            material.Set(FlagProperty, FlagTexture);
    }

    /// <summary>Letters the fencer's name for the back of the jacket, and puts it on every body material.</summary>
    public void SetNameText(string? name)
    {
        _lettered = name;
        _nameText?.Destroy();
        _nameText = string.IsNullOrWhiteSpace(name)
            ? null
            : Lettering.Of(name.Trim(), NameTextWidth, NameTextHeight, Owner.World.Content);
        foreach (var material in _renderer?.Materials ?? [])
            material.Set(NameProperty, _nameText);
    }

    /// <summary>Switches the body's pose at once.</summary>
    public void SetAnim(string state) => _constructor.Animator?.CrossFade(state, 0, 0);

    /// <summary>Dresses every empty slot in its default card.</summary>
    public void EquipDefaultReplacementItems()
    {
        foreach (var (type, card) in _logic.Context.ItemCardModule.DefaultItems)
        {
            if (!_setup.ContainsKey(type))
                EquipItemCard(card);
        }
    }

    /// <summary>Like showing a card, but the material arrives a frame later.</summary>
    public void SetCustomizationAsync(ItemCardDef card, Action onComplete)
    {
        if (_setup.TryGetValue(card.Type, out var shown) && shown.Id == card.Id)
        {
            onComplete();
            return;
        }

        _setup[card.Type] = card;
        if (MaterialPathOf(card) is { } path)
            StartRoutine(LoadLater(card, path, onComplete));
    }

    protected void RaiseUpdateCustomization() => OnUpdateCustomization();

    protected CampaignLevelDef? LevelOf(string? levelId) =>
        string.IsNullOrEmpty(levelId) ? null : Defs.LevelDefs.Find(row => row.Id == levelId);

    protected ItemCardPresetDef? PresetOf(string? presetId) =>
        string.IsNullOrEmpty(presetId) ? null : Defs.ItemCardPresets.Find(row => row.Id == presetId);

    /// <summary>Head, body, legs, weapon and banner, leaving out ids that name no card.</summary>
    protected List<ItemCardDef> CardsOf(ItemCardPresetDef preset) =>
        [
            .. new[]
            {
                preset.HeadCardId,
                preset.BodyCardId,
                preset.LegsCardId,
                preset.WeaponCardId,
                preset.BannerCardId,
            }
                .Select(id => Defs.ItemCards.Find(card => card.Id == id))
                .OfType<ItemCardDef>(),
        ];

    protected override void SafeStart()
    {
        // The container fills only the fields that the object's own class shows.
        ContainerHolder.Container.BuildUp(typeof(SportsmanCustomizationBase), this);
        _countryText = Owner.World.Content.Load<Material>(CountryTextMaterial)?.Copy() ?? new Material();
        _countryText.Name = "CurrentCountryText" + Owner.Root.Name;
        _constructor.SubscribeOnModelChanged(OnModelChanged);
        _banners?.OnChangeFlag += UpdateFlag;
    }

    // A fencer's name is given and changed by many screens: the back follows it, and carries no stand-in.
    protected override void SafeUpdate()
    {
        if (_fighter?.ShownName is var name && name != _lettered)
            SetNameText(name);
    }

    protected override void OnDestroy()
    {
        _nameText?.Destroy();
        _constructor?.UnsubscribeOnModelChanged(OnModelChanged);
        _banners?.OnChangeFlag -= UpdateFlag;
    }

    private void Print(Material material)
    {
        material.Set(FlagProperty, FlagTexture);
        material.Set(CountryProperty, CountryTextTexture);
        material.Set(NameProperty, _nameText);
    }

    private static ItemCardType? PartOf(string materialName) =>
        materialName.Contains("Helmet", StringComparison.Ordinal) ? ItemCardType.Head
        : materialName.Contains("Jacket", StringComparison.Ordinal) ? ItemCardType.Body
        : materialName.Contains("Legs", StringComparison.Ordinal) ? ItemCardType.Legs
        : null;

    private string? MaterialPathOf(ItemCardDef card)
    {
        var id = Fighter.GetGender() == PlayerChar.Woman ? card.CustomizationIdWoman : card.CustomizationIdMan;
        return Defs.CustomizationDefs.Find(row => row.Id == id) is { } look ? CustomizationPath + look.Texture : null;
    }

    private Material Dyed(Material loaded, ItemCardDef card)
    {
        var colour =
            card.Color == "" ? Colour.White
            : Defs.CustomizationColors.Find(row => row.Id == card.Color) is { } row
            && Colour.TryParse(row.Color.StartsWith('#') ? row.Color : "#" + row.Color, out var parsed)
                ? parsed
            : Colour.White;
        var copy = loaded.Copy();
        copy.Set(ColourProperty, colour);
        return copy;
    }

    private IEnumerator<Wait> LoadLater(ItemCardDef card, string path, Action onComplete)
    {
        yield return Wait.Frame;
        if (Owner.World.Content.Load<Material>(path) is not { } material)
            yield break;

        SetMaterial(card.Type, Dyed(material, card));
        onComplete();
    }
}
