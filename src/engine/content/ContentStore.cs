using System.Reflection;
using System.Threading;

namespace Tavrel.Engine;

/// <summary>
/// Loads assets by path, each once. A missing one is null; a faulty one fails with its files and lines. One thread at a
/// time loads, so that assets can be loaded ahead on another while the game runs; one already loaded is handed out at
/// once, without waiting for that loading.
/// </summary>
public sealed class ContentStore
{
    public const string YamlExtension = ".yaml";
    public const string ThemeFile = "theme.yaml";

    internal const string AssetKey = "asset";

    private readonly Dictionary<string, ContentNode> _parsed = [];
    private readonly Dictionary<string, IAsset> _assets = [];
    private readonly Dictionary<(Type, string), object?> _fileAssets = [];
    private readonly HashSet<string> _loading = [];
    private readonly Lock _gate = new();

    // Assets whose loading has wholly finished, which any thread may take without waiting for the gate. An asset is
    // only whole once the outermost load that made it is over, because templates may refer to one still compiling.
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, IAsset> _ready = [];
    private readonly List<string> _made = [];

    // Files that are assets of their own, such as fonts and pictures, never load others, so their loading need not
    // wait while another thread compiles templates.
    private readonly Lock _fileGate = new();

    // Pictures read while loading ahead, whose drawings that thread then reads too, away from the game's.
    private readonly List<Sprite> _unprepared = [];
    private int _aheadLoads;

    // Assets that the game has learnt it will want soon, which the loading ahead takes before the rest of its list.
    private readonly System.Collections.Concurrent.ConcurrentQueue<(Type Type, string Path)> _next = [];
    private Variables? _theme;

    /// <param name="assemblies">Whose classes the content may name, beside the engine's.</param>
    public ContentStore(ContentFiles files, params IEnumerable<Assembly> assemblies)
    {
        Files = files;
        Types = new TypeCatalogue(assemblies.Prepend(typeof(ContentStore).Assembly).Distinct());
    }

    public ContentFiles Files { get; }

    internal TypeCatalogue Types { get; }

    private Variables Theme => _theme ??= ReadTheme();

    public T? Load<T>(string path)
        where T : class => (T?)Load(typeof(T), path);

    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new Source(path, 1).Fault($"there is no such {typeof(T).Name}");

    /// <summary>
    /// Loads a YAML asset, for what is only read early and can as well be read a frame later: it says at once that it
    /// did not, while another thread is loading, or while assets are loaded ahead, which will come to it anyway.
    /// </summary>
    public bool TryLoadAtOnce<T>(string path)
        where T : class, IAsset
    {
        if (Files.Resolve(path, YamlExtension) is not { } file)
            return true;

        if (_ready.TryGetValue(file, out var ready))
            return ready is T ? true : throw new Source(file, 1).Fault($"is not a {typeof(T).Name}");

        if (!_gate.TryEnter())
            return false;

        try
        {
            if (!_assets.ContainsKey(file) && Volatile.Read(ref _aheadLoads) > 0)
                return false;

            return LoadFileHeld(file) is T ? true : throw new Source(file, 1).Fault($"is not a {typeof(T).Name}");
        }
        finally
        {
            _gate.Exit();
        }
    }

    /// <summary>Reads a value of any type that a field may have, for notations that hold ordinary values.</summary>
    public T Read<T>(ContentNode node) => (T)Read(node, typeof(T))!;

    /// <inheritdoc cref="Read{T}"/>
    public object? Read(ContentNode node, Type type)
    {
        lock (_gate)
            return new ValueBinder(this, links: null).Bind(node, type)(null);
    }

    /// <summary>
    /// Loads these assets on another thread, in this order, so that each is ready when it is first asked for. A path
    /// that leads to no file is passed over; a faulty asset is left for that first load to report. A YAML asset of any
    /// kind is asked for as an <see cref="IAsset"/>.
    /// </summary>
    public System.Threading.Tasks.Task LoadAhead(IEnumerable<(Type Type, string Path)> assets)
    {
        Interlocked.Increment(ref _aheadLoads);
        return System.Threading.Tasks.Task.Run(() =>
        {
            try
            {
                foreach (var (type, path) in assets)
                {
                    while (_next.TryDequeue(out var next))
                        TryLoadAhead(next.Type, next.Path);

                    TryLoadAhead(type, path);
                    PrepareSprites();
                }
            }
            finally
            {
                Interlocked.Decrement(ref _aheadLoads);
                _next.Clear();
                PrepareSprites();
            }
        });
    }

    /// <summary>
    /// While assets are loaded ahead, has this one loaded before the rest of them, once the one being loaded is done;
    /// otherwise nothing, since it is loaded when it is first asked for.
    /// </summary>
    public void LoadNext(Type type, string path)
    {
        if (Volatile.Read(ref _aheadLoads) > 0)
            _next.Enqueue((type, path));
    }

    /// <summary>Loads a YAML file as the asset that it says it is; a template when it does not say.</summary>
    public IAsset LoadFile(string file)
    {
        if (_ready.TryGetValue(file, out var ready))
            return ready;

        lock (_gate)
            return LoadFileHeld(file);
    }

    /// <summary>A YAML file as it was written, with nothing expanded.</summary>
    public ContentNode Parse(string file)
    {
        lock (_gate)
        {
            return _parsed.GetValueOrDefault(file)
                ?? (_parsed[file] = new YamlReader(file, Files.ReadText(file) ?? "").ReadDocument());
        }
    }

    internal object? Load(Type type, string path)
    {
        if (type.Implements(typeof(IFileAsset<>)))
        {
            lock (_fileGate)
                return LoadFileAsset(type, path);
        }

        // Which file it is, or that there is none, is known without waiting for another thread's loading.
        if (Files.Resolve(path, YamlExtension) is not { } file)
            return null;

        if (!_ready.TryGetValue(file, out var asset))
        {
            lock (_gate)
                asset = LoadFileHeld(file);
        }

        return type.IsInstanceOfType(asset)
            ? asset
            : throw new Source(file, 1).Fault($"is a {asset.GetType().Name}, but is used as a {type.Name}");
    }

    private void TryLoadAhead(Type type, string path)
    {
        try
        {
            Load(type, path);
        }
        catch (Exception)
        {
            // Nothing of it is kept, so the load that needs it fails the same way, where the game can say so.
        }
    }

    // On a thread of their own, so that loading goes on meanwhile.
    private void PrepareSprites()
    {
        Sprite[] sprites;
        lock (_fileGate)
        {
            sprites = [.. _unprepared];
            _unprepared.Clear();
        }

        if (sprites.Length > 0)
            System.Threading.Tasks.Task.Run(() => Array.ForEach(sprites, Prepare));
    }

    private static void Prepare(Sprite sprite)
    {
        try
        {
            sprite.Prepare();
        }
        catch (Exception)
        {
            // Its first painting reads it again, and fails where the game can say so.
        }
    }

    private IAsset LoadFileHeld(string file)
    {
        if (_assets.TryGetValue(file, out var known))
            return known;

        if (!_loading.Add(file))
            throw new Source(file, 1).Fault("refers to itself");

        try
        {
            return Parse(file).AsMap()[AssetKey] is { } kind ? LoadRecord(file, kind) : LoadTemplate(file);
        }
        catch (Exception)
        {
            // A template half compiled must not be handed out later.
            _assets.Remove(file);
            throw;
        }
        finally
        {
            _loading.Remove(file);
            if (_loading.Count == 0)
                Publish();
        }
    }

    private void Publish()
    {
        foreach (var made in _made)
        {
            if (_assets.TryGetValue(made, out var asset))
                _ready[made] = asset;
        }

        _made.Clear();
    }

    // What its holder may destroy, as a texture, is never handed out twice.
    private object? LoadFileAsset(Type type, string path)
    {
        if (_fileAssets.TryGetValue((type, path), out var known) && known is not ILiving)
            return known;

        var loaded = _fileAssets[(type, path)] = type.CallStatic("Load", path, this);
        if (loaded is Sprite sprite && Volatile.Read(ref _aheadLoads) > 0)
            _unprepared.Add(sprite);

        return loaded;
    }

    private IAsset LoadRecord(string file, ContentNode kind)
    {
        var bind = new ValueBinder(this, links: null).BindRecord(Expand(file), Types.Find(kind, typeof(IAsset)));
        _made.Add(file);
        return _assets[file] = (IAsset)bind(null)!;
    }

    // It is known before it is compiled, because templates may refer to each other.
    private Template LoadTemplate(string file)
    {
        var template = new Template(System.IO.Path.GetFileNameWithoutExtension(file));
        _assets[file] = template;
        _made.Add(file);
        new TemplateCompiler(this, outer: null).Compile(template, Expand(file));
        return template;
    }

    private ContentMap Expand(string file) => new Expander(this, Theme).ExpandFile(file);

    private Variables ReadTheme()
    {
        var theme = new Variables(outer: null);
        new Expander(this, theme).Define(theme, Parse(ThemeFile).AsMap());
        return theme;
    }
}
