namespace Tavrel.Server;

/// <summary>One signed request while it is being answered.</summary>
/// <param name="Signature">The same for a request and its retries.</param>
internal sealed record Call(Request Header, DataCollection Envelope, byte[] Signature, DateTime Now)
{
    public string Device => Header.DeviceUniqueId;

    /// <summary>Whom the device acts for. No id inside a body or a profile is ever believed instead.</summary>
    public int? Player { get; set; }

    public int RequirePlayer() => Player ?? throw RefusalException.Incomplete("This device has no player yet.");
}
