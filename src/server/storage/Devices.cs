namespace Tavrel.Server;

/// <summary>Which players each device may act for, and how many replies it has had.</summary>
internal sealed class Devices(Database database)
{
    public int LastSerialNumber(string device) =>
        database.Number($"SELECT serial_number FROM devices WHERE id = {device}") ?? 0;

    public void Issue(string device, int serialNumber) =>
        database.Run(
            $"""
            INSERT INTO devices (id, serial_number) VALUES ({device}, {serialNumber})
            ON CONFLICT DO UPDATE SET serial_number = excluded.serial_number
            """
        );

    /// <summary>
    /// The player that it claims to be if it is linked to them, and otherwise its own. Claiming a player that it was
    /// offered is how the game says that the player chose to move there: the offer becomes a link.
    /// </summary>
    public int? PlayerFor(string device, int claimed)
    {
        if (database.Number($"SELECT 1 FROM device_links WHERE device = {device} AND player = {claimed}") is not null)
            return claimed;
        if (database.Run($"DELETE FROM device_offers WHERE device = {device} AND player = {claimed}") > 0)
        {
            Link(device, claimed);
            return claimed;
        }

        return database.Number($"SELECT own_player FROM devices WHERE id = {device}");
    }

    /// <summary>Lets the device move to the player later, when the game names them.</summary>
    public void Offer(string device, int player) =>
        database.Run($"INSERT OR IGNORE INTO device_offers (device, player) VALUES ({device}, {player})");

    public void Withdraw(string device, int player) =>
        database.Run($"DELETE FROM device_offers WHERE device = {device} AND player = {player}");

    public void Link(string device, int player) =>
        database.Run($"INSERT OR IGNORE INTO device_links (device, player) VALUES ({device}, {player})");

    public void SetOwnPlayer(string device, int player)
    {
        database.Run($"UPDATE devices SET own_player = {player} WHERE id = {device}");
        Link(device, player);
    }

    /// <summary>Removes what the player's devices reported before they had a player.</summary>
    public void ForgetEarlyReports(int player)
    {
        foreach (
            var device in database.Rows(
                $"SELECT device FROM device_links WHERE player = {player}",
                row => row.GetString(0)
            )
        )
        {
            database.Run($"DELETE FROM analytics_events WHERE device = {device} AND player IS NULL");
            database.Run($"DELETE FROM sessions WHERE device = {device} AND player IS NULL");
            database.Run($"DELETE FROM policy_acceptances WHERE device = {device} AND player IS NULL");
            database.Run($"DELETE FROM feedback WHERE device = {device} AND player IS NULL");
            database.Run($"DELETE FROM crash_logs WHERE device = {device} AND player IS NULL");
        }
    }
}
