using KorvoLib.AnimationExtensions;
using S;
using Tavrel.Engine;

namespace Tavrel;

/// <summary>Builds a fencer's body for its gender, finds the named parts that others need, and announces each new body.</summary>
public sealed class SportsmanConstructor : Behaviour
{
    public const string ChestOriginName = "VX_Chest_M";
    public const string ChestCollisionName = "MaleChestCollision";
    public const string HeadCollisionName = "HeadCollision";
    public const string ModelName = "sportsman_model";
    public const string FlaresName = "HelmetFlares";
    public const string CharactersPath = "Characters/";

    private Transform? _raycastOrigin;
    private Sportsman? _fighter;

    /// <summary>Raised after each new body is built.</summary>
    public event Action OnModelChanged = () => { };

    public List<PlayerCharToModel> Characters { get; set; } =
    [
        new() { CharType = PlayerChar.Man, TemplateName = "Man" },
        new() { CharType = PlayerChar.Woman, TemplateName = "Woman" },
        new() { CharType = PlayerChar.Undefined, TemplateName = "Man" },
    ];

    public string RaycastOriginSlotName { get; set; } = "Cylinder001";

    public string SparksSlotName { get; set; } = "WEAPON_SPARKS_LOC";

    public string WireSlotName { get; set; } = "WireLoc";

    /// <summary>The body now worn, a child of the fighter.</summary>
    public SceneObject? Body { get; private set; }

    public string CurrentTemplateName { get; private set; } = "";

    public Transform? RaycastOrigin => _raycastOrigin ??= Body?.Transform.FindInChildren(RaycastOriginSlotName);

    public Transform? RapiereSparksSlot { get; private set; }

    public Transform? ChestOrigin { get; private set; }

    public Transform? WireSlot { get; private set; }

    public Collider? ChestHitBox { get; private set; }

    public Collider? HeadHitBox { get; private set; }

    /// <summary>Chest, then head.</summary>
    public Collider[] HitBoxes { get; private set; } = [];

    public Model? BodyRenderer { get; private set; }

    public Model[] HelmetFlares { get; private set; } = [];

    public bool InitDone { get; private set; }

    public Animator? Animator => Body?.Get<Animator>();

    public AnimatorAligner? AnimatorAligner => Body?.Get<AnimatorAligner>();

    public AnimEventProcessor? AnimEventProcessor => Body?.Get<AnimEventProcessor>();

    public AnimEventDispatcher? AnimEventDispatcher => Body?.Get<AnimEventDispatcher>();

    public PlayerChar Gender => Fighter.GetGender();

    private Sportsman Fighter => _fighter ??= Owner.Require<Sportsman>();

    /// <summary>Builds the body for the fighter's gender, and rebuilds it whenever the gender changes.</summary>
    public void Construct()
    {
        _fighter = Owner.Require<Sportsman>();
        InstantiateCharacter(TemplateFor(Gender));
        _fighter.OnChangeCharacter -= OnChangeCharacter;
        _fighter.OnChangeCharacter += OnChangeCharacter;
    }

    public void InstantiateCharacter(string templateName)
    {
        if (templateName == "" || templateName == CurrentTemplateName)
            return;

        Body?.DestroyNow();
        CurrentTemplateName = templateName;
        _raycastOrigin = null;
        var template = Owner.World.Content.Require<Template>(CharactersPath + templateName);
        Body = template.Spawn(Owner);
        FindParts(Body);
        Owner.GetBelow<SportsmanVFXController>(includeInactive: true)?.Init(Body);
        foreach (var node in Body.Subtree(includeInactive: true))
            node.Layer = Layers.Character;

        OnModelChanged();
        Owner.GetBelow<WeaponChanger>(includeInactive: true)?.UpdateWeapon();
        InitDone = true;
    }

    /// <summary>Wears the body of another gender for a look, leaving the fighter's own gender as it is.</summary>
    public void TryOnBodyOf(PlayerChar gender) => InstantiateCharacter(TemplateFor(gender));

    /// <summary>Back into the body of the fighter's own gender after a look at another.</summary>
    public void WearOwnBody() => InstantiateCharacter(TemplateFor(Gender));

    /// <summary>Calls the action at once when a body exists, and after every new body.</summary>
    public void SubscribeOnModelChanged(Action action)
    {
        if (Body != null)
            action();

        OnModelChanged += action;
    }

    public void UnsubscribeOnModelChanged(Action action) => OnModelChanged -= action;

    /// <summary>Shows or hides the fighter, and lets rays through it or not.</summary>
    public void SetEnabled(bool enabled)
    {
        foreach (var renderer in Owner.GetAllBelow<Renderer>())
            renderer.Enabled = enabled;

        foreach (var collider in Owner.GetAllBelow<Collider>())
            collider.Enabled = enabled;
    }

    public bool IsVisible() => BodyRenderer is { Enabled: true };

    protected override void OnDestroy()
    {
        if (_fighter != null)
            _fighter.OnChangeCharacter -= OnChangeCharacter;
    }

    private string TemplateFor(PlayerChar gender) =>
        Characters.Find(entry => entry.CharType == gender)?.TemplateName ?? "";

    private void OnChangeCharacter()
    {
        if (Gender != PlayerChar.Undefined)
            InstantiateCharacter(TemplateFor(Gender));
    }

    private void FindParts(SceneObject body)
    {
        RapiereSparksSlot = body.Transform.FindInChildren(SparksSlotName);
        ChestOrigin = body.Transform.FindInChildren(ChestOriginName);
        WireSlot = body.Transform.FindInChildren(WireSlotName);
        ChestHitBox = body.FindInChildren(ChestCollisionName)?.Get<Collider>();
        HeadHitBox = body.FindInChildren(HeadCollisionName)?.Get<Collider>();
        BodyRenderer = body.FindInChildren(ModelName)?.Get<Model>();
        HitBoxes = [.. new[] { ChestHitBox, HeadHitBox }.OfType<Collider>()];
        HelmetFlares = body.FindInChildren(FlaresName) is { } flares
            ? [.. flares.GetAllBelow<Model>(includeInactive: true)]
            : [];
    }
}
