namespace VX.Core.Engine;

/// <summary>A line of text asked for anew at each draw.</summary>
public sealed class LabelItem(IDebugMenu root, LabelItem.DataGetter dataGetter) : DebugMenuItem(root, "")
{
    private readonly DataGetter m_dataGetter = dataGetter;

    public delegate string DataGetter();

    public override void Draw(float height) => Gui.Label(m_dataGetter());
}
