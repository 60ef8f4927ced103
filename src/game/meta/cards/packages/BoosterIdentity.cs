namespace Tavrel;

/// <summary>The two halves of one package's art, under the image id that the package table names.</summary>
public sealed class BoosterIdentity
{
    [Authored]
    private string _imageId = "";

    [Authored]
    private Sprite? _topImage;

    [Authored]
    private Sprite? _bottomImage;

    public string ImageId => _imageId;

    public Sprite? TopImage => _topImage;

    public Sprite? BottomImage => _bottomImage;
}
