namespace Tavrel;

/// <summary>The package on the opening screen: the images of its upper and lower half.</summary>
public sealed class BoosterObject
{
    [Authored]
    private Image? _topImage;

    [Authored]
    private Image? _bottomImage;

    public Image? TopImage
    {
        get => _topImage;
        set => _topImage = value;
    }

    public Image? BottomImage
    {
        get => _bottomImage;
        set => _bottomImage = value;
    }
}
