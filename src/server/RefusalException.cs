namespace Tavrel.Server;

/// <summary>Ends a request with a code other than OK. The caller reads the reason, so it holds nothing private.</summary>
internal sealed class RefusalException(ResponseCode code, string reason, string detail = "") : Exception(reason)
{
    public ResponseCode Code => code;

    public string Detail => detail;

    public static RefusalException Incomplete(string reason) => new(ResponseCode.INCOMPLETE_REQUEST, reason);

    /// <summary>Decodes bytes that the caller sent, and holds their damage against the caller.</summary>
    public static T Decoding<T>(string what, byte[]? bytes, Func<byte[], T> decode)
    {
        try
        {
            return decode(bytes ?? throw Incomplete($"The {what} is missing."));
        }
        catch (CodecException)
        {
            throw Incomplete($"The {what} cannot be decoded.");
        }
    }
}
