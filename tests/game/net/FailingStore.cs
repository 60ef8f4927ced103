using System.IO;

namespace Tavrel.Tests;

/// <summary>
/// Fails at one operation, leaving a write half done, and at all later ones too if the process is to die there.
/// Given a name, it counts and fails only the operations on that file and its temporary.
/// </summary>
internal sealed class FailingStore(IFileStore files, bool dies, string? only = null) : IFileStore
{
    public const string Failure = "The disk has failed.";

    /// <summary>Those that succeed before the failure; negative once it has come.</summary>
    public int OperationsLeft { get; set; } = int.MaxValue;

    /// <summary>Called as the failure comes, once a write has been torn: what is on the disk when a kill lands there.</summary>
    public Action? OnFailure { get; set; }

    public string Location => files.Location;

    public long FreeBytes => files.FreeBytes;

    public bool Exists(string name) => files.Exists(name);

    public IEnumerable<string> List(string folder) => files.List(folder);

    public byte[] Read(string name) => Attempt(name).Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (OperationsLeft == 0 && Counts(name))
            files.Write(name, bytes[..(bytes.Length / 2)]);
        Attempt(name).Write(name, bytes);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => Attempt(name).Append(name, bytes);

    public void Move(string from, string to) => Attempt(from).Move(from, to);

    public void Delete(string name) => Attempt(name).Delete(name);

    private bool Counts(string name) => only == null || name.StartsWith(only, StringComparison.Ordinal);

    private IFileStore Attempt(string name)
    {
        if (!Counts(name))
            return files;

        if (--OperationsLeft == -1)
            OnFailure?.Invoke();
        return OperationsLeft == -1 || (dies && OperationsLeft < 0) ? throw new IOException(Failure) : files;
    }
}
