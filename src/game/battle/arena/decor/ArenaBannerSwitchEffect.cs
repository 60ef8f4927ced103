/*
 * Slides a texture offset in one endless routine: each round moves it by one frame's share along
 * the chosen axes, then rests before the next. OnCreate fetches the renderer that Show writes to;
 * without one, only Offset changes. If neither axis is chosen, OnStart logs an error and starts no
 * routine, so the offset stays at zero.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>A banner that slides through the frames of a picture strip, one frame at a time with a pause on each.</summary>
public sealed class ArenaBannerSwitchEffect : Behaviour
{
    public const string NoAxisError = "No axis to interpolate";

    [Authored]
    private string _textureId = "_MainTex";

    [Authored(Required = true)]
    private SceneObject _target = null!;

    [Authored]
    private int _steps = 1;

    [Authored]
    private float _lerpTime = 0.5f;

    [Authored]
    private float _delay = 2;

    [Authored]
    private bool _interpolateX;

    [Authored]
    private bool _interpolateY;

    private Renderer? _renderer;

    /// <summary>The offset shown now.</summary>
    public Vector2 Offset { get; private set; }

    protected override void OnCreate() => _renderer = _target.Get<Renderer>();

    protected override void OnStart()
    {
        if (!_interpolateX && !_interpolateY)
        {
            EngineLog.Error(NoAxisError);
            return;
        }

        StartRoutine(Slide());
    }

    private IEnumerator<Wait> Slide()
    {
        var size = 1f / _steps;
        // The count wraps: with 4 steps, step 3 slides from 0.75 to 1 and step 0 starts again from
        // 0, which looks seamless where the texture repeats.
        for (var step = 0; ; step = (step + 1) % _steps)
        {
            for (var elapsed = 0f; ; elapsed += Time.Delta)
            {
                // A time of zero or less gives 1 at once, which avoids the division and jumps a
                // whole frame.
                var fraction = _lerpTime > 0 ? Math.Min(1, elapsed / _lerpTime) : 1;
                Show((step + fraction) * size);
                if (fraction >= 1)
                    break;

                yield return Wait.Frame;
            }

            yield return Wait.Seconds(_delay);
        }
    }

    private void Show(float along)
    {
        Offset = new(_interpolateX ? along : 0, _interpolateY ? along : 0);
        if (_renderer != null)
            TextureOffset.Set(_renderer.OwnMaterial(), _textureId, Offset);
    }
}
