using System.Globalization;

namespace Tavrel.Workshop.Roads.Kills;

/// <summary>How far a game has come: the serial number of its last command, and its coins.</summary>
internal readonly record struct Progress(int Serial, int Coins)
{
    public static Progress Of(Player player) => new(player.Logic.CommandSerialNumber, player.Logic.State.Ingame);

    public static Progress Parse(string text)
    {
        var words = text.Split(' ');
        return new(
            int.Parse(words[0], CultureInfo.InvariantCulture),
            int.Parse(words[1], CultureInfo.InvariantCulture)
        );
    }

    public Progress AtLeast(Progress other) => new(Math.Max(Serial, other.Serial), Math.Max(Coins, other.Coins));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Serial} {Coins}");
}
