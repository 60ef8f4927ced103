/*
 * Dresses a model by swapping materials on its body renderer. UpdateView is the way in: it
 * initializes on first use, loads the default flag textures, stamps them on the present materials
 * and then picks the cards of the chosen outfit. Each card passes through EquipItemCard, which
 * builds a tinted copy of its look and puts it in the slot that Initialize found from the material
 * names.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Dresses a stand-alone fencer model, such as the messenger of the event box, in the player's kit, the current
/// opponent's or a named outfit, under the default flag.
/// </summary>
public sealed class SportsmanEquipCardsShowcaseUI : Behaviour
{
    public const string PlayerPreset = "player";
    public const string OpponentPreset = "opponent";

    [Authored]
    private Model? _bodyRenderer;

    [Authored]
    private Animator? _bodyAnimator;

    [Authored]
    private PlayerChar _gender;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private SharedLogicCore _logic = null!;

    /// <summary>
    /// Index of each body part in the renderer's material list; a part without an entry keeps its
    /// present material.
    /// </summary>
    private readonly Dictionary<ItemCardType, int> _materialSlots = [];
    private readonly Dictionary<ItemCardType, ItemSetting> _shown = [];
    private Texture? _banner;
    private Texture? _countryText;
    private Material? _countryTextMaterial;
    private bool _initialized;

    public enum Preset
    {
        Left = 0,
        Right = 1,
        Custom = 2,
    }

    /// <summary>The outfit now shown.</summary>
    public Preset ShownPreset { get; private set; }

    /// <summary>The card now shown for each part of the body.</summary>
    public IReadOnlyDictionary<ItemCardType, ItemSetting> Shown => _shown;

    /// <summary>Where the looks of the model's gender are kept.</summary>
    public string CustomizationPath => _gender == PlayerChar.Woman ? "Customization/Woman/" : "Customization/Man/";

    /// <summary>
    /// Runs before anything reads the injected logic or mediator, since BuildUp is what fills them.
    /// UpdateView calls it if nobody has.
    /// </summary>
    public void Initialize()
    {
        _initialized = true;
        ContainerHolder.Container.BuildUp(this);
        _countryTextMaterial = World.Content.Load<Material>("TextureContainer")?.Copy() ?? new Material();
        _countryTextMaterial.Name = "CurrentCountryText" + Owner.Root.Name;
        _materialSlots.Clear();
        foreach (
            var (material, index) in (_bodyRenderer?.Materials ?? []).Select((material, index) => (material, index))
        )
        {
            // The match is case-sensitive and the first hit wins: a name containing "Jacket" at
            // index 1 makes slot 1 the Body slot.
            ItemCardType? part =
                material.Name.Contains("Helmet", StringComparison.Ordinal) ? ItemCardType.Head
                : material.Name.Contains("Jacket", StringComparison.Ordinal) ? ItemCardType.Body
                : material.Name.Contains("Legs", StringComparison.Ordinal) ? ItemCardType.Legs
                : null;
            if (part is not { } type)
            {
                Debug.LogError("Can't parse default material name");
                break;
            }

            _materialSlots[type] = index;
        }
    }

    public void UpdateView(string presetId)
    {
        if (!_initialized)
            Initialize();

        // Any id but the two constants counts as Custom and is later looked up as a preset id.
        ShownPreset = presetId switch
        {
            OpponentPreset => Preset.Right,
            PlayerPreset => Preset.Left,
            _ => Preset.Custom,
        };
        // Both textures must be loaded before any card is equipped, because SetFlags reads them
        // from the fields.
        _banner = TextureCache.LoadTextureFromCache(
            TextureCache.FlagsFolder,
            TextureCache.DefaultCountry,
            TextureCache.FlagWidth,
            TextureCache.FlagHeight,
            TextureFormat.RGB565
        );
        _countryText = TextureCache.LoadTextureFromCache(
            TextureCache.CountryTextFolder,
            TextureCache.DefaultCountry,
            TextureCache.CountryTextWidth,
            TextureCache.CountryTextHeight,
            TextureFormat.RGB565
        );
        // Materials already worn are stamped here, as a card that is still shown returns early
        // from EquipItemCard and would miss the new textures.
        foreach (var material in _bodyRenderer?.Materials ?? [])
            SetFlags(material);

        if (ShownPreset == Preset.Left)
        {
            var cards = _logic.Context.ItemCardModule;
            foreach (
                var type in new[]
                {
                    ItemCardType.Head,
                    ItemCardType.Body,
                    ItemCardType.Legs,
                    ItemCardType.Weapon,
                    ItemCardType.Banner,
                }
            )
            {
                if (cards.GetEquippedCardDefByType(type) is { } card)
                    EquipItemCard(card);
            }

            return;
        }

        // The opponent's outfit is named by the current level, so the word "opponent" gives way to
        // that id before the lookup.
        if (ShownPreset == Preset.Right || presetId == "")
            presetId = _logic.Defs.LevelDefsById.GetValueOrDefault(_mediator.CurrentLevelId)?.OppCustomization ?? "";

        if (_logic.Defs.ItemCardPresetsById.GetValueOrDefault(presetId) is not { } preset)
        {
            Debug.LogError($"No card preset {presetId} to dress the showcase in");
            return;
        }

        // An id with no card is passed over, and that part keeps what it wore.
        foreach (var id in new[] { preset.HeadCardId, preset.BodyCardId, preset.LegsCardId })
        {
            if (_logic.Defs.ItemCardsById.GetValueOrDefault(id) is { } card)
                EquipItemCard(card);
        }
    }

    public void PlayAnimation(string stateName) => _bodyAnimator?.Play(stateName);

    private void EquipItemCard(ItemCardDef card)
    {
        // The player's list also brings a weapon and a banner, which have no material on the body.
        if (card.Type is ItemCardType.Banner or ItemCardType.Weapon)
            return;
        // Compared by id alone, which spares a reload when the same outfit is asked for again.
        if (_shown.TryGetValue(card.Type, out var shown) && shown.Item.Id == card.Id)
            return;

        _shown[card.Type] = new ItemSetting(card, card.Color);
        var defs = _logic.Defs;
        // The row's value may come with or without its hash: "FF0000" is parsed as "#FF0000". An
        // unknown colour id or a value that does not parse gives white.
        var colour =
            card.Color != ""
            && defs.CustomizationColors.Find(row => row.Id == card.Color) is { } row
            && Colour.TryParse(row.Color.StartsWith('#') ? row.Color : "#" + row.Color, out var parsed)
                ? parsed
                : Colour.White;
        var lookId = _gender == PlayerChar.Woman ? card.CustomizationIdWoman : card.CustomizationIdMan;
        if (defs.CustomizationDefs.Find(look => look.Id == lookId) is not { } look)
            return;

        // Tint and flags go on a copy, so the loaded material stays unchanged for other models.
        if (World.Content.Load<Material>(CustomizationPath + look.Texture)?.Copy() is not { } material)
            return;

        material.Set(SportsmanCustomizationBase.ColourProperty, colour);
        SetFlags(material);
        if (_bodyRenderer == null || !_materialSlots.TryGetValue(card.Type, out var index))
            return;

        // The whole list is assigned back with one entry replaced, so the other parts keep their
        // materials.
        var materials = _bodyRenderer.Materials.ToList();
        materials[index] = material;
        _bodyRenderer.Materials = materials;
    }

    private void SetFlags(Material material)
    {
        material.Set(SportsmanCustomizationBase.FlagProperty, _banner);
        material.Set(SportsmanCustomizationBase.CountryProperty, _countryText);
    }

    /// <summary>A card shown on the model, and the colour that it wears.</summary>
    public sealed record ItemSetting(ItemCardDef Item, string ColorId);
}
