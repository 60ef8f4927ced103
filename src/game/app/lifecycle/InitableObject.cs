namespace Tavrel;

/// <summary>A plain object whose dependencies are filled as it is made.</summary>
public abstract class InitableObject
{
    protected InitableObject() => ContainerHolder.Container.BuildUp(GetType(), this);
}
