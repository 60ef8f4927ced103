/*
 * Copies Opacity to each listed renderer's own materials in the late update, and only when it has
 * moved by more than the tolerance.
 */
namespace Tavrel;

/// <summary>An opacity that clips animate, laid on the materials of an effect's renderers.</summary>
public sealed class EffectOpacity : Behaviour
{
    private const float Tolerance = 1e-5f;

    [Authored]
    private List<Renderer> _renderers = [];

    /// <summary>
    /// Comparisons with NaN are false, so the first late update passes the check and writes even an
    /// unchanged Opacity.
    /// </summary>
    private float _applied = float.NaN;

    public float Opacity { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        if (MathF.Abs(Opacity - _applied) <= Tolerance)
            return;

        _applied = Opacity;
        foreach (var renderer in _renderers)
        {
            for (var part = 0; part < Math.Max(1, renderer.Materials.Count); part++)
                renderer.OwnMaterial(part).Opacity = Opacity;
        }
    }
}
