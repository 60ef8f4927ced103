using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Picks the bout's fight camera by the level's camera type and the arena's track, and puts it on the stack.</summary>
public sealed class FightingCameraSelector : Behaviour
{
    public const string Tag = "FightingCameraSelector";

    [Dependency]
    private GameBBMediator? _gameBbMediator;

    [Dependency]
    private CameraStack? _cameraStack;

    [Dependency]
    private ArenaTrackPreset? _arenaTrackPreset;

    [Dependency]
    private Definitions? _definitions;

    [Authored]
    private List<FightingCameraBind> _camerasMap = [];

    [Authored]
    private Camera? _defaultCamera;

    /// <summary>The fight camera of the bout; null before the first battle is prepared.</summary>
    public Camera? UsedCamera { get; private set; }

    /// <summary>The outro under the fight camera, if it has one.</summary>
    public OutroCamera? OutroCamera { get; private set; }

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        if (_gameBbMediator != null)
            _gameBbMediator.OnBattlePrepare += Init;
    }

    protected override void OnDestroy()
    {
        if (UsedCamera != null)
            _cameraStack?.RemoveCamera(UsedCamera);
        if (_gameBbMediator != null)
            _gameBbMediator.OnBattlePrepare -= Init;
    }

    private void Init()
    {
        ContainerHolder.Container.BuildUp(this);
        if (UsedCamera != null)
        {
            _cameraStack?.RemoveCamera(UsedCamera);
            UsedCamera = null;
        }

        var cameraType = _gameBbMediator is { } mediator
            ? _definitions?.LevelDefsById.GetValueOrDefault(mediator.CurrentLevelId)?.CameraType
                ?? CampaignCameraType.CampaignCameraTypeRegular
            : CampaignCameraType.CampaignCameraTypeRegular;
        var track = _arenaTrackPreset?.ArenaTrackId ?? ArenaTrackId.ArenaTrackId_1;
        var bind = _camerasMap.FirstOrDefault(each => each.Type == cameraType && each.Id == track);
        if (bind == null)
            Debug.LogError($"Camera with id {track} not found, using default");

        UsedCamera = bind != null ? bind.cam : _defaultCamera;
        _cameraStack?.Push(UsedCamera);
        OutroCamera = UsedCamera?.Owner.GetBelow<OutroCamera>(includeInactive: true);
    }
}
