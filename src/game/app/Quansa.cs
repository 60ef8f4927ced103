namespace Tavrel;

/// <summary>The place of the publisher's own services, of which this build has none.</summary>
public sealed class Quansa : Behaviour;
