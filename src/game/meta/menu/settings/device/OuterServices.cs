namespace Tavrel;

/// <summary>What the game says when the player asks for a service that this machine does not offer.</summary>
public static class OuterServices
{
    public const string CaptionKey = "service_not_available_caption";
    public const string DescriptionKey = "service_not_available_desc";

    public static MessageBoxScreen ShowNotAvailable() => MessageBoxScreen.Show(CaptionKey, DescriptionKey, "common_ok");
}
