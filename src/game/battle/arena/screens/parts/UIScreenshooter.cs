using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>For developers: the key S photographs what the camera on this object sees into "test.png" in the data folder.</summary>
public sealed class UIScreenshooter : Behaviour
{
    public const string FileName = "test.png";
    private const int Width = 2732;
    private const int Height = 2048;
    private const float DrawnWithinSeconds = 0.25f;

    private Camera? _camera;
    private Texture? _photo;

    protected override void OnStart() => _camera = Get<Camera>();

    protected override void OnUpdate()
    {
        // Any keyboard has an S: only a developer's build may take these pictures.
        if (
            ContainerHolder.Container.Resolve<Config>() is { IsDebugUI: true }
            && _camera != null
            && _photo == null
            && World.Input.WasPressed(Key.S)
        )
            StartRoutine(TakePhoto(_camera));
    }

    private IEnumerator<Wait> TakePhoto(Camera camera)
    {
        var photo = _photo = new Texture(Width, Height);
        camera.Photograph(photo);
        // The window draws at least once in this time, and the picture with it.
        yield return Wait.RealSeconds(DrawnWithinSeconds);
        Save(photo);
        _photo = null;
    }

    private void Save(Texture photo)
    {
        try
        {
            World.Data.Write(FileName, photo.ToPng());
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            EngineLog.Error($"The photo could not be written: {failure.Message}");
        }
        finally
        {
            photo.Destroy();
        }
    }
}
