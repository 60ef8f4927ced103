using Tavrel.Engine;
using Tavrel.Workshop.Fencing;

namespace Tavrel.Workshop.Roads.Bouts;

/// <summary>Answers each marker of the slide-tap drill with its key (attack or parry) while it is in the check area.</summary>
internal sealed class MarkerHands(World world) : IHands
{
    private Key? _down;

    public string Name => "markers";

    public void Act()
    {
        if (_down is { } held)
        {
            world.Input.PostUp(held);
            _down = null;
            return;
        }

        var active = world.Scenes.FindAll<QTESequenceElementModel>().FirstOrDefault(marker => marker.IsActive());
        if (active == null)
            return;

        _down = active.Type == QTESequenceElementType.Attack ? Key.J : Key.L;
        world.Input.PostDown(_down.Value);
    }

    public void LetGo()
    {
        if (_down is { } held)
            world.Input.PostUp(held);
        _down = null;
    }
}
