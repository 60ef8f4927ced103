/*
 * Swaps the weapon a fencer holds by spawning its template under the fencer and moving its bones
 * onto the matching bones of the body, so that it follows the hand. Each change goes through
 * SetWeapon, whether it comes from a new body, an equipped card or the level's preset for the
 * opponent. The moved bones leave the weapon's own object, so they are tracked and destroyed
 * separately.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Puts the weapon of the weapon card in the fencer's hand, binding the weapon's bones to the hand's.</summary>
public sealed class WeaponChanger : InitableBehaviour
{
    public const string BonePrefix = "VX_";
    internal const string WeaponsPath = "WeaponsIngame/";

    private static readonly string[] BoneNames = ["gun", "gun1", "gun2", "gun3", "gun4", "gun5", "gun6", "gun7"];

    /// <summary>
    /// Bones now parented to the body; destroying CurrentWeapon alone would leave them hanging
    /// there.
    /// </summary>
    private readonly List<SceneObject> _boundBones = [];

    [Dependency]
    private SharedLogicCore _logic = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    private Sportsman? _fighter;
    private bool _subscribed;

    public event Action OnWeaponChanged = () => { };

    public SceneObject? CurrentWeapon { get; private set; }

    public void SetWeapon(string weaponId)
    {
        // The old weapon goes before the new one is loaded, so an unknown id leaves the hand empty
        // and raises no OnWeaponChanged.
        RemoveWeapon();
        if (Owner.World.Content.Load<Template>(WeaponsPath + weaponId) is not { } template)
        {
            EngineLog.Error("Can't instantiate weapon " + weaponId);
            return;
        }

        var weapon = template.Spawn(Owner);
        CurrentWeapon = weapon;
        foreach (var node in weapon.Subtree(includeInactive: true))
            node.Layer = Owner.Layer;

        weapon.Transform.SetLocalPose(System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        // The first bone must be bound before the others, which are searched for below this pair.
        // If either side lacks it, the weapon stays unbound at the fencer's origin, and listeners
        // are still told.
        if (
            Bind(Owner.FindInChildren(BonePrefix + BoneNames[0]), weapon.FindInChildren(BonePrefix + BoneNames[0]))
            is not var (hand, own)
        )
        {
            OnWeaponChanged();
            return;
        }

        // Runs from gun7 down to gun1, so a bone nested under a lower-numbered one is found and
        // moved before its parent leaves this subtree.
        for (var index = BoneNames.Length - 1; index >= 1; index--)
            Bind(hand.FindInChildren(BonePrefix + BoneNames[index]), own.FindInChildren(BonePrefix + BoneNames[index]));

        OnWeaponChanged();
    }

    /// <summary>Shows the weapon card that the profile has equipped.</summary>
    public void UpdateWeapon()
    {
        // The body builder asks as soon as the body exists, before this changer has had its start.
        var logic = _logic ?? ContainerHolder.Container.Resolve<SharedLogicCore>();
        // With no weapon card equipped, the current weapon stays.
        if (logic?.Context.ItemCardModule.GetEquippedCardDefByType(ItemCardType.Weapon) is { } card)
            SetWeapon(card.ItemId);
    }

    protected override void SafeStart()
    {
        _fighter = Owner.GetAbove<Sportsman>(includeInactive: true);
        if (_fighter == null || _fighter.IsMainPlayer)
        {
            _logic.Context.ItemCardModule.NewCardEquipped += OnNewCard;
            _subscribed = true;
            return;
        }

        // The opponent's weapon is looked up from level to preset to card; if a link is missing,
        // the weapon stays as it was.
        if (
            _mediator is { CurrentLevelId: { Length: > 0 } levelId }
            && _logic.Defs.LevelDefs.Find(row => row.Id == levelId) is { } level
            && _logic.Defs.ItemCardPresets.Find(row => row.Id == level.OppCustomization) is { } preset
            && _logic.Defs.ItemCards.Find(row => row.Id == preset.WeaponCardId) is { } weapon
        )
            SetWeapon(weapon.ItemId);
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
            _logic.Context.ItemCardModule.NewCardEquipped -= OnNewCard;
    }

    private void OnNewCard(ItemCardDef card)
    {
        if (card.Type == ItemCardType.Weapon)
            SetWeapon(card.ItemId);
    }

    /// <summary>Hangs the weapon's bone on the hand's, where the hand's bone is.</summary>
    private (SceneObject Hand, SceneObject Own)? Bind(SceneObject? hand, SceneObject? own)
    {
        if (hand == null || own == null)
            return null;

        own.SetParent(hand);
        // Zeroed after the reparenting, because a local pose is relative to the new parent.
        own.Transform.SetLocalPose(System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        _boundBones.Add(own);
        return (hand, own);
    }

    private void RemoveWeapon()
    {
        for (var index = _boundBones.Count - 1; index >= 0; index--)
            _boundBones[index].DestroyNow();

        _boundBones.Clear();
        CurrentWeapon?.DestroyNow();
        CurrentWeapon = null;
    }
}
