namespace UiData;

/// <summary>Plays a clip again and again. Only when it is first shown does it begin without the pause.</summary>
public sealed class UIAnimationDelay : Behaviour
{
    /// <summary>Game seconds from one start to the next.</summary>
    [Authored]
    private float _delay = 4;

    [Authored]
    private bool _initialPlay = true;

    [Authored]
    private string _animationName = "CupGlowEvent";

    private Routine? _repeating;

    [Authored(Required = true)]
    public ClipPlayer Clip { get; set; } = null!;

    protected override void OnEnable()
    {
        Rewind();
        _repeating = StartRoutine(Repeat());
    }

    protected override void OnDisable()
    {
        _repeating?.Stop();
        Rewind();
    }

    private IEnumerator<Wait> Repeat()
    {
        if (_initialPlay)
            Clip.Play(_animationName);
        _initialPlay = false;
        while (true)
        {
            yield return Wait.Seconds(_delay);
            Rewind();
            Clip.Play(_animationName);
        }
    }

    private void Rewind()
    {
        Clip.Stop();
        Clip.Sample();
    }
}
