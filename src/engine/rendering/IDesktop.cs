namespace Tavrel.Engine;

/// <summary>What only the player's desktop can do.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    /// <summary>Shows a web address or a file in the system's own program. False when that could not be done.</summary>
    bool Open(Uri address);
}

/// <summary>For a game without a window: a clipboard of its own, and nowhere to open anything.</summary>
internal sealed class NoDesktop : IDesktop
{
    public string Clipboard { get; set; } = "";

    public bool Open(Uri address) => false;
}
