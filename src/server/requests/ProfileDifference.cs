using System.Collections;
using System.Reflection;

namespace Tavrel.Server;

/// <summary>Says where the game's profile and the server's have parted, for whoever has to find out why.</summary>
internal static class ProfileDifference
{
    private static readonly PropertyInfo[] HashedFields =
    [
        .. typeof(SportsmanState)
            .GetProperties()
            .Where(field =>
                field.Name is not (nameof(SportsmanState.UserId) or nameof(SportsmanState.CommandSerialNumber))
            )
            .OrderBy(field => field.MetadataToken),
    ];

    public static string Describe(SportsmanState ours, byte[]? sent)
    {
        if (sent is null)
            return "The game sent no profile to compare.";

        try
        {
            var theirs = TavrelSerializer.Deserialize<SportsmanState>(sent);
            var first = HashedFields.FirstOrDefault(field =>
                !BytesOf(field, ours).SequenceEqual(BytesOf(field, theirs))
            );
            return first is null ? "No known field differs." : $"The first field that differs is {first.Name}.";
        }
        catch (CodecException)
        {
            return "The game's profile cannot be decoded.";
        }
    }

    // Messages compare by reference, so the field is encoded in a profile that holds nothing else.
    private static byte[] BytesOf(PropertyInfo field, SportsmanState profile)
    {
        var alone = new SportsmanState();
        if (field.GetValue(profile) is IList items && field.GetValue(alone) is IList copy)
        {
            foreach (var item in items)
                copy.Add(item);
        }
        else
            field.SetValue(alone, field.GetValue(profile));

        return TavrelSerializer.Serialize(alone);
    }
}
