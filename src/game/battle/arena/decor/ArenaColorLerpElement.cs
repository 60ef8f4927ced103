namespace Tavrel;

/// <summary>Lights whose colour runs back and forth through a list of colours.</summary>
public sealed class ArenaColorLerpElement : Behaviour
{
    public const string TooFewColoursError = "Need at least to colors to lerp";
    public const string NoTimeError = "Needs a time above 0 to lerp between colors";

    [Authored]
    private List<Renderer> _elements = [];

    [Authored]
    private string _colorShaderId = "_Color";

    [Authored]
    private List<Colour> _colors = [];

    [Authored]
    private float _timeToLerp = 1;

    private int _index;
    private bool _isUp = true;
    private float _timer;
    private bool _isIdle;

    /// <summary>The colour given to the elements in the last frame.</summary>
    public Colour Current { get; private set; }

    protected override void OnStart()
    {
        // A pair that takes no time would be stepped past for ever within one frame.
        var fault =
            _colors.Count < 2 ? TooFewColoursError
            : _timeToLerp <= 0 ? NoTimeError
            : null;
        if (fault == null)
            return;

        EngineLog.Error(fault);
        _isIdle = true;
    }

    protected override void OnUpdate()
    {
        if (_isIdle)
            return;

        while (_timer >= _timeToLerp)
        {
            _index += _isUp ? 1 : -1;
            _timer = 0;
        }

        if (_index >= _colors.Count - 1)
            _isUp = false;
        else if (_index <= 0)
            _isUp = true;

        var next = _index + (_isUp ? 1 : -1);
        Current = Colour.Lerp(_colors[_index], _colors[next], _timer / _timeToLerp);
        foreach (var element in _elements)
            element.OwnMaterial().Set(_colorShaderId, Current);

        _timer += Time.Delta;
    }
}
