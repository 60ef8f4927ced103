using S;

namespace Tavrel;

/// <summary>Reads the server's answer to linking an account; one that cannot be read is logged and counts as none.</summary>
public static class SetIdReply
{
    public static T? Read<T>(DataCollection reply)
        where T : class, new()
    {
        try
        {
            return CommonSerializer.Deserialize<T>(reply.Data ?? []);
        }
        catch (CodecException damage)
        {
            Debug.LogError($"The server's answer to linking an account cannot be read: {damage.Message}");
            return null;
        }
    }
}
