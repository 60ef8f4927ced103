namespace KorvoLib.UI;

/// <summary>A screen that decides for itself what going back means.</summary>
public interface IBackButtonOverride
{
    void OnBackButtonPressed();
}
