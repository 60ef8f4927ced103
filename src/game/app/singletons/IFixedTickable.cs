namespace Tavrel;

/// <summary>Is called for every sixtieth of a second of game time while it is registered with the <see cref="TickableManager"/>.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
