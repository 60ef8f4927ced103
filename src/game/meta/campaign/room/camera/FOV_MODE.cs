namespace Tavrel;

/// <summary>The orbit camera's two field-of-view presets.</summary>
public enum FOV_MODE
{
    DECAL = 0,
    VISUAL_PART = 1,
}
