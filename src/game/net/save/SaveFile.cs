using System.IO;
using System.IO.Hashing;
using KorvoLib.Utils;
using S;

namespace Tavrel;

/// <summary>The profile on this machine: the save, the one before it, and its checksum among the preferences.</summary>
public sealed class SaveFile
{
    public const string SavePath = "saveRealtime.bin";
    public const string SavePathBak = SavePath + ".bak";
    public const int SaveVersion = 45;

    private const string CrcKey = "SaveCRC";
    private const string VersionKey = "SaveVersion";

    private readonly DataFolder _data;
    private readonly Preferences _preferences;

    public SaveFile(DataFolder data, Preferences preferences)
    {
        (_data, _preferences) = (data, preferences);

        // At once: only this run knows that the preferences were lost, and it may end before the save is read.
        if (preferences.WasDamaged)
            Claim();
    }

    /// <summary>Wiping the preferences disowns the save, which deleting an account relies on. Losing them does not.</summary>
    public bool Exists =>
        PreferencesCached.GetInt(VersionKey) == SaveVersion && (_data.Exists(SavePath) || _data.Exists(SavePathBak));

    /// <summary>The save, or the backup where the save is damaged. A file that cannot be read is set aside; null when neither can.</summary>
    public (SportsmanState Profile, byte[] Bytes)? Read()
    {
        var (save, recorded) = (ReadOrSetAside(SavePath), (uint)PreferencesCached.GetInt(CrcKey));
        if (save is not { Bytes: var bytes })
            return ReadOrSetAside(SavePathBak);

        var computed = Crc32.HashToUInt32(bytes);
        if (recorded == 0 || recorded == computed || ReadOrSetAside(SavePathBak) is not { } backup)
            return save;

        Debug.LogError($"Save corrupted: loaded CRC {computed}; player prefs CRC {recorded}");
        _data.SetAside(SavePath);
        return backup;
    }

    /// <summary>Throws when any part of the save, its checksum too, has not reached the disk.</summary>
    public void Write(byte[] profile)
    {
        if (_data.Read(SavePath) is { } previous)
            _data.Write(SavePathBak, previous);

        _data.Write(SavePath, profile);
        PreferencesCached.SetInt(CrcKey, (int)Crc32.HashToUInt32(profile));

        // Without its checksum the new file reads as damaged at the next start, which takes the backup instead, so
        // the save is not done until the checksum is stored.
        if (!Claim())
            throw new IOException($"The checksum could not be stored in {Preferences.FileName}.");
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

    private bool Claim()
    {
        PreferencesCached.SetInt(VersionKey, SaveVersion);
        return _preferences.Save();
    }

    private (SportsmanState Profile, byte[] Bytes)? ReadOrSetAside(string name)
    {
        if (_data.Read(name) is not { } bytes)
            return null;

        try
        {
            // No bytes at all would read as a blank profile, which no save ever is.
            return bytes.Length > 0
                ? (TavrelSerializer.Deserialize<SportsmanState>(bytes), bytes)
                : throw new CodecException("It is empty.");
        }
        catch (CodecException damage)
        {
            Debug.LogWarning($"{name} cannot be read and is kept as {_data.SetAside(name)}: {damage.Message}");
            return null;
        }
    }
}
