using UiData;

namespace Tavrel;

/// <summary>
/// Shows the profile picture of the social account whose id is bound. Only the picture of the id bound last is shown:
/// one that arrives for an earlier id is dropped.
/// </summary>
public sealed class FacebookAvatarBinding : UITextBinding
{
    private const string PictureQuery = "/picture?type=square";

    private string _currentValue = "";

    /// <summary>Width over height of the picture shown; 1 until there is one.</summary>
    public float AspectRatio { get; private set; } = 1;

    public override IEnumerable<Need> Needs => [new Need.Value(Path, typeof(string))];

    protected override Type? Receiver => null;

    /// <summary>The account's picture under the graph's address; the id is escaped, so it stays one part of the path.</summary>
    public static Uri PictureAddress(string id) =>
        new(SocialPictures.GraphAddress, Uri.EscapeDataString(id) + PictureQuery);

    protected override void ApplyNewValue(string newValue)
    {
        if (newValue.Length == 0 || newValue == _currentValue)
            return;

        _currentValue = newValue;
        StartRoutine(Download(newValue));
    }

    private IEnumerator<Wait> Download(string id)
    {
        var (isDone, picture) = (false, (Texture?)null);
        FacebookWrapper.Network.DownloadPicture(
            PictureAddress(id),
            (texture, error) =>
            {
                (isDone, picture) = (true, texture);
                if (texture == null)
                    EngineLog.Warning($"The picture of {id} could not be fetched: {error}");
            }
        );
        yield return Wait.Until(() => isDone);

        if (picture == null || id != _currentValue || Get<TextureImage>() is not { } image)
            yield break;

        image.Texture = picture;
        AspectRatio = (float)picture.Width / picture.Height;
    }
}
