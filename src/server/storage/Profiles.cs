using Tavrel.SharedLogic;

namespace Tavrel.Server;

/// <summary>The players and their profiles, as bytes.</summary>
internal sealed class Profiles(Database database)
{
    public List<int> Players => database.Rows($"SELECT id FROM players ORDER BY id", row => row.GetInt32(0));

    public bool HasPlayer(int player) => database.Number($"SELECT id FROM players WHERE id = {player}") is not null;

    public int AddPlayer(DateTime now) =>
        database.Rows($"INSERT INTO players (created) VALUES ({now.Ticks}) RETURNING id", row => row.GetInt32(0))[0];

    public void DeletePlayer(int player) => database.Run($"DELETE FROM players WHERE id = {player}");

    /// <summary>Null if it is missing or damaged. SQLite checks its own structure, but not the bytes of a value.</summary>
    public byte[]? Read(int player) =>
        database.Rows(
            $"SELECT checksum, profile FROM profiles WHERE player = {player}",
            row => (Checksum: row.GetValue(0), Bytes: row.GetValue(1))
        )
            is [(long checksum, byte[] profile)]
        && HashUtils.ComputeHash(profile) == checksum
            ? profile
            : null;

    public void Write(int player, byte[] profile) =>
        database.Run(
            $"""
            INSERT INTO profiles (player, checksum, profile) VALUES ({player}, {HashUtils.ComputeHash(
                profile
            )}, {profile})
            ON CONFLICT DO UPDATE SET checksum = excluded.checksum, profile = excluded.profile
            """
        );

    /// <summary>Writes a profile that does not follow from the stored one, and keeps that as the previous copy.</summary>
    public void Replace(int player, byte[] profile)
    {
        database.Run(
            $"""
            INSERT OR REPLACE INTO previous_profiles (player, checksum, profile)
            SELECT player, checksum, profile FROM profiles WHERE player = {player} AND profile != {profile}
            """
        );
        Write(player, profile);
    }

    /// <returns>False if a request with this signature has already replaced the player's profile.</returns>
    public bool NoteReplacement(int player, byte[] signature) =>
        database.Run($"INSERT OR IGNORE INTO replacements (player, signature) VALUES ({player}, {signature})") > 0;
}
