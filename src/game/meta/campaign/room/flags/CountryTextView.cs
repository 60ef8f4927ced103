namespace Tavrel;

/// <summary>An interface image that shows a fencer's country name, as their jacket carries it.</summary>
public sealed class CountryTextView : Behaviour
{
    [Authored]
    private CustomizationFlagType _side;

    [Authored]
    private Image? _image;

    protected override void OnStart()
    {
        var room = ContainerHolder.Container.Resolve<SportsmenRoom>();
        var country = _side == CustomizationFlagType.Left ? room?.PlayerCountryId : room?.OpponentCountryId;
        if (_image != null && country != null)
            _image.Sprite = World.Content.Load<Sprite>(TextureCache.CountryTextFolder + "/" + country);
    }
}
