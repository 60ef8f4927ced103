namespace Tavrel;

/// <summary>The black cover between screens and scenes, as an image on a canvas above all others.</summary>
public sealed class FadeEffect : SpriteBasedFade
{
    [Authored(Required = true)]
    private Image _fadeTexture = null!;

    private const float Tolerance = 1e-5f;

    private float _lastFadeValue;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (MathF.Abs(FadeValue - _lastFadeValue) <= Tolerance)
            return;

        _lastFadeValue = FadeValue;
        _fadeTexture.Colour = Colour.Black with { A = FadeValue };
    }
}
