namespace Tavrel;

/// <summary>
/// Runs queries on the social graph one at a time, in the order asked; each answers once, on a later step. The
/// desktop's graph knows the player ("/me") and their friends ("/me/friends/").
/// </summary>
public sealed class FacebookApiRequestQueue : Behaviour
{
    public const string MeQuery = "/me";
    public const string FriendsQuery = "/me/friends/";

    private readonly Queue<Query> _waiting = new();

    public void Execute(
        string request,
        Action<IReadOnlyDictionary<string, object>> onComplete,
        Action<string> onError
    ) => _waiting.Enqueue(new Query(request, onComplete, onError));

    // One a step: a callback that asks again queues behind those already waiting.
    protected override void OnUpdate()
    {
        if (!_waiting.TryDequeue(out var query))
            return;

        if (Answer(query.Path) is { } result)
            query.OnComplete(result);
        else
            query.OnError($"The social service cannot answer \"{query.Path}\".\n");
    }

    private static Dictionary<string, object>? Answer(string path)
    {
        var account = World.Current.Get<SocialAccount>();
        if (!account.IsLoggedIn || account.Identity is not { } me)
            return null;

        return path switch
        {
            MeQuery => Entry(me.Id, me.Name),
            FriendsQuery => new Dictionary<string, object>
            {
                [SocialEntries.DataKey] = me.Friends.Select(friend => (object)Entry(friend.Id, friend.Name)).ToList(),
            },
            _ => null,
        };
    }

    private static Dictionary<string, object> Entry(string id, string name) =>
        new() { [SocialEntries.IdKey] = id, [SocialEntries.NameKey] = name };

    private sealed record Query(
        string Path,
        Action<IReadOnlyDictionary<string, object>> OnComplete,
        Action<string> OnError
    );
}
