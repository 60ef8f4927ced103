namespace KorvoLib.UI;

/// <summary>Hears what happens to the screen on whose root it sits, before anyone else does.</summary>
public interface IScreen
{
    void OnScreenEvent(ScreenEvent evt);
}
