namespace Tavrel.Workshop.Roads.Monkey;

/// <summary>Where the random player starts: an empty data folder, or the saves of a player far into the career.</summary>
internal enum MonkeyProfile
{
    New,
    Late,
}
