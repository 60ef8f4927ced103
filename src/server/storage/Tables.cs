namespace Tavrel.Server;

/// <summary>The database's tables. Times are UTC ticks, and deleting a player deletes every row that names them.</summary>
internal static class Tables
{
    /// <summary>A file's version is how many of these it has run. Add to the end; never edit one.</summary>
    public static readonly IReadOnlyList<string> Migrations =
    [
        """
            -- AUTOINCREMENT, so that a deleted player's id is never given out again.
            CREATE TABLE players (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                created INTEGER NOT NULL
            );
            CREATE TABLE profiles (
                player INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
                checksum INTEGER NOT NULL,
                profile BLOB NOT NULL
            );
            CREATE TABLE previous_profiles (
                player INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
                checksum INTEGER NOT NULL,
                profile BLOB NOT NULL
            );
            CREATE TABLE replacements (
                player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
                signature BLOB NOT NULL,
                PRIMARY KEY (player, signature)
            ) WITHOUT ROWID;

            CREATE TABLE devices (
                id TEXT PRIMARY KEY,
                serial_number INTEGER NOT NULL,
                own_player INTEGER REFERENCES players ON DELETE SET NULL
            ) WITHOUT ROWID;
            CREATE TABLE device_links (
                device TEXT NOT NULL REFERENCES devices,
                player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
                PRIMARY KEY (device, player)
            ) WITHOUT ROWID;
            CREATE TABLE service_links (
                service TEXT NOT NULL,
                account TEXT NOT NULL,
                player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
                PRIMARY KEY (service, account)
            ) WITHOUT ROWID;

            CREATE TABLE duellists (
                player INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
                power INTEGER NOT NULL,
                state BLOB NOT NULL
            );
            CREATE INDEX duellists_by_power ON duellists (power);
            CREATE TABLE compensations (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
                signature BLOB UNIQUE,
                type TEXT NOT NULL,
                value REAL NOT NULL,
                applied INTEGER NOT NULL DEFAULT 0
            );

            -- A report has no player until its device has one.
            CREATE TABLE analytics_events (
                device TEXT NOT NULL,
                digest BLOB NOT NULL,
                player INTEGER REFERENCES players ON DELETE CASCADE,
                received INTEGER NOT NULL,
                name TEXT NOT NULL,
                event BLOB NOT NULL,
                PRIMARY KEY (device, digest)
            );
            CREATE TABLE sessions (
                device TEXT NOT NULL,
                player INTEGER REFERENCES players ON DELETE CASCADE,
                session INTEGER NOT NULL,
                first_seen INTEGER NOT NULL,
                last_seen INTEGER NOT NULL,
                game_version TEXT NOT NULL
            );
            CREATE UNIQUE INDEX one_row_per_session ON sessions (device, ifnull(player, 0), session);
            CREATE TABLE policy_acceptances (
                device TEXT NOT NULL,
                player INTEGER REFERENCES players ON DELETE CASCADE,
                accepted INTEGER NOT NULL
            );
            CREATE UNIQUE INDEX one_acceptance ON policy_acceptances (device, ifnull(player, 0));
            CREATE TABLE feedback (
                signature BLOB PRIMARY KEY,
                device TEXT NOT NULL,
                player INTEGER REFERENCES players ON DELETE CASCADE,
                received INTEGER NOT NULL,
                email TEXT NOT NULL,
                caption TEXT NOT NULL,
                description TEXT NOT NULL
            );
            CREATE TABLE crash_logs (
                signature BLOB PRIMARY KEY,
                device TEXT NOT NULL,
                player INTEGER REFERENCES players ON DELETE CASCADE,
                received INTEGER NOT NULL,
                crashed INTEGER NOT NULL,
                game_version TEXT NOT NULL,
                system TEXT NOT NULL,
                platform TEXT NOT NULL,
                language TEXT NOT NULL,
                free_disk INTEGER NOT NULL,
                free_memory INTEGER NOT NULL,
                message TEXT NOT NULL
            );
            """,
        """
            -- A player that a device has proved an account of, and may move to once the player there chooses to.
            CREATE TABLE device_offers (
                device TEXT NOT NULL REFERENCES devices,
                player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
                PRIMARY KEY (device, player)
            ) WITHOUT ROWID;
            """,
    ];
}
