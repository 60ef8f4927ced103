namespace VX.Core.Engine;

/// <summary>What the entries of a developers' menu may ask of the menu that holds them.</summary>
public interface IDebugMenu
{
    void Enable();

    void Disable();

    void PushMenu(DebugSubMenu menu);

    void PopMenu();
}
