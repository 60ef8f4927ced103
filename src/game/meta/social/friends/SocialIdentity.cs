namespace Tavrel;

/// <summary>
/// Who the player is on the social service, and whom they know there. A file may also say how its sign-in goes:
/// cancelled by the player, or refused with an error text.
/// </summary>
public sealed class SocialIdentity
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public List<SocialFriend> Friends { get; set; } = [];

    public bool Cancel { get; set; }

    public string Error { get; set; } = "";
}
