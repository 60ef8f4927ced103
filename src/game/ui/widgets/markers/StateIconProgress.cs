namespace Tavrel;

/// <summary>Shows one of its icons, by name, as a gauge over an object of the world.</summary>
public sealed class StateIconProgress : Behaviour
{
    [Authored(Required = true)]
    private FilledImage3dSpawner _spawner = null!;

    [Authored]
    private List<Sprite> _images = [];

    public void Show(string iconName)
    {
        _spawner.BgSprite = _spawner.FgSprite = _images.First(image => image.Name == iconName);
        _spawner.Show();
    }

    public void SetColors(Colour bgColor, Colour fgColor) => _spawner.SetColor(bgColor, fgColor);

    public void SetAmount(float value) => _spawner.SetFillAmount(value);

    public void Hide() => _spawner.Hide();
}
