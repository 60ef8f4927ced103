namespace Tavrel;

/// <summary>The table from the reminders' names to the numbers the device knows them by, set on its template.</summary>
public sealed class PushNotificationIdsContainer : Behaviour
{
    public const string EmptyName = "EMPTY";

    [Authored]
    private List<PushNotificationId> _pushNotificationIdsContainer = [];

    private readonly Dictionary<string, int> _pushNotifications = [];

    /// <exception cref="KeyNotFoundException">No row has that name.</exception>
    public int Get(string name) =>
        _pushNotifications.TryGetValue(name, out var id)
            ? id
            : throw new KeyNotFoundException($"No reminder is named '{name}'.");

    /// <summary>The name of the first row with that id, or "EMPTY".</summary>
    public string GetNotificationName(int id) =>
        _pushNotificationIdsContainer.Find(each => each.ID == id)?.Name ?? EmptyName;

    /// <exception cref="InvalidOperationException">Two rows share a name or an id.</exception>
    protected override void OnCreate()
    {
        foreach (var entry in _pushNotificationIdsContainer)
        {
            if (_pushNotifications.ContainsKey(entry.Name) || _pushNotifications.ContainsValue(entry.ID))
                throw new InvalidOperationException(
                    $"Notification with Name = {entry.Name} or Id = {entry.ID} is exists. Try set another name"
                );
            _pushNotifications.Add(entry.Name, entry.ID);
        }
    }
}
