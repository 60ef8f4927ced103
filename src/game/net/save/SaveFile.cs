using System.IO.Hashing;
using KorvoLib.Utils;
using S;

namespace Tavrel;

/// <summary>The profile on this machine: the save, the one before it, and its checksum among the preferences.</summary>
public sealed class SaveFile(DataFolder data, Preferences preferences)
{
    public const string SavePath = "saveRealtime.bin";
    public const string SavePathBak = SavePath + ".bak";
    public const int SaveVersion = 45;

    private const string CrcKey = "SaveCRC";
    private const string VersionKey = "SaveVersion";

    /// <summary>Wiping the preferences disowns the save, which deleting an account relies on. Losing them does not.</summary>
    public bool Exists =>
        (PreferencesCached.GetInt(VersionKey) == SaveVersion || preferences.WasDamaged)
        && (data.Exists(SavePath) || data.Exists(SavePathBak));

    /// <summary>The save, or the backup where the save is damaged. A file that cannot be read is set aside; null when neither can.</summary>
    public (SportsmanState Profile, byte[] Bytes)? Read()
    {
        var (save, recorded) = (ReadOrSetAside(SavePath), (uint)PreferencesCached.GetInt(CrcKey));
        if (save is not { Bytes: var bytes })
            return ReadOrSetAside(SavePathBak);

        var computed = Crc32.HashToUInt32(bytes);
        if (preferences.WasDamaged)
            Record(bytes);

        if (recorded == 0 || recorded == computed || ReadOrSetAside(SavePathBak) is not { } backup)
            return save;

        Debug.LogError($"Save corrupted: loaded CRC {computed}; player prefs CRC {recorded}");
        data.SetAside(SavePath);
        return backup;
    }

    public void Write(byte[] profile)
    {
        if (data.Read(SavePath) is { } previous)
            data.Write(SavePathBak, previous);

        data.Write(SavePath, profile);
        Record(profile);
    }

    private void Record(byte[] profile)
    {
        PreferencesCached.SetInt(CrcKey, (int)Crc32.HashToUInt32(profile));
        PreferencesCached.SetInt(VersionKey, SaveVersion);
        preferences.Save();
    }

    private (SportsmanState Profile, byte[] Bytes)? ReadOrSetAside(string name)
    {
        if (data.Read(name) is not { } bytes)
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
            Debug.LogWarning($"{name} cannot be read and is kept as {data.SetAside(name)}: {damage.Message}");
            return null;
        }
    }
}
