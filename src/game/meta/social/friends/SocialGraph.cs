using System.Text.Json;

namespace Tavrel;

/// <summary>What the desktop's social service answers to a graph query: the player ("/me") and their friends ("/me/friends/").</summary>
public static class SocialGraph
{
    public const string MeQuery = "/me";
    public const string FriendsQuery = "/me/friends/";

    /// <summary>Refused with an error text while signed out, and for a path that it does not know.</summary>
    public static SocialGraphResult Answer(SocialAccount account, string path)
    {
        if (!account.IsLoggedIn || account.Identity is not { } me)
            return Refused("The player is not signed in.");

        Dictionary<string, object>? result = path switch
        {
            MeQuery => Entry(me.Id, me.Name),
            FriendsQuery => new()
            {
                [SocialEntries.DataKey] = me.Friends.Select(friend => (object)Entry(friend.Id, friend.Name)).ToList(),
            },
            _ => null,
        };
        return result == null
            ? Refused($"Unknown path \"{path}\".")
            : new SocialGraphResult("", JsonSerializer.Serialize(result), result);
    }

    private static SocialGraphResult Refused(string error) => new(error, "", new Dictionary<string, object>());

    private static Dictionary<string, object> Entry(string id, string name) =>
        new() { [SocialEntries.IdKey] = id, [SocialEntries.NameKey] = name };
}
