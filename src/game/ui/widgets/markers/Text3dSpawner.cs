namespace Tavrel;

/// <summary>A text over an object of the world. It may be set before the widget exists.</summary>
public sealed class Text3dSpawner : Widget3dSpawner
{
    private TextGraphic? _label;

    public string Text
    {
        get;
        set
        {
            field = value;
            _label?.Text = value;
        }
    } = "";

    protected override void ProcessWidget(SceneObject widget)
    {
        _label = widget.Get<TextGraphic>();
        _label?.Text = Text;
    }
}
