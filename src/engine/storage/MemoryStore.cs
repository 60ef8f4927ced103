/*
 * Keeps each file as a byte array in a dictionary under its whole name, so a folder exists only as
 * the part of a name before the last slash. Read and Write copy the bytes, so a caller's array is
 * never the stored one.
 */
using System.Collections.Concurrent;
using System.IO;

namespace Tavrel.Engine;

/// <summary>Files that last only as long as this object, for worlds that should leave nothing behind.</summary>
public sealed class MemoryStore : IFileStore
{
    private readonly ConcurrentDictionary<string, byte[]> _files = [];

    public string Location => "memory";

    public long FreeBytes { get; set; } = long.MaxValue;

    public bool Exists(string name) => _files.ContainsKey(name);

    /// <summary>
    /// "a/b" is in folder "a"; for "b" LastIndexOf gives -1, which Max raises to 0, so its folder
    /// is "".
    /// </summary>
    public IEnumerable<string> List(string folder) =>
        _files.Keys.Where(name => name[..Math.Max(0, name.LastIndexOf('/'))] == folder);

    public byte[] Read(string name) =>
        _files.TryGetValue(name, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, name);

    public void Write(string name, ReadOnlySpan<byte> bytes) => _files[name] = bytes.ToArray();

    public void Append(string name, ReadOnlySpan<byte> bytes) =>
        _files[name] = [.. _files.GetValueOrDefault(name) ?? [], .. bytes];

    public void Move(string from, string to)
    {
        _files[to] = Read(from);
        Delete(from);
    }

    public void Delete(string name) => _files.TryRemove(name, out _);
}
