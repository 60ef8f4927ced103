using UiData;

namespace Tavrel;

/// <summary>What the arena's big monitor shows: the two fencers.</summary>
public sealed class ArenaMonitorContext : FencersContext { }
