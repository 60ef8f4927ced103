namespace Tavrel;

/// <summary>What one contact of the blade with the opponent came to.</summary>
public enum HitResult
{
    NULL = 0,

    /// <summary>A touch that scores.</summary>
    HIT = 1,

    /// <summary>A contact that counts for nothing: right after a touch, or against a fighter who cannot be touched.</summary>
    FAKE_MISS = 2,

    /// <summary>What a hit window holds until a contact is judged, and keeps when none comes.</summary>
    MISS = 3,

    /// <summary>The defender's parry stopped the blade.</summary>
    BLOCKED = 4,
}
