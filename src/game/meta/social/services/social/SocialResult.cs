namespace Tavrel;

/// <summary>How a dialog of the social network ended: an error text, empty when there is none, and whether the player cancelled it.</summary>
public record SocialResult(string Error, bool Cancelled);
