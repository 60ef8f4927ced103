namespace RX_CoreServer;

/// <summary>The programs for which a database keeps a version of its format.</summary>
[Flags]
public enum DBVersionType
{
    None = 1,
    Common = 2,
    MasterServer = 4,
    MainHost = 8,
    LobbyServer = 16,
    BattleHost = 32,
    CommunicationServer = 64,
    ScheduleServer = 128,
    Client = 256,
    AllExceptNoneAndCommon =
        MasterServer | MainHost | LobbyServer | BattleHost | CommunicationServer | ScheduleServer | Client,
}
