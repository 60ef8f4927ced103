namespace Tavrel;

/// <summary>A point in a 3D preview on which a weapon model hangs, with the turntable that shows it.</summary>
public sealed class WeaponPreviewSlot : Behaviour
{
    [Authored]
    private SceneObject? _slot;

    [Authored]
    private ObjectPreview? _objectPreview;

    public SceneObject? Slot => _slot;

    public ObjectPreview? ObjectPreview => _objectPreview;
}
