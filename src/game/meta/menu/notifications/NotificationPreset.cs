namespace Tavrel;

/// <summary>The screens on which one kind of notice may be shown, by class name.</summary>
public sealed class NotificationPreset
{
    [Authored(Required = true)]
    public string NotificationName { get; set; } = "";

    [Authored]
    public List<string> Screens { get; set; } = [];
}
