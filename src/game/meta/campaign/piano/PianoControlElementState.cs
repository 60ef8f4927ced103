namespace Tavrel;

/// <summary>The look of one tier key, which sets how far the key stands up.</summary>
public enum PianoControlElementState
{
    NONE = 0,
    INACTIVE = 1,
    SELECTED = 2,
    NEAR_SELECTED = 3,
    AVAILABLE = 4,
}
