namespace KorvoLib.UI;

/// <summary>A screen with a back button of its own.</summary>
public interface IReturnable
{
    void GoBack();
}
