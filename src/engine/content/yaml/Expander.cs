/*
 * Turns a parsed file into one plain mapping by replacing variables, repeating or dropping list
 * items, and merging in models and included files. ExpandFile sets up a file's variables and hands
 * its root to ExpandMap, which recurses through Expand and comes back to ExpandFile through
 * Include. A Place carries the variables and the id scope down the tree, while the open files and
 * the include counter belong to the whole instance.
 */
namespace Tavrel.Engine;

/// <summary>Writes out what lets content say a thing once: variables, "include", "like", "each" and "when".</summary>
internal sealed class Expander(ContentStore content, Variables theme)
{
    /// <summary>
    /// Holds only the files being expanded now, so a file may be included twice side by side but
    /// not inside itself.
    /// </summary>
    private readonly Stack<string> _openFiles = [];
    private int _namelessIncludes;

    public ContentMap ExpandFile(string file) => ExpandFile(file, arguments: null, idScope: "");

    /// <summary>Defines each entry of a mapping as a variable; a later one may use an earlier one.</summary>
    public void Define(Variables variables, ContentMap definitions, ContentMap? overrides = null, string idScope = "")
    {
        // An override is used as it stands, as Include has already expanded the arguments. One
        // written with no value still beats the default; one whose variable was unset has been
        // dropped by then, so the default applies.
        foreach (var (name, value) in definitions.Entries)
            variables.Define(name.Text, overrides?[name.Text] ?? Expand(value, new(variables, idScope)));
    }

    private ContentMap ExpandFile(string file, ContentMap? arguments, string idScope)
    {
        var root = content.Parse(file).AsMap();
        var parameters = root["params"]?.AsMap() ?? new ContentMap(root.Source, []);
        arguments?.Allowing([.. parameters.Entries.Select(entry => entry.Key.Text)]);

        _openFiles.Push(file);
        try
        {
            // The outer scope is the theme, not the includer's variables, so an included file sees
            // only what "with" passes to it.
            var variables = new Variables(theme);
            Define(variables, parameters, arguments, idScope);
            return ExpandMap(root.Without("params", ContentStore.AssetKey), new(variables, idScope));
        }
        finally
        {
            _openFiles.Pop();
        }
    }

    private ContentNode Expand(ContentNode node, Place place) =>
        node switch
        {
            ContentText text => place.Variables.Substitute(text with { IdScope = place.IdScope }),
            ContentList list => list with
            {
                Items = [.. FaultList.Collect(list.Items, item => ExpandItem(item, place)).SelectMany(items => items)],
            },
            _ => ExpandMap(node.AsMap(), place),
        };

    /// <summary>
    /// Returns a list because an item can become none, one or many. "when" stays in the map while
    /// "each" unrolls, so it is tested once per row, with that row's variables.
    /// </summary>
    private List<ContentNode> ExpandItem(ContentNode item, Place place)
    {
        if (item is not ContentMap map)
            return Expand(item, place) is var value && IsUnset(item, value) ? [] : [value];

        if (map["splice"] is { } spliced)
            return Expand(spliced, place) is ContentText { IsNothing: true }
                ? []
                : [.. Expand(spliced, place).AsList()];

        if (map["each"] is { } rows)
            return
            [
                .. Expand(rows, place).AsList().SelectMany(row => ExpandItem(map.Without("each"), place.With(row))),
            ];

        return map["when"] is { } condition && !Holds(Expand(condition, place))
            ? []
            : [ExpandMap(map.Without("when"), place)];
    }

    private ContentMap ExpandMap(ContentMap map, Place place)
    {
        var entries = FaultList.Collect(
            map.Without("with").Entries,
            entry =>
                (Key: (ContentText)Expand(entry.Key, place), Value: Expand(entry.Value, place), Written: entry.Value)
        );
        var own = map with
        {
            Entries =
            [
                .. entries.Where(each => !IsUnset(each.Written, each.Value)).Select(each => (each.Key, each.Value)),
            ],
        };

        // Comes before "include", so that an include brought in by the model is followed too.
        if (own["like"] is { } model)
            own = Overlay.Merge(model.AsMap(), own.Without("like"));

        if (own["include"] is { } path)
            return Overlay.Merge(Include(path, own["id"], map["with"], place), own.Without("include"));

        return map["with"] is { } stray ? throw stray.Source.Fault("\"with\" goes with \"include\"") : own;
    }

    private ContentMap Include(ContentNode path, ContentNode? id, ContentNode? arguments, Place place)
    {
        var file =
            content.Files.Resolve(path.AsText(), ContentStore.YamlExtension)
            ?? throw path.Expected("a file to include");
        if (_openFiles.Contains(file))
            throw path.Source.Fault($"{file} includes itself");

        // An include with the id "menu" written in scope "main/" gets "main/menu/". Those without
        // a text id get "#1/", "#2/" and so on, and no number repeats within this instance.
        var idScope = id is ContentText name ? $"{name.IdScope}{name.Text}/" : $"#{++_namelessIncludes}/";
        return ExpandFile(file, arguments == null ? null : Expand(arguments, place).AsMap(), idScope);
    }

    // A parameter that has no value takes its key or item away with it.
    private static bool IsUnset(ContentNode written, ContentNode value) =>
        Variables.IsUsedIn(written) && value is ContentText { IsNothing: true };

    /// <summary>
    /// Only nothing, an empty text and "false" fail, so "0" and an empty list hold.
    /// </summary>
    private static bool Holds(ContentNode condition) =>
        condition is not (ContentText { IsNothing: true } or ContentText { Text: "false" or "" });

    private readonly record struct Place(Variables Variables, string IdScope)
    {
        /// <summary>A row that is a mapping gives its entries as variables; any other is "$(item)".</summary>
        public Place With(ContentNode row)
        {
            var variables = new Variables(Variables);
            // Defined first, so that a row's own "item" entry wins over the row itself.
            variables.Define("item", row);
            foreach (var (name, value) in (row as ContentMap)?.Entries ?? [])
                variables.Define(name.Text, value);

            return this with
            {
                Variables = variables,
            };
        }
    }
}
