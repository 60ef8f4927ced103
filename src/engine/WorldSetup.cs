namespace Tavrel.Engine;

/// <summary>Everything that a host hands to a world. The same setup and the same input give the same game.</summary>
public sealed record WorldSetup(ContentStore Content, DataFolder Data, TimeProvider Calendar, int Seed);
