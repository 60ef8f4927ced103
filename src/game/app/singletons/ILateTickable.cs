namespace Tavrel;

/// <summary>Is called late in every frame while it is registered with the <see cref="TickableManager"/>.</summary>
public interface ILateTickable
{
    void LateTick();
}
