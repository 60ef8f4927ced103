namespace Tavrel.Workshop.Roads;

/// <summary>A stretch of the real game, played from an empty data folder.</summary>
internal interface IRoad
{
    string Name { get; }

    void Play(Player player);
}
