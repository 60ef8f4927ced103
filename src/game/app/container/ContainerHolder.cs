namespace Tavrel;

/// <summary>The one container of the running game. It is empty until the composition root sets its own.</summary>
public sealed class ContainerHolder : WorldSystem
{
    private Container _container = new();

    public static Container Container
    {
        get => World.Current.Get<ContainerHolder>()._container;
        set => World.Current.Get<ContainerHolder>()._container = value;
    }
}
