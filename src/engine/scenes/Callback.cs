namespace Tavrel.Engine;

/// <summary>The callbacks of a behaviour. Each is named as its method is, without the "On".</summary>
internal enum Callback
{
    Update,
    LateUpdate,
    FixedUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusChanged,
    PauseChanged,
    Resized,
    ChildrenChanged,
}
