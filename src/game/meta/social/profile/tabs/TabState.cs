namespace Tavrel;

/// <summary>Which page of a tabbed screen is open.</summary>
public enum TabState
{
    NotInitialized = 0,
    Profile = 1,
    Achievements = 2,
    Settings = 3,
    Contracts = 4,
}
