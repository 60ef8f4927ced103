namespace KorvoLib.SharedLogic.Defs;

/// <summary>The badge of a division.</summary>
public sealed class DevisionDef
{
    public int Level;
    public string Icon = "";
    public string Text = "";
}
