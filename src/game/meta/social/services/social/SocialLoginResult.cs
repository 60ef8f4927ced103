namespace Tavrel;

/// <summary>How a login ended, with the id of the account that it signed in to.</summary>
public sealed record SocialLoginResult(string Error, bool Cancelled, string UserId) : SocialResult(Error, Cancelled);
