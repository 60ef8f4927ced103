namespace Tavrel;

/// <summary>Restarts a loading screen's own clips each time it is shown, and rewinds them when it is hidden.</summary>
public sealed class LoadingScreenAnimator : Behaviour
{
    [Authored]
    private List<ClipPlayer> _players = [];

    protected override void OnEnable()
    {
        foreach (var player in _players)
        {
            player.Rewind();
            player.Play();
        }
    }

    protected override void OnDisable()
    {
        foreach (var player in _players)
            player.Rewind();
    }
}
