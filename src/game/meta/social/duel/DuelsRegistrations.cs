namespace Tavrel;

/// <summary>The services of the duels, the leagues, the club and the social service that others ask the container for.</summary>
public static class DuelsRegistrations
{
    extension(Container container)
    {
        public Container RegisterDuelsAndClub() =>
            container
                .RegisterSceneSingleton<PvpConnectionChecker>()
                .RegisterSceneSingleton<BotGenerator>()
                .RegisterSceneSingleton<FacebookFriendProfileHolder>()
                .RegisterSceneSingleton<FacebookLogin>()
                .RegisterSceneSingleton<FacebookApiRequestQueue>()
                .RegisterSingleton<LeaguesService>();
    }
}
