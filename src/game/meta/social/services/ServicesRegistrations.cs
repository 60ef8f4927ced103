namespace Tavrel;

/// <summary>The outside services that the player signs in to, and their desktop stand-ins.</summary>
public static class ServicesRegistrations
{
    extension(Container container)
    {
        public Container RegisterOutsideServices() =>
            container
                .RegisterInstance<IGameService>(World.Current.Get<LocalGameService>())
                .RegisterSceneSingleton<PlayGamesController>();
    }
}
