namespace Tavrel;

/// <summary>Keeps each marker of a fighting-school panel over its slot, every frame.</summary>
public sealed class StyleActionItemAligner : Behaviour
{
    [Authored]
    private List<SceneObject> _slots = [];

    protected override void OnUpdate()
    {
        for (var index = 0; index < _slots.Count && index < Owner.Children.Length; index++)
            Owner.Children[index].Transform.Position = _slots[index].Transform.Position;
    }
}
