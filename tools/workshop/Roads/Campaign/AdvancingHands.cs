using Tavrel.Engine;
using Tavrel.Workshop.Fencing;

namespace Tavrel.Workshop.Roads.Campaign;

/// <summary>Walks on into the opponent's blade and never lifts its own: a bout that is lost.</summary>
internal sealed class AdvancingHands(World world) : IHands
{
    private bool _holding;

    public string Name => "advancing";

    public void Act()
    {
        if (_holding)
            return;
        world.Input.PostDown(Key.D);
        _holding = true;
    }

    public void LetGo()
    {
        if (_holding)
            world.Input.PostUp(Key.D);
        _holding = false;
    }
}
