namespace Tavrel;

/// <summary>The menu scene's camera with its sway, as the menu's staging reaches them.</summary>
public sealed class MainCamera : Behaviour
{
    public Camera Camera { get; private set; } = null!;

    public CamAnim CamAnim { get; private set; } = null!;

    public void SetCullingMask(Layers layerMask) => Camera.Sees = layerMask;

    protected override void OnCreate() => (Camera, CamAnim) = (Require<Camera>(), Require<CamAnim>());
}
