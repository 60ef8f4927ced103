namespace Tavrel;

/// <summary>A change of an achievement's completion waiting to be told to the platform's achievements service.</summary>
/// <param name="AchievementId">The platform's id of the achievement.</param>
/// <param name="PercentCompleted">From 0 to 100.</param>
public sealed record AchievementUpdate(string AchievementId, float PercentCompleted);
