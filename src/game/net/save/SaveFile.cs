using System.IO;
using System.IO.Hashing;
using KorvoLib.Utils;
using S;

namespace Tavrel;

/// <summary>
/// The profile on this machine: the save, the one before it, and its checksum among the preferences.
/// A save is written beside the old one, its checksum is recorded as the coming one, and only then does it take the
/// old one's place; so whenever the game is stopped, the save in place matches one of the two recorded checksums.
/// </summary>
public sealed class SaveFile
{
    public const string SavePath = "saveRealtime.bin";
    public const string SavePathBak = SavePath + ".bak";
    public const int SaveVersion = 45;

    private const string CrcKey = "SaveCRC";
    private const string VersionKey = "SaveVersion";

    // The checksum of a save that is written but may not be in place yet.
    private const string ComingCrcKey = "SaveCRCComing";

    private readonly DataFolder _data;
    private readonly Preferences _preferences;

    public SaveFile(DataFolder data, Preferences preferences) => (_data, _preferences) = (data, preferences);

    /// <summary>What the last <see cref="Read"/> could not read, and where it left it.</summary>
    public List<SaveDamage> Damage { get; } = [];

    public string Location => _data.Location;

    /// <summary>
    /// Whether there is a save of this game's format. A save or a backup on the disk is the player's whatever the
    /// preferences say, unless they name another format: those files are kept aside under a name that says so.
    /// </summary>
    public bool Exists
    {
        get
        {
            var version = PreferencesCached.GetInt(VersionKey);
            if (version is 0 or SaveVersion)
                return _data.Exists(SavePath) || _data.Exists(SavePathBak);

            foreach (var name in new[] { SavePath, SavePathBak }.Where(_data.Exists))
                Debug.LogWarning(
                    $"{name} is of format {version}, and is kept as {KeepAside(name, $"v{version}") ?? name}."
                );
            return false;
        }
    }

    /// <summary>
    /// The save, or the backup where the save is damaged or cannot be opened; null when neither can be read. A file
    /// that cannot be read is set aside, and noted in <see cref="Damage"/>.
    /// </summary>
    public (SportsmanState Profile, byte[] Bytes)? Read()
    {
        Damage.Clear();
        if (ReadOrSetAside(SavePath) is not { Bytes: var bytes } save)
            return ReadOrSetAside(SavePathBak);

        var computed = Crc32.HashToUInt32(bytes);
        var (recorded, coming) = ((uint)PreferencesCached.GetInt(CrcKey), (uint)_preferences.GetInt(ComingCrcKey));
        if (recorded == 0 || recorded == computed || coming == computed)
            return Claimed(save);

        if (ReadOrSetAside(SavePathBak) is not { } backup)
            return save;

        Debug.LogError($"Save corrupted: loaded CRC {computed}; player prefs CRC {recorded}");
        Damage.Add(new(SavePath, SaveDamage.Garbled, KeepAside(SavePath, SaveDamage.Reason)));
        return backup;
    }

    /// <summary>Throws when the new save has not reached the disk; the old one is then still in place.</summary>
    public void Write(byte[] profile)
    {
        if (_data.Read(SavePath) is { } previous)
            _data.Write(SavePathBak, previous);

        var crc = (int)Crc32.HashToUInt32(profile);
        _data.Prepare(SavePath, profile);
        _preferences.SetInt(ComingCrcKey, crc);
        if (!Claim())
            throw new IOException($"The checksum could not be stored in {Preferences.FileName}.");

        _data.Place(SavePath);

        // The save is whole from here on, since the coming checksum is on the disk. The preferences on the disk take
        // this tidier form with their next write, which the next save makes before it moves anything.
        PreferencesCached.SetInt(CrcKey, crc);
        _preferences.Delete(ComingCrcKey);
    }

    /// <summary>
    /// As <see cref="Write"/>, but a full or failing disk is logged rather than thrown, so that it does not cut short
    /// what the player was doing. The next start then reads what it would have read before, and the profile waits in
    /// memory for the next save.
    /// </summary>
    public bool TryWrite(byte[] profile)
    {
        try
        {
            Write(profile);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            Debug.LogError($"The profile could not be saved: {failure.Message}");
            return false;
        }
    }

    /// <summary>Removes the save and its backup, so that the next start begins afresh. False when the disk refuses.</summary>
    public bool Delete()
    {
        try
        {
            _data.Delete(SavePath);
            _data.Delete(SavePathBak);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            Debug.LogError($"The save could not be removed: {failure.Message}");
            return false;
        }
    }

    // The preferences may have been lost or damaged, or the game stopped before they were tidied: the save in place
    // is recorded as this game's, with its checksum.
    private (SportsmanState Profile, byte[] Bytes) Claimed((SportsmanState Profile, byte[] Bytes) save)
    {
        var crc = (int)Crc32.HashToUInt32(save.Bytes);
        if (
            PreferencesCached.GetInt(CrcKey) == crc
            && PreferencesCached.GetInt(VersionKey) == SaveVersion
            && !_preferences.Has(ComingCrcKey)
        )
            return save;

        PreferencesCached.SetInt(CrcKey, crc);
        _preferences.Delete(ComingCrcKey);
        Claim();
        return save;
    }

    private bool Claim()
    {
        PreferencesCached.SetInt(VersionKey, SaveVersion);
        return _preferences.Save();
    }

    private (SportsmanState Profile, byte[] Bytes)? ReadOrSetAside(string name)
    {
        try
        {
            if (_data.Read(name) is not { } bytes)
                return null;

            // No bytes at all would read as a blank profile, which no save ever is.
            return bytes.Length > 0
                ? (TavrelSerializer.Deserialize<SportsmanState>(bytes), bytes)
                : throw new CodecException(SaveDamage.Empty);
        }
        catch (Exception damage) when (damage is CodecException || DataFolder.IsFileError(damage))
        {
            var keptAs = KeepAside(name, SaveDamage.Reason);
            Damage.Add(new(name, SaveDamage.CauseOf(damage), keptAs));
            Debug.LogWarning($"{name} cannot be read and is kept as {keptAs ?? name}: {damage.Message}");
            return null;
        }
    }

    // A file that cannot be moved stays where it is; only a later write would replace it.
    private string? KeepAside(string name, string reason)
    {
        try
        {
            return _data.SetAside(name, reason);
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            Debug.LogWarning($"{name} could not be set aside: {failure.Message}");
            return null;
        }
    }
}

/// <summary>
/// A file of the save that could not be read: its name, why, and the name it is kept under, if it could be moved.
/// The cause is a text key of the game's, since the player is shown it; the system's own words go to the log.
/// </summary>
public sealed record SaveDamage(string Name, string Cause, string? KeptAs)
{
    public const string Reason = "damaged";
    public const string Empty = "save_unreadable_empty";
    public const string Garbled = "save_unreadable_garbled";
    public const string Refused = "save_unreadable_refused";
    public const string Failed = "save_unreadable_failed";

    /// <summary>The text that says why a file could not be read, from what reading it threw.</summary>
    public static string CauseOf(Exception damage) =>
        damage switch
        {
            CodecException when damage.Message == Empty => Empty,
            CodecException => Garbled,
            UnauthorizedAccessException => Refused,
            _ => Failed,
        };
}
