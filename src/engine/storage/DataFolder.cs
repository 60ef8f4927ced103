using System.IO;

namespace Tavrel.Engine;

/// <summary>The player's files. A write leaves either the old file or the new one, whenever it is cut short.</summary>
public sealed class DataFolder(IFileStore store)
{
    private const string TemporarySuffix = ".tmp";
    private const string SetAsideSuffix = ".damaged";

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

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public byte[]? Read(string name) => store.Exists(name) ? store.Read(name) : null;

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        store.Write(name + TemporarySuffix, bytes);
        store.Move(name + TemporarySuffix, name);
    }

    /// <summary>For logs, where a torn last line does no harm.</summary>
    public void Append(string name, ReadOnlySpan<byte> bytes) => store.Append(name, bytes);

    public void Move(string from, string to) => store.Move(from, to);

    public void Delete(string name) => store.Delete(name);

    /// <summary>Keeps a file that cannot be read under a name of its own, and returns that name.</summary>
    public string SetAside(string name)
    {
        var aside = name + SetAsideSuffix;
        for (var number = 2; store.Exists(aside); number++)
            aside = $"{name}{SetAsideSuffix}{number}";

        store.Move(name, aside);
        return aside;
    }
}
