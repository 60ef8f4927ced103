namespace Tavrel;

/// <summary>Pins each of its children onto the slot of the same number.</summary>
public sealed class SlotItemAligner : Behaviour
{
    [Authored]
    private bool _setSize;

    private IReadOnlyList<SceneObject> _overridenSlots = [];

    public List<SceneObject> Slots { get; set; } = [];

    /// <summary>An empty list brings its own slots back.</summary>
    public void OverrideSlots(IReadOnlyList<SceneObject> slots)
    {
        _overridenSlots = slots;
        Align();
    }

    public void Align()
    {
        var slots = _overridenSlots.Count > 0 ? _overridenSlots : Slots;
        for (var index = 0; index < Math.Min(Owner.Children.Length, slots.Count); index++)
        {
            var (child, slot) = (Owner.Children[index], slots[index]);
            child.Transform.Position = slot.Transform.Position;
            child.Transform.Rotation = slot.Transform.Rotation;
            if (_setSize)
                child.Box.Size = slot.Box.Size;
        }
    }

    protected override void OnUpdate() => Align();

    protected override void OnLateUpdate() => Align();
}
