/*
 * Shows one weapon model at a time: a change of the bound text reaches OnChange, which hands the
 * name to ApplyNewValue to destroy the old model and spawn the template of that name under the
 * slot. _currentWeapon is the model to destroy on the next change.
 */
using System.Numerics;
using UiData;

namespace Tavrel;

/// <summary>Hangs the weapon model named by a bound text on a preview point, with a collider to turn it by.</summary>
public sealed class WeaponPreviewSpawner : UIBinding
{
    private static readonly Vector3 ColliderPosition = new(0, 0, 0.33f);

    [Authored]
    private List<Template> _weapons = [];

    [Authored]
    private Template? _weaponCollider;

    [Authored]
    private SceneObject? _slot;

    private SceneObject? _currentWeapon;

    public void ApplyNewValue(string? newValue)
    {
        // The old model goes before the lookup, so a name without a template leaves the point
        // empty.
        _currentWeapon?.Destroy();
        _currentWeapon = null;
        if (_slot == null || _weapons.FirstOrDefault(weapon => weapon.Name == newValue) is not { } template)
            return;

        var weapon = template.Spawn(_slot);
        weapon.Transform.LocalPosition = Vector3.Zero;
        weapon.Transform.LocalRotation = Quaternion.Identity;
        // Inactive parts take the slot's layer too; the collider is spawned later, so this loop
        // does not reach it.
        foreach (var each in weapon.Subtree(includeInactive: true))
            each.Layer = _slot.Layer;
        _currentWeapon = weapon;
        if (_weaponCollider?.Spawn(weapon) is not { } collider)
            return;

        collider.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        collider.Transform.LocalPosition = ColliderPosition;
    }

    protected override void Bind() => Watch<string?>(Path);

    protected override void OnChange() => ApplyNewValue(Find<string?>(Path)?.GetValue());
}
