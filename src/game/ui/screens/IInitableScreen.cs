namespace KorvoLib.UI;

/// <summary>A screen that is told to fill itself right after it has been shown.</summary>
public interface IInitableScreen : IScreen
{
    void Init();
}
