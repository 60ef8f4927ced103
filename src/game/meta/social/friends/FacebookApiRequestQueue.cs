namespace Tavrel;

/// <summary>
/// Runs queries on the social graph one at a time, in the order asked: the one at the head runs, and the next starts
/// when its caller's callback has returned.
/// </summary>
public sealed class FacebookApiRequestQueue : Behaviour, IDeinitable
{
    public const string MeQuery = SocialGraph.MeQuery;
    public const string FriendsQuery = SocialGraph.FriendsQuery;

    private readonly Queue<FacebookApiRequest> _requests = new();

    public void Execute(string request, Action<IReadOnlyDictionary<string, object>> onComplete, Action<string> onError)
    {
        var query = new FacebookApiRequest(request);
        query.OnComplete = result =>
        {
            onComplete(result);
            StartNext();
        };
        query.OnError = error =>
        {
            onError(error);
            StartNext();
        };

        _requests.Enqueue(query);
        if (_requests.Count == 1)
            query.Execute();
    }

    public void OnDeinit() { }

    private void StartNext()
    {
        _requests.Dequeue();
        if (_requests.TryPeek(out var next))
            next.Execute();
    }
}
