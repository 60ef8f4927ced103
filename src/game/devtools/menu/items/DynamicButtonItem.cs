namespace VX.Core.Engine;

/// <summary>A button whose caption is asked for anew at each draw, as an on/off switch shows its state.</summary>
public sealed class DynamicButtonItem(IDebugMenu root, Func<string> name, Action action) : ButtonItem(root, "", action)
{
    private readonly Func<string> m_caption = name;

    public override void Draw(float height)
    {
        Name = m_caption();
        base.Draw(height);
    }
}
