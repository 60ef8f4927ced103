using KorvoLib;

namespace Tavrel;

/// <summary>The way to the game server and the key to sign with, as the host hands them in.</summary>
public sealed record ServerLink(ITransport Transport, MessageCoder Coder);
