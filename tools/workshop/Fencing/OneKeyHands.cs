using Tavrel.Engine;

namespace Tavrel.Workshop.Fencing;

/// <summary>Presses the attack key over and over, whatever happens: the player that a good opponent must punish.</summary>
internal sealed class OneKeyHands(World world) : IHands
{
    // Steps between two presses: five a second.
    private const int Period = 12;

    private int _steps;
    private bool _isDown;

    public string Name => "one key";

    public void Act()
    {
        if (_isDown)
        {
            world.Input.PostUp(Key.J);
            _isDown = false;
        }

        if (++_steps % Period != 0)
            return;

        world.Input.PostDown(Key.J);
        _isDown = true;
    }

    public void LetGo()
    {
        if (_isDown)
            world.Input.PostUp(Key.J);
        _isDown = false;
    }
}
