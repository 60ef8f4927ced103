namespace Tavrel;

/// <summary>How the menu's 3D scene is staged for one screen: where the fencers and the camera stand, blur and objects.</summary>
public sealed class CustomizationSlotPositionPreset
{
    /// <summary>The class name of the screen that this stages.</summary>
    public string ScreenName { get; set; } = "";

    public SceneObject? PlayerPoint { get; set; }

    public SceneObject? OpponentPoint { get; set; }

    /// <summary>Where the camera stands on a 16:9 display.</summary>
    public SceneObject? MainCameraPoint { get; set; }

    /// <summary>Where the camera stands on a 4:3 display.</summary>
    public SceneObject? MainCameraPoint4x3 { get; set; }

    /// <summary>Animation drives the camera and the fencers; the fencers stand on their marks.</summary>
    public bool AnimDriven { get; set; }

    public bool Blur { get; set; } = true;

    public bool IsImmediate { get; set; }

    public bool ChangeCameraMask { get; set; }

    public Layers CullingMask { get; set; } = Layers.All;

    /// <summary>Nothing reads it.</summary>
    public bool UpdateInMenu { get; set; }

    /// <summary>How much of the camera's sway applies on this screen.</summary>
    public float CameraFloatScale { get; set; }

    public List<SceneObject> ObjectsToActivate { get; set; } = [];

    public List<SceneObject> ObjectsToDeactivate { get; set; } = [];
}
