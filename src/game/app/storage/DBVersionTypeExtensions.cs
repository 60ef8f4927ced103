/*
 * Maps a single version flag to its field name by exact match, and throws for any other value.
 */
namespace RX_CoreServer;

/// <summary>Names the database field that holds each program's version.</summary>
public static class DBVersionTypeExtensions
{
    /// <summary>
    /// None and combined flags have no field: MasterServer | MainHost is 4 + 8 = 12, which matches
    /// no arm and throws NotSupportedException.
    /// </summary>
    public static string ToDBField(this DBVersionType type) =>
        type switch
        {
            DBVersionType.Common => "i_version",
            DBVersionType.MasterServer => "i_version_master_server",
            DBVersionType.MainHost => "i_version_main_host",
            DBVersionType.LobbyServer => "i_version_lobby_server",
            DBVersionType.BattleHost => "i_version_battle_host",
            DBVersionType.CommunicationServer => "i_version_communication_server",
            DBVersionType.ScheduleServer => "i_version_schedule_server",
            DBVersionType.Client => "i_version_client",
            _ => throw new NotSupportedException($"Invalid type: {type}"),
        };
}
