using Tavrel.Engine;
using UiData;

namespace Tavrel.Workshop.Screens;

/// <summary>A component of a screen, with what its template says of it.</summary>
internal sealed record Written(Component Component, Source Source, ContentMap Fields, string ScreenFile)
{
    /// <summary>What it says that it needs, and the sounds that its fields name.</summary>
    public IEnumerable<Need> Needs => ((Component as IHasNeeds)?.Needs ?? []).Concat(SoundsIn(Fields));

    /// <summary>Reports a fault at the line that gives the name, which for an included component is its includer's.</summary>
    public void Report(FaultList faults, string name, string message)
    {
        var source = TextsIn(Fields).FirstOrDefault(text => text.Text.Trim('$') == name.Trim('$'))?.Source ?? Source;
        var use = source.File == ScreenFile ? "" : $" (in {ScreenFile})";
        faults.Add(source, $"{Component.GetType().Name}: {message}{use}");
    }

    private static IEnumerable<Need> SoundsIn(ContentMap fields) =>
        from entry in fields.Entries
        where
            entry.Key.Text.EndsWith("sound", StringComparison.OrdinalIgnoreCase)
            || entry.Key.Text.EndsWith("soundName", StringComparison.OrdinalIgnoreCase)
        let value = entry.Value as ContentText
        where value is { IsNothing: false, Text: not ("" or "true" or "false" or ['@', ..]) }
        select new Need.Sound(value.Text);

    private static IEnumerable<ContentText> TextsIn(ContentNode node) =>
        node switch
        {
            ContentText text => [text],
            ContentList list => list.Items.SelectMany(TextsIn),
            _ => node.AsMap().Entries.SelectMany(entry => TextsIn(entry.Value)),
        };
}
