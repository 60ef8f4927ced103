namespace Tavrel;

/// <summary>Makes sure an object shows a few seconds after the scene starts, whatever switched it off.</summary>
public sealed class CampaignMMXEventModelAntifail : Behaviour
{
    private const float DelaySeconds = 4;

    [Authored]
    private SceneObject? _target;

    protected override void OnStart() => StartRoutine(ActivateLater());

    private IEnumerator<Wait> ActivateLater()
    {
        yield return Wait.Seconds(DelaySeconds);
        if (_target is { IsActive: false } target)
            target.IsActive = true;
    }
}
