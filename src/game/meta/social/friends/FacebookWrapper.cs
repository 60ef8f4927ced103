namespace Tavrel;

/// <summary>Whether the social service is there at all, and whether the player is signed in to it.</summary>
public static class FacebookWrapper
{
    public static bool IsInitialized => Network.IsInitialized;

    public static bool IsLoggedIn => Network.IsLoggedIn;

    /// <summary>The one registered, else the desktop's own, which reads its file from the data folder.</summary>
    public static ISocialNetwork Network =>
        ContainerHolder.Container.Resolve<ISocialNetwork>() ?? World.Current.Get<SocialAccount>();
}
