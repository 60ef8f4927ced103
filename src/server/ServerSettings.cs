using System.Net;

namespace Tavrel.Server;

/// <summary>What an operator, or the game that embeds a server, decides about it.</summary>
/// <param name="DatabasePath">The file and its folder are made if they are missing.</param>
/// <param name="Salt">32 hexadecimal digits, the same that the players' games sign with.</param>
public sealed record ServerSettings(string DatabasePath, string Salt)
{
    public const int DefaultSeasonDays = 14;

    /// <summary>Port 0 takes any that is free.</summary>
    public IPEndPoint Listen { get; init; } = new(IPAddress.Loopback, 0);

    /// <summary>Lets everyone who has the salt grant compensations and search the players.</summary>
    public bool AllowOperatorRequests { get; init; }

    /// <summary>A social id cannot be verified: with this on, whoever knows one can take over its player.</summary>
    public bool AllowSocialLinks { get; init; }

    /// <summary>
    /// Takes the commands of the game's developer builds, which hand out money, cards and every unlock. Only a server
    /// that serves its own developer, or one player's own machine, should take them.
    /// </summary>
    public bool AllowDeveloperCommands { get; init; }

    /// <summary>How long each season of the tower lasts. The next begins at once.</summary>
    public TimeSpan SeasonLength { get; init; } = TimeSpan.FromDays(DefaultSeasonDays);

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Takes a line for each refusal and fault, on any thread.</summary>
    public Action<string>? Log { get; init; }

    // A record would print every member, the salt among them.
    public override string ToString() => $"{DatabasePath} at {Listen}";
}
