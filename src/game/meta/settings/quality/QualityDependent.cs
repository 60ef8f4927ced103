using Tavrel;

namespace KorvoLib.QualitySwitcher;

/// <summary>Switches a set of objects and components on from a graphics level, and off on the platforms it leaves out.</summary>
public sealed class QualityDependent : InitableBehaviour
{
    [Authored]
    private List<SceneObject> _dependentSceneObjects = [];

    [Authored]
    private List<Behaviour> _dependentComponent = [];

    [Authored]
    private QualityPlatform _excludedPlatforms;

    public QualityPlatform ExcludedPlatforms
    {
        get => _excludedPlatforms;
        set => _excludedPlatforms = value;
    }

    public void UpdateState() => throw new NotImplementedException();
}
