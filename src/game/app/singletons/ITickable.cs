namespace Tavrel;

/// <summary>Is called every frame while it is registered with the <see cref="TickableManager"/>.</summary>
public interface ITickable
{
    void Tick();
}
