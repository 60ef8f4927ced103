namespace Tavrel;

/// <summary>An alpha that clips animate, laid on every picture below it.</summary>
public sealed class RoundEffectAlpha : Behaviour
{
    private const float Tolerance = 1e-5f;

    private readonly List<Image> _images = [];
    private float _lastAlpha;

    /// <summary>Driven from outside, by a clip or a tween.</summary>
    public float Alpha { get; set; } = 1;

    protected override void OnCreate() => _lastAlpha = Alpha;

    protected override void OnStart()
    {
        Owner.GetAllBelow(includeInactive: true, _images);
        Apply();
    }

    protected override void OnUpdate()
    {
        if (MathF.Abs(Alpha - _lastAlpha) <= Tolerance)
            return;

        _lastAlpha = Alpha;
        Apply();
    }

    private void Apply()
    {
        foreach (var image in _images)
            image.Alpha = Alpha;
    }
}
