namespace Tavrel;

/// <summary>Photographs the moment a round ends and shows the picture on the arena's big screen.</summary>
public sealed class FinishRoundCamera : InitableBehaviour
{
    public const string ScreenClip = "3dScreen_01";

    /// <summary>Real seconds between the round's end and the photo.</summary>
    public const float PhotoDelay = 0.95f;

    private const float WideAspect = 1.777777f;
    private const string PhotoSlot = "_MainTex";

    [Authored(Required = true)]
    private SceneObject _planeScreen = null!;

    [Authored]
    private Camera? _camera;

    [Dependency]
    private GameBBMediator? _gameBbMediator;

    private Texture? _renderTexture;

    /// <summary>The picture that the big screen shows.</summary>
    public Texture? Photo => _renderTexture;

    protected override void SafeStart()
    {
        _camera ??= Get<Camera>();
        if (_gameBbMediator != null)
            _gameBbMediator.OnRoundFinish += OnRoundFinish;

        var width = World.Display.PixelWidth;
        _renderTexture = new Texture(width, (int)(width / WideAspect));
        _planeScreen.IsActive = true;
        foreach (var renderer in _planeScreen.GetAllBelow<Renderer>())
        {
            if (renderer.Materials.Count >= 2)
                renderer.OwnMaterial(1).Set(PhotoSlot, _renderTexture);
        }
        _planeScreen.IsActive = false;
    }

    // The photo is as wide as the window: the graphics card's copy of it goes with the arena.
    protected override void OnDestroy()
    {
        if (_gameBbMediator != null)
            _gameBbMediator.OnRoundFinish -= OnRoundFinish;
        _renderTexture?.Destroy();
        _renderTexture = null;
    }

    private void OnRoundFinish()
    {
        if (_camera is { Enabled: true } && _gameBbMediator?.RoundLogic is { } round && !round.IsTutorial())
            StartRoutine(TakePhoto(_camera));
    }

    private IEnumerator<Wait> TakePhoto(Camera camera)
    {
        yield return Wait.RealSeconds(PhotoDelay);
        camera.Photograph(_renderTexture!);
        _planeScreen.IsActive = true;
        var shown = _planeScreen.GetBelow<ClipPlayer>()?.Find(ScreenClip)?.Length ?? 0;
        yield return Wait.Seconds(shown);
        _planeScreen.IsActive = false;
    }
}
