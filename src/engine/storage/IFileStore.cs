namespace Tavrel.Engine;

/// <summary>The single file operations under a <see cref="DataFolder"/>. Names are relative and use forward slashes.</summary>
public interface IFileStore
{
    /// <summary>Where the files are, as the player should be told it.</summary>
    string Location { get; }

    long FreeBytes { get; }

    bool Exists(string name);

    /// <summary>The names of the files directly in a subfolder; "" is the folder itself.</summary>
    IEnumerable<string> List(string folder);

    byte[] Read(string name);

    /// <summary>Makes or replaces a file, and returns once it is on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>As <see cref="Write"/>, for a new file that only this user of the machine may read, where files have owners.</summary>
    void WritePrivate(string name, ReadOnlySpan<byte> bytes) => Write(name, bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}
