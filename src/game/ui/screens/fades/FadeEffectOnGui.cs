namespace Tavrel;

/// <summary>A black cover that is not drawn at all while it is clear.</summary>
public sealed class FadeEffectOnGui : SpriteBasedFade
{
    [Authored(Required = true)]
    private Graphic _fadeTexture = null!;

    protected override void OnLateUpdate()
    {
        _fadeTexture.Enabled = FadeValue > 0;
        _fadeTexture.Colour = Colour.Black with { A = FadeValue };
    }
}
