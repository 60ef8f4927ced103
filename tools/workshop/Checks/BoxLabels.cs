using KorvoLib.UI;
using Tavrel.Engine;
using Tavrel.Workshop.Screens;
using UiData;

namespace Tavrel.Workshop.Checks;

/// <summary>A dormant copy of a message box's template, with the labels that show each of the box's texts.</summary>
internal sealed class BoxLabels
{
    private readonly List<(string Path, UITextBinding Binding, TextGraphic Label)> _labels;

    private BoxLabels(DormantScreen screen)
    {
        LabelRules.HideWhatMayHide(screen);
        _labels =
        [
            .. screen
                .Components.Select(each => each.Component)
                .OfType<UITextBinding>()
                .Where(binding => binding.Get<TextGraphic>() != null)
                .Select(binding => (binding.Path, binding, binding.Get<TextGraphic>()!)),
        ];
    }

    /// <summary>The box as the game's screens would open it by that name; null when there is no such template.</summary>
    public static BoxLabels? Load(ContentStore content, string name)
    {
        var path = Gui.TemplateFolder + name;
        return
            content.Files.Resolve(path, ContentStore.YamlExtension) is { } file
            && content.Load<Template>(path) is { } template
            ? new BoxLabels(DormantScreen.Of(file, template))
            : null;
    }

    /// <summary>The labels that show the value of the box's view model at that path, each with what it makes of a text.</summary>
    public IEnumerable<(TextGraphic Label, Func<string, string> Shown)> Showing(
        string path,
        TextTable texts,
        string locale
    ) =>
        _labels
            .Where(each => each.Path == path)
            .Select(each => (each.Label, (Func<string, string>)(text => Shown(each.Binding, text, texts, locale))));

    /// <summary>Puts a text into every label that shows that path; an empty one where none is given.</summary>
    public void Fill(Func<string, string?> textAt, TextTable texts, string locale)
    {
        foreach (var (path, binding, label) in _labels)
            label.Text = textAt(path) is { } text ? Shown(binding, text, texts, locale) : "";
    }

    // The label shows the text through the binding's format, whose keys are in the same language.
    private static string Shown(UITextBinding binding, string text, TextTable texts, string locale)
    {
        try
        {
            return string.Format(texts.Expand(binding.Format, locale), text);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
