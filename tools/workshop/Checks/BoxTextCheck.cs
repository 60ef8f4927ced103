using System.Globalization;
using Tavrel.Engine;
using Tavrel.Workshop.Screens;

namespace Tavrel.Workshop.Checks;

/// <summary>
/// The texts that the game's code hands to a message box by key, its caption, description and buttons, fit the box
/// that they go into, in every language.
/// </summary>
internal sealed class BoxTextCheck : ICheck
{
    private const string SourceFolder = "src/game";

    // More values than any text's format takes; a box's values are worked out at run time, and 0 stands for each.
    private static readonly object[] Zeros = [.. Enumerable.Repeat<object>(0, 10)];

    public string Name => "texts of message boxes";

    public IEnumerable<string> FindFaults()
    {
        using var world = Repository.OpenWorld();
        var uses = new BoxCalls(Repository.Root).FindIn(Repository.PathOf(SourceFolder));
        return Measure(world.Content, uses);
    }

    /// <summary>Each text of each call, in each language, in the box that the call opens or fills.</summary>
    public static List<string> Measure(ContentStore content, IEnumerable<BoxUse> uses)
    {
        var texts = new TextTable(content.Files);
        var boxes = new Dictionary<string, BoxLabels?>();
        HashSet<(string, string, string, string)> tried = [];
        List<string> faults = [];
        foreach (var use in uses)
        {
            foreach (var locale in TextTable.Locales)
            {
                string? TextOf(string key) => texts.Has(key) ? Filled(texts.Get(key, locale)) : null;
                string? TextAt(string path) =>
                    use.Slots.GetValueOrDefault(path)?.Select(TextOf).FirstOrDefault(text => text != null);

                var template = use.ChoosesBySize
                    ? MessageBoxScreen.TemplateFor(use.Template, TextAt(nameof(MessageBoxContext.Description)))
                    : use.Template;
                if (!boxes.TryGetValue(template, out var box))
                    boxes[template] = box = BoxLabels.Load(content, template);
                if (box == null)
                {
                    faults.Add($"{use.Site}: opens the box \"{template}\", which no screen template is named");
                    break;
                }

                // The box's other texts are this call's too, so that each takes the room that it takes in the game.
                box.Fill(TextAt, texts, locale);
                foreach (var (path, keys) in use.Slots)
                {
                    foreach (var key in keys.Where(key => texts.Has(key) && tried.Add((template, path, key, locale))))
                    {
                        foreach (var (label, shown) in box.Showing(path, texts, locale))
                        {
                            var text = shown(TextOf(key)!);
                            if (LabelRules.Overflow(label, text) is { } overflow)
                                faults.Add(
                                    $"{use.Site}: the {path} of {template}, '{key}': \"{text.ReplaceLineEndings(" ")}\" ({locale}) {overflow}"
                                );
                        }
                    }
                }
            }
        }

        // A text that two labels show, as the buttons of both orders do, is told of once.
        return [.. faults.Distinct()];
    }

    // A format's values are known only at run time: it is measured with a 0 for each.
    private static string Filled(string text)
    {
        if (!text.Contains('{'))
            return text;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, Zeros);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
