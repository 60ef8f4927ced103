using System.Globalization;
using System.IO;

namespace Tavrel.Engine;

/// <summary>The player's files. A write leaves either the old file or the new one, whenever it is cut short.</summary>
public sealed class DataFolder(IFileStore store)
{
    /// <summary>How many files set aside for one reason are kept for each name; older ones are removed.</summary>
    public const int SetAsideKept = 3;

    private const string TemporarySuffix = ".tmp";
    private const string Damaged = "damaged";

    public string Location => store.Location;

    public long FreeBytes => store.FreeBytes;

    /// <summary>True for the failures that any file operation may meet, as opposed to a fault in the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public bool Exists(string name) => store.Exists(name);

    /// <summary>The finished files directly in a subfolder, in ordinal order.</summary>
    public List<string> List(string folder = "") =>
        [
            .. store
                .List(folder)
                .Where(name => !name.EndsWith(TemporarySuffix, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>
    /// The file's bytes, or null when there is no such file. A read that fails is tried once more, so that a
    /// passing fault of the disk is not taken for a damaged file.
    /// </summary>
    public byte[]? Read(string name)
    {
        if (!store.Exists(name))
            return null;

        try
        {
            return store.Read(name);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return store.Exists(name) ? store.Read(name) : null;
        }
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Prepare(name, bytes);
        Place(name);
    }

    /// <summary>As <see cref="Write"/>, for a file that only this user of the machine may read.</summary>
    public void WritePrivate(string name, ReadOnlySpan<byte> bytes)
    {
        store.WritePrivate(name + TemporarySuffix, bytes);
        Place(name);
    }

    /// <summary>The first half of <see cref="Write"/>: the new file is on the disk, beside the old one.</summary>
    public void Prepare(string name, ReadOnlySpan<byte> bytes) => store.Write(name + TemporarySuffix, bytes);

    /// <summary>The second half of <see cref="Write"/>: the prepared file takes the old one's place in one step.</summary>
    public void Place(string name) => store.Move(name + TemporarySuffix, name);

    /// <summary>For logs, where a torn last line does no harm.</summary>
    public void Append(string name, ReadOnlySpan<byte> bytes) => store.Append(name, bytes);

    public void Move(string from, string to) => store.Move(from, to);

    public void Delete(string name) => store.Delete(name);

    /// <summary>
    /// Keeps a file under a name of its own that says why, such as "save.damaged2", and returns that name. Of the
    /// files set aside for the same reason, the newest <see cref="SetAsideKept"/> are kept; the log names any removed.
    /// </summary>
    public string SetAside(string name, string reason = Damaged)
    {
        var stem = $"{name}.{reason}";
        var earlier = SetAsideAs(stem);
        var aside = earlier.Count == 0 ? stem : $"{stem}{earlier.Max(entry => entry.Number) + 1}";
        store.Move(name, aside);
        foreach (var (oldest, _) in earlier.OrderBy(entry => entry.Number).SkipLast(SetAsideKept - 1))
        {
            try
            {
                store.Delete(oldest);
                EngineLog.Info($"{oldest} is removed: only the newest {SetAsideKept} of {stem} are kept.");
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                EngineLog.Warning($"{oldest} could not be removed: {exception.Message}");
            }
        }

        return aside;
    }

    // The first has no number, the next are numbered from 2.
    private List<(string Name, int Number)> SetAsideAs(string stem)
    {
        var slash = stem.LastIndexOf('/');
        var (folder, prefix) = slash < 0 ? ("", stem) : (stem[..slash], stem);
        var found = new List<(string, int)>();
        foreach (var file in List(folder).Where(file => file.StartsWith(prefix, StringComparison.Ordinal)))
        {
            var suffix = file[prefix.Length..];
            if (suffix.Length == 0)
                found.Add((file, 1));
            else if (
                suffix[0] is >= '1' and <= '9'
                && int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            )
                found.Add((file, number));
        }

        return found;
    }
}
