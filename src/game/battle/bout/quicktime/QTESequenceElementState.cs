namespace Tavrel;

/// <summary>Where a quick-time marker is in its life: waiting, hittable, hit or missed.</summary>
public enum QTESequenceElementState
{
    Null = 0,
    Await = 1,
    Active = 2,
    Success = 3,
    Failed = 4,
}
