namespace Tavrel;

/// <summary>Who the player is on the social service, and whom they know there.</summary>
public sealed class SocialIdentity
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public List<SocialFriend> Friends { get; set; } = [];
}
