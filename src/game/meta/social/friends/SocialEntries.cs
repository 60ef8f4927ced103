using S;

namespace Tavrel;

/// <summary>Reads what the social graph and the server say about friends, taking what cannot be read as nothing.</summary>
public static class SocialEntries
{
    public const string DataKey = "data";
    public const string IdKey = "id";
    public const string NameKey = "name";

    /// <summary>The entries of the "data" list that have an id; none when the result holds no such list.</summary>
    public static List<(string Id, string Name)> Read(IReadOnlyDictionary<string, object> result)
    {
        var entries = new List<(string, string)>();
        if (!result.TryGetValue(DataKey, out var data) || data is not IEnumerable<object> list)
            return entries;

        foreach (var item in list)
        {
            if (Entry(item) is { } entry)
                entries.Add(entry);
        }

        return entries;
    }

    /// <summary>The id and name of one entry; none without an id.</summary>
    public static (string Id, string Name)? Entry(object? item)
    {
        if (item is not IReadOnlyDictionary<string, object> fields)
            return null;
        if (!fields.TryGetValue(IdKey, out var id) || id is not string { Length: > 0 } text)
            return null;

        return (text, fields.GetValueOrDefault(NameKey) as string ?? "");
    }

    /// <summary>The friend's stored profile from the server's reply; none when the reply holds no readable one.</summary>
    public static (string FacebookId, SportsmanState Profile)? ReadProfile(DataCollection reply)
    {
        try
        {
            var found = CommonSerializer.Deserialize<GetProfileByFacebookIdResponse>(reply.Data ?? []);
            if (found.Profile is not { Length: > 0 } bytes || found.FacebookId.Length == 0)
                return null;

            return (found.FacebookId, TavrelSerializer.Deserialize<SportsmanState>(bytes));
        }
        catch (CodecException failure)
        {
            EngineLog.Warning($"A friend's profile could not be read: {failure.Message}");
            return null;
        }
    }
}
