namespace Tavrel;

/// <summary>A fighter's side of the right of way in a sabre bout; <see cref="NULL"/> in every other bout.</summary>
public enum SabreState
{
    NULL = 0,
    ATTACKING = 1,
    DEFENDING = 2,
}
