namespace Tavrel;

/// <summary>The answer to a graph query: an error text, the raw text of the result and the result decoded.</summary>
public sealed record SocialGraphResult(
    string Error,
    string RawResult,
    IReadOnlyDictionary<string, object> ResultDictionary
);
