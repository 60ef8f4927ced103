namespace Assets.External.ZUI;

/// <summary>The wording of a view's errors.</summary>
public static class ZUIUtils
{
    public static string GetErrorString(SceneObject sceneObject, string message) => $"{sceneObject.Name}:{message}";
}
