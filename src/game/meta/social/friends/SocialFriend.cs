namespace Tavrel;

/// <summary>One contact of the player's on the social service.</summary>
public sealed class SocialFriend
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";
}
