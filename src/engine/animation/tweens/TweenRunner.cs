namespace Tavrel.Engine;

/// <summary>Steps a world's tweens in the order in which they were made, so that the newest on a value has the last word.</summary>
internal sealed class TweenRunner : WorldSystem
{
    private readonly List<Tween> _tweens = [];

    protected internal override Stage? Stage => Engine.Stage.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    protected internal override void Step()
    {
        _tweens.RemoveAll(static tween => tween.IsDone || tween.IsInSequence);

        // One that a callback makes has its first step in the next frame.
        for (int index = 0, count = _tweens.Count; index < count; index++)
            Advance(_tweens[index]);
    }

    private void Advance(Tween tween)
    {
        try
        {
            if (tween is { IsPlaying: true, IsInSequence: false })
                tween.Advance(World.Time);
        }
        catch (Exception exception)
        {
            tween.Kill();
            EngineLog.Exception(exception);
        }
    }
}
