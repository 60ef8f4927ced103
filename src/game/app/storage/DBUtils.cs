/*
 * Ties each program's version to CommonVersion through DBFormatVersion, so changing that one
 * number changes them all.
 */
namespace RX_Core;

/// <summary>The version of the database format that each program expects.</summary>
public static class DBUtils
{
    public const string LogLayer = "RX.DB.Utils";

    /// <summary>
    /// These are compile-time constants, so an assembly built against them keeps the old number
    /// until it is rebuilt.
    /// </summary>
    public const int CommonVersion = 0;
    public const int DBFormatVersion = CommonVersion;
    public const int ClientVersion = DBFormatVersion;
    public const int BattleHostVersion = DBFormatVersion;
    public const int MainHostVersion = DBFormatVersion;
    public const int LobbyServerVersion = DBFormatVersion;
    public const int MasterServerVersion = DBFormatVersion;
    public const int ScheduleServerVersion = DBFormatVersion;
    public const int CommunicationServerVersion = DBFormatVersion;
}
