namespace Tavrel;

/// <summary>Shows an effect for one blink, driving its renderers' blink time from 0 to 1 on game time.</summary>
public sealed class MaterialBlinkController : Behaviour
{
    private const string BlinkTimeProperty = "_BlinkTime";

    [Authored]
    private List<Renderer> _renderers = [];

    [Authored]
    private float _speed = 1;

    [Authored(Required = true)]
    private SceneObject _effectRoot = null!;

    private bool _isBlinking;
    private float _time;

    public bool IsBlinking => _isBlinking;

    /// <summary>Shows the effect; a blink that is under way goes on from where it is.</summary>
    public void StartBlink()
    {
        _isBlinking = true;
        _effectRoot.IsActive = true;
    }

    public void SetTime(float time)
    {
        foreach (var renderer in _renderers)
        {
            for (var part = 0; part < Math.Max(1, renderer.Materials.Count); part++)
                renderer.OwnMaterial(part).Set(BlinkTimeProperty, time);
        }
    }

    protected override void OnCreate()
    {
        _effectRoot.IsActive = false;
        SetTime(1);
    }

    protected override void OnUpdate()
    {
        if (!_isBlinking)
            return;

        _time = Math.Clamp(_time + Time.Delta * _speed, 0, 1);
        SetTime(_time);
        if (_time < 1)
            return;

        _time = 0;
        _isBlinking = false;
        _effectRoot.IsActive = false;
    }
}
