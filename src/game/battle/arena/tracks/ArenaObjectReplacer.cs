namespace Tavrel;

/// <summary>Shows one set of objects while the fight camera is on, and another while a cutscene camera has the view.</summary>
public sealed class ArenaObjectReplacer : Behaviour
{
    [Authored]
    private List<SceneObject> _ingameObjs = [];

    [Authored]
    private List<SceneObject> _cutsceneObjs = [];

    [Dependency]
    private FightingCameraSelector? _cameraSelector;

    private bool _lastCameraState;

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        Show(fightCameraOn: false);
    }

    protected override void OnUpdate()
    {
        if (_cameraSelector?.UsedCamera is not { } camera || camera.Enabled == _lastCameraState)
            return;

        _lastCameraState = camera.Enabled;
        Show(_lastCameraState);
    }

    private void Show(bool fightCameraOn)
    {
        foreach (var sceneObject in _ingameObjs)
            sceneObject.IsActive = fightCameraOn;
        foreach (var sceneObject in _cutsceneObjs)
            sceneObject.IsActive = !fightCameraOn;
    }
}
