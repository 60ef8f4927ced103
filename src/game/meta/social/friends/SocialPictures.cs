namespace Tavrel;

/// <summary>
/// The profile pictures of the desktop's social service: drawn from the account's id, for the player and their
/// friends, at the address "{graph}{id}/picture?type=square".
/// </summary>
public static class SocialPictures
{
    public const string PicturePath = "/picture";
    public const int Size = 64;

    /// <summary>The graph's address when none is set: one that this machine serves itself.</summary>
    public const string DefaultGraphAddress = "http://localhost/social/";

    public static Uri GraphAddress =>
        new(
            ContainerHolder.Container.Resolve<DeviceSettings>()?.SocialGraphAddress is { Length: > 0 } address
                ? address
                : DefaultGraphAddress
        );

    public static void Answer(SocialAccount account, Uri address, Action<Texture?, string> onResult)
    {
        if (IdIn(address) is not { } id)
            onResult(null, $"Nothing is found at {address}.");
        else if (account.Identity is not { } me || (me.Id != id && me.Friends.All(friend => friend.Id != id)))
            onResult(null, $"No picture is known for {id}.");
        else
            onResult(Draw(id), "");
    }

    private static string? IdIn(Uri address)
    {
        var graph = GraphAddress.AbsoluteUri;
        var path = address.GetLeftPart(UriPartial.Path);
        if (!path.StartsWith(graph, StringComparison.Ordinal) || !path.EndsWith(PicturePath, StringComparison.Ordinal))
            return null;

        var id = Uri.UnescapeDataString(path[graph.Length..^PicturePath.Length]);
        return id.Length > 0 && !id.Contains('/') ? id : null;
    }

    // A disc of one colour on a darker ground of the same hue, which the id alone decides.
    private static Texture Draw(string id)
    {
        var hash = (uint)StableHash(id);
        var (red, green, blue) = ((byte)(hash >> 16), (byte)(hash >> 8), (byte)hash);
        var texture = new Texture(Size, Size) { Name = $"picture of {id}" };
        var pixels = texture.Pixels;
        const float radius = Size * 0.35f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var (dx, dy) = (x + 0.5f - Size / 2f, y + 0.5f - Size / 2f);
                var scale = dx * dx + dy * dy <= radius * radius ? 1f : 0.4f;
                var at = (y * Size + x) * Texture.BytesPerPixel;
                pixels[at] = (byte)(red * scale);
                pixels[at + 1] = (byte)(green * scale);
                pixels[at + 2] = (byte)(blue * scale);
                pixels[at + 3] = 255;
            }
        }

        return texture;
    }

    private static int StableHash(string text)
    {
        var hash = 17;
        foreach (var letter in text)
            hash = unchecked(hash * 31 + letter);
        return hash | 0x404040;
    }
}
