namespace Tavrel;

/// <summary>What the desktop's game service keeps in its file: the identity, whether it is signed out, and the achievements' progress.</summary>
public sealed class LocalGameIdentity
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public bool SignedOut { get; set; }

    public Dictionary<string, double> Achievements { get; set; } = [];
}
