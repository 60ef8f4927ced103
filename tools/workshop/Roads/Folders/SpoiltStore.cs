using System.IO;
using Tavrel.Engine;

namespace Tavrel.Workshop.Roads.Folders;

/// <summary>A real folder that refuses what a damaged disk or a careless owner would: some files' reading, or any writing.</summary>
internal sealed class SpoiltStore(IFileStore files) : IFileStore
{
    /// <summary>Files that cannot be opened, as files of another owner cannot, until they are moved away.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>Every write fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Every change is refused, as in a folder that may only be read.</summary>
    public bool IsReadOnly { get; set; }

    public string Location => files.Location;

    public long FreeBytes => IsFull ? 0 : files.FreeBytes;

    public bool Exists(string name) => files.Exists(name);

    public IEnumerable<string> List(string folder) => files.List(folder);

    public byte[] Read(string name) =>
        Unreadable.Contains(name)
            ? throw new UnauthorizedAccessException($"Access to the path '{name}' is denied.")
            : files.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes) => Changing(name).Write(name, bytes);

    public void WritePrivate(string name, ReadOnlySpan<byte> bytes) => Changing(name).WritePrivate(name, bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => Changing(name).Append(name, bytes);

    public void Move(string from, string to)
    {
        Changing(to).Move(from, to);
        Unreadable.Remove(from);
    }

    public void Delete(string name) => Changing(name).Delete(name);

    private IFileStore Changing(string name) =>
        IsReadOnly ? throw new UnauthorizedAccessException($"Access to the path '{name}' is denied.")
        : IsFull ? throw new IOException($"No space left on device : '{name}'")
        : files;
}
