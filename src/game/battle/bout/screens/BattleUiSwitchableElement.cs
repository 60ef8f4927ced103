namespace Tavrel;

/// <summary>Objects of the fight's interface that are shown when their need is met, and others that are hidden then.</summary>
public sealed class BattleUiSwitchableElement
{
    public BattleUiType UiType { get; set; }

    public List<SceneObject> SwitchableObjects { get; set; } = [];

    public List<SceneObject> InverseSwitchableObjects { get; set; } = [];
}
