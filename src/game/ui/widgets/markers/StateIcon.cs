namespace Tavrel;

/// <summary>Shows one of its icons, by name, over an object of the world.</summary>
public sealed class StateIcon : Behaviour
{
    [Authored(Required = true)]
    private Image3dSpawner _spawner = null!;

    [Authored]
    private List<Sprite> _images = [];

    public void Show(string iconName)
    {
        _spawner.Sprite = _images.First(image => image.Name == iconName);
        _spawner.Show();
    }

    public void Hide() => _spawner.Hide();
}
