namespace UiData;

/// <summary>Gives its graphic one of two colours by a switch. One of them may be the colour that it was authored with.</summary>
public sealed class UIColorBoolBinding : PropertyBinding<bool, Graphic>
{
    [Authored]
    private Colour _trueColor = Colour.White;

    [Authored]
    private Colour _falseColor = Colour.White;

    [Authored]
    private Mode _mode;

    private Colour? _defaultColor;

    public enum Mode
    {
        UseBothColors,
        DefaultOnTrue,
        DefaultOnFalse,
    }

    protected override void OnCreate() => _defaultColor ??= Get<Graphic>()?.Colour;

    protected override void Bind()
    {
        if (HasContext(Path, UIColorBinding.LogName))
            base.Bind();
    }

    protected override void Apply(bool value, Graphic widget)
    {
        _defaultColor ??= widget.Colour;
        widget.Colour = (value, _mode) switch
        {
            (true, Mode.DefaultOnTrue) or (false, Mode.DefaultOnFalse) => _defaultColor.Value,
            _ => value ? _trueColor : _falseColor,
        };
    }
}
