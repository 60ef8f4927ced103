using System.IO;

namespace Tavrel.Engine;

/// <summary>
/// The files of the content, by their path below its folder. Paths use forward slashes and match letter for letter
/// on every system; only listed files can be read, so no path leads out of the folder.
/// </summary>
public sealed class ContentFiles
{
    public const string AliasFile = "aliases.yaml";

    private readonly SortedDictionary<string, Func<byte[]>> _files = new(StringComparer.Ordinal);
    private List<(string Name, string Target)>? _aliases;

    // What each path has resolved to, since an alias of a folder is looked for among all the files; forgotten when
    // files are added.
    private System.Collections.Concurrent.ConcurrentDictionary<(string, string), string?> _resolved = new();

    // Each file under each ending that starts at one of its slashes, in ordinal order: "/b/c.yaml" and "/c.yaml" lead
    // to "a/b/c.yaml". Made when first needed, and forgotten when files are added.
    private Dictionary<string, List<string>>? _byEnding;

    /// <summary>The content that the build has put beside the program.</summary>
    public static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>All paths, in ordinal order.</summary>
    public IEnumerable<string> All => _files.Keys;

    private List<(string Name, string Target)> Aliases => _aliases ??= ReadAliases();

    /// <summary>Adds a folder's files, over any of the same path.</summary>
    public ContentFiles AddFolder(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            _files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = () => File.ReadAllBytes(file);

        Forget();
        return this;
    }

    public ContentFiles AddText(string file, string text)
    {
        _files[file] = () => System.Text.Encoding.UTF8.GetBytes(text);
        Forget();
        return this;
    }

    public byte[]? ReadBytes(string file) => _files.GetValueOrDefault(file)?.Invoke();

    public string? ReadText(string file) =>
        ReadBytes(file) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>The file that a resource path means: the path itself, or what an alias makes of it. Null when none.</summary>
    public string? Resolve(string path, string extension)
    {
        var resolved = _resolved;
        if (resolved.TryGetValue((path, extension), out var known))
            return known;

        return resolved[(path, extension)] = Find(path, extension);
    }

    private string? Find(string path, string extension)
    {
        if (_files.ContainsKey(path + extension))
            return path + extension;

        foreach (var (name, target) in Aliases)
        {
            if (name == path && _files.ContainsKey(target + extension))
                return target + extension;

            if (name.EndsWith('/') && path.StartsWith(name, StringComparison.Ordinal))
                return FindBelow(target + "/", $"/{path[name.Length..]}{extension}");
        }

        return null;
    }

    private void Forget() => (_resolved, _byEnding) = (new(), null);

    private string? FindBelow(string folder, string ending)
    {
        var byEnding = _byEnding ??= ByEnding();
        var found = (byEnding.GetValueOrDefault(ending) ?? [])
            .Where(file => file.StartsWith(folder, StringComparison.Ordinal))
            .ToList();
        return found is [var first, var second, ..]
            ? throw new Source(second, 1).Fault($"has the same name as {first}")
            : found.FirstOrDefault();
    }

    private Dictionary<string, List<string>> ByEnding()
    {
        var byEnding = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var file in All)
        {
            for (var slash = file.IndexOf('/'); slash >= 0; slash = file.IndexOf('/', slash + 1))
            {
                var ending = file[slash..];
                if (!byEnding.TryGetValue(ending, out var files))
                    byEnding[ending] = files = [];

                files.Add(file);
            }
        }

        return byEnding;
    }

    private List<(string, string)> ReadAliases() =>
        [
            .. new YamlReader(AliasFile, ReadText(AliasFile) ?? "")
                .ReadDocument()
                .AsMap()
                .Entries.OrderByDescending(entry => entry.Key.Text.Length)
                .Select(entry => (entry.Key.Text, entry.Value.AsText())),
        ];
}
