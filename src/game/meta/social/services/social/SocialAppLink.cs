namespace Tavrel;

/// <summary>The link that opened the game, as the social network tells it; its fields are null when it names none.</summary>
public sealed record SocialAppLink(string RawResult, string? Url, string? TargetUrl);
