namespace Tavrel;

/// <summary>An intro clip kept for one campaign level, whatever the track.</summary>
public sealed class ArenaCustomLevelAnimation
{
    [Authored(Required = true)]
    private Clip _clip = null!;

    [Authored(Required = true)]
    private string _levelId = "";

    public Clip Clip => _clip;

    public string LevelId => _levelId;
}
