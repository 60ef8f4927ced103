namespace Tavrel;

/// <summary>One read-only query of the social graph, which ends in exactly one of its two callbacks.</summary>
public sealed class FacebookApiRequest(string request)
{
    private readonly string _request = request;

    public Action<IReadOnlyDictionary<string, object>> OnComplete { get; set; } = static _ => { };

    public Action<string> OnError { get; set; } = static _ => { };

    public void Execute() => FacebookWrapper.Network.Api(_request, HandleResult);

    public void HandleResult(SocialGraphResult? result)
    {
        if (result == null)
            OnError("Null Response\n");
        else if (result.Error.Length > 0)
            OnError(result.Error);
        else if (result.RawResult.Length > 0)
            OnComplete(result.ResultDictionary);
        else
            OnError("Empty Response\n");
    }
}
