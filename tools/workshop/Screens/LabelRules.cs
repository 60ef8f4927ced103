using System.Numerics;
using Assets.External.ZUI;
using Tavrel.Engine;
using UiData;

namespace Tavrel.Workshop.Screens;

/// <summary>Lays a screen out in each language, and finds the labels that are too small for a text that is known.</summary>
internal sealed class LabelRules(DormantScreen screen, TextTable texts, FaultList faults)
{
    // Once for the widths to reach the labels, and once for the heights that follow from them.
    private const int LayoutPasses = 2;

    public void Check()
    {
        if (screen.IsFragment)
            return;

        HideWhatMayHide(screen);
        var wordings = screen.Components.SelectMany(WordingsOf).ToList();
        HashSet<(TextGraphic, string)> tried = [];
        foreach (var locale in TextTable.Locales)
        {
            wordings.ForEach(wording => wording.Label.Text = wording.In(locale));
            foreach (var wording in wordings.Where(each => tried.Add((each.Label, each.In(locale)))))
                Try(wording, locale);
        }
    }

    private static IEnumerable<SceneObject> FromTheTop(SceneObject? node) =>
        node?.Parent == null ? [] : FromTheTop(node.Parent).Append(node);

    private IEnumerable<Wording> WordingsOf(Written written)
    {
        if (written.Component is TextGraphic { Text: not "" and var literal } own)
            yield return new(written, literal, own, _ => literal);

        foreach (var need in written.Needs)
        {
            if (need is Need.Text(var key, { } label, var inCapitals) && texts.Has(key))
                yield return new(
                    written,
                    key,
                    label,
                    locale => inCapitals ? texts.Get(key, locale).ToUpperInvariant() : texts.Get(key, locale)
                );
            if (need is Need.Format { ShownIn: { } target } format)
                yield return new(written, format.Name, target, locale => texts.Fill(format, locale) ?? "");
        }
    }

    /// <summary>What may be hidden takes no room from a label, unless it holds that label.</summary>
    public static void HideWhatMayHide(DormantScreen screen)
    {
        foreach (
            var written in screen.Components.Where(each => each.Component is UIVisibilityBinding or ZUIVisibilityView)
        )
            written.Component.Owner.IsActive = false;
    }

    /// <summary>
    /// Shows the text in the label, laid out with all that holds it as if shown, and says how far it overflows; null
    /// when it fits, or when the label is of no size and so is meant to spread from a point.
    /// </summary>
    public static string? Overflow(TextGraphic label, string text)
    {
        var line = FromTheTop(label.Owner).ToList();
        var hidden = line.FindAll(node => !node.IsActive);
        hidden.ForEach(node => node.IsActive = true);
        label.Text = text;
        for (var pass = 0; pass < LayoutPasses; pass++)
            line.ForEach(Layout.Rebuild);

        string? overflow = null;
        if (label is { Text: not "", Transform: Box { Size: var room } } && room != Vector2.Zero && !label.Fits)
        {
            var needed = label.Measure(label.ShownSize, room.X);
            overflow = $"does not fit {room.X:0} x {room.Y:0}: it takes {needed.X:0} x {needed.Y:0}, or a word is cut";
        }
        hidden.ForEach(node => node.IsActive = false);
        return overflow;
    }

    private void Try(Wording wording, string locale)
    {
        var text = wording.In(locale);
        if (Overflow(wording.Label, text) is { } overflow)
            wording.Written.Report(faults, wording.Name, $"\"{text.ReplaceLineEndings(" ")}\" ({locale}) {overflow}");
    }

    /// <summary>One text that a label can show, by language.</summary>
    private sealed record Wording(Written Written, string Name, TextGraphic Label, Func<string, string> In);
}
