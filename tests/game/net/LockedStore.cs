/*
 * Passes calls straight on to another store, except that Read of the one locked name throws. The
 * file can still be found, moved and deleted, which lets a test watch it being set aside; nesting
 * two of these locks two names.
 */
namespace Tavrel.Tests;

/// <summary>Refuses to open one file, as a file of another owner would be refused.</summary>
internal sealed class LockedStore(IFileStore files, string locked) : IFileStore
{
    public const string Refusal = "Access to the file is denied.";

    public string Location => files.Location;

    public long FreeBytes => files.FreeBytes;

    public bool Exists(string name) => files.Exists(name);

    public IEnumerable<string> List(string folder) => files.List(folder);

    /// <summary>
    /// Names are compared exactly, so the contents can be read again once moved to another name.
    /// </summary>
    public byte[] Read(string name) =>
        name == locked ? throw new UnauthorizedAccessException(Refusal) : files.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes) => files.Write(name, bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => files.Append(name, bytes);

    public void Move(string from, string to) => files.Move(from, to);

    public void Delete(string name) => files.Delete(name);
}
