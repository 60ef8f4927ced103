namespace Tavrel;

/// <summary>One row of the reminders' id table: a name that the game uses and the number the device knows.</summary>
public sealed class PushNotificationId
{
    [Authored(Required = true)]
    private string _name = "";

    [Authored(Required = true)]
    private int _id;

    public PushNotificationId() { }

    public PushNotificationId(string name, int id) => (_name, _id) = (name, id);

    public string Name => _name;

    public int ID => _id;
}
