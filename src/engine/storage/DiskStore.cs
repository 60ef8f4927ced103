/*
 * Carries out file operations below one root folder. The constructor resolves the root, proves
 * that it can be written, then opens the lock file unshared and keeps it open until Dispose, which
 * shuts out a second process. Names become paths in PathOf, which refuses those outside the root;
 * operations that may create a file use Prepared, which also makes the parent folder. Write works
 * directly on the named file, so replacing a file in one step takes a write under another name
 * followed by Move.
 */
using System.IO;

namespace Tavrel.Engine;

/// <summary>A real folder, held by this process alone until it is disposed of.</summary>
public sealed class DiskStore : IFileStore, IDisposable
{
    private const string LockFile = ".lock";
    private const string ProbeFile = ".probe";

    private readonly FileStream _lock;

    /// <exception cref="DataFolderException">Another game holds the folder, or it cannot be written.</exception>
    public DiskStore(string folder)
    {
        // The absolute path keeps the root fixed if the current directory changes, and the trimmed
        // separator lets PathOf add exactly one when it compares.
        Location = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        // Comes before the lock, so that an IOException from the lock can be put down to another
        // holder and not to an unwritable folder.
        EnsureWritable();
        try
        {
            _lock = new FileStream(PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw exception is IOException
                ? new DataFolderException($"Another running game is using the data folder {Location}.", exception)
                : NotWritable(exception);
        }
    }

    public string Location { get; }

    /// <summary>Off only to time the work without the wait for the disk.</summary>
    public bool FlushesToDisk { get; init; } = true;

    public long FreeBytes => new DriveInfo(Location).AvailableFreeSpace;

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Names come back relative to the root, not to the subfolder, so they can be passed straight
    /// to Read or Move.
    /// </summary>
    public IEnumerable<string> List(string folder) =>
        Directory.Exists(PathOf(folder))
            ? Directory.GetFiles(PathOf(folder)).Select(file => Path.GetRelativePath(Location, file).Replace('\\', '/'))
            : [];

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes) =>
        Write(Prepared(name), bytes, FileMode.Create, mode: null);

    // A file that is there already would keep its own mode, so it goes first.
    public void WritePrivate(string name, ReadOnlySpan<byte> bytes)
    {
        var path = Prepared(name);
        File.Delete(path);
        Write(path, bytes, FileMode.CreateNew, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(Prepared(name), bytes);

    public void Move(string from, string to) => File.Move(PathOf(from), Prepared(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose() => _lock.Dispose();

    private void Write(string path, ReadOnlySpan<byte> bytes, FileMode creation, UnixFileMode? mode)
    {
        var options = new FileStreamOptions
        {
            Mode = creation,
            Access = FileAccess.Write,
            Share = FileShare.None,
            BufferSize = 0,
        };
        // Setting UnixCreateMode throws on Windows, so the mode is left out there.
        if (mode is { } owners && !OperatingSystem.IsWindows())
            options.UnixCreateMode = owners;

        using var file = new FileStream(path, options);
        file.Write(bytes);
        // With true, this waits for the device, so that a later Move does not put a name in place
        // before its contents.
        file.Flush(FlushesToDisk);
    }

    private void EnsureWritable()
    {
        try
        {
            Directory.CreateDirectory(Location);
            // The process id keeps two games that start together from colliding on the probe, and
            // closing it deletes it.
            File.Create(PathOf($"{ProbeFile}{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw NotWritable(exception);
        }
    }

    private DataFolderException NotWritable(Exception cause) =>
        new($"The data folder {Location} cannot be written: {cause.Message}", cause);

    private string PathOf(string name)
    {
        // With root /data, "a/b" gives /data/a/b, while "../data2/x" gives /data2/x and is
        // refused; without the separator in the prefix it would pass.
        var path = Path.GetFullPath(name.Length == 0 ? "." : name, Location);
        return path == Location || path.StartsWith(Location + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is outside the data folder.", nameof(name));
    }

    private string Prepared(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? Location);
        return path;
    }
}
