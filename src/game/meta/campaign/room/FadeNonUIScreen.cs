using KorvoLib.UI;

namespace Tavrel;

/// <summary>A screen that darkens the 3D view under the interface, and clears it again.</summary>
public sealed class FadeNonUIScreen : Behaviour, IScreen
{
    [Dependency]
    private Gui _gui = null!;

    [Authored]
    private Graphic? _image;

    private Routine? _fade;

    /// <summary>Shows a fade screen that covers over <paramref name="inTime"/>, acts in the dark, and uncovers.</summary>
    public static FadeNonUIScreen Fade(float inTime, float outTime, Action? somethingToDoInTheDark, Action? onComplete)
    {
        var screen = ContainerHolder.Container.Require<Gui>().Show<FadeNonUIScreen>();
        screen.StartRoutine(screen.FadeThrough(inTime, outTime, somethingToDoInTheDark, onComplete));
        return screen;
    }

    /// <summary>The image's opacity, from 0, clear, to 1, dark.</summary>
    public float Opacity => _image?.Alpha ?? 0;

    public void FadeIn(float time) => FadeTo(1, time, null);

    /// <summary>Clears the view, and then hides this screen.</summary>
    public void FadeOut(float time) => FadeTo(0, time, () => _gui.Hide(Owner));

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt == ScreenEvent.Show && _image != null)
            _image.Alpha = 0;
    }

    protected override void OnStart() => ContainerHolder.Container.BuildUp(this);

    private void FadeTo(float target, float time, Action? onComplete)
    {
        _fade?.Stop();
        _fade = StartRoutine(Fading(target, time, onComplete));
    }

    private IEnumerator<Wait> Fading(float target, float time, Action? onComplete)
    {
        var start = Opacity;
        var elapsed = 0f;
        while (elapsed < time)
        {
            elapsed += Time.Delta;
            if (_image != null)
                _image.Alpha = float.Lerp(start, target, Math.Clamp(elapsed / time, 0, 1));
            yield return Wait.Frame;
        }

        _fade = null;
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> FadeThrough(float inTime, float outTime, Action? inTheDark, Action? onComplete)
    {
        FadeIn(inTime);
        yield return Wait.Seconds(inTime);
        inTheDark?.Invoke();
        FadeOut(outTime);
        yield return Wait.Seconds(outTime);
        onComplete?.Invoke();
    }
}
