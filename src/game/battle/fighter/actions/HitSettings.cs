namespace Tavrel;

/// <summary>One hit window of an attack clip: the wait before it opens and how long it stays open, in seconds.</summary>
public sealed class HitSettings
{
    public float PrepareDuration { get; set; }

    public float HitDuration { get; set; }
}
