/*
 * Combines two mappings entry by entry, with the upper one deciding wherever the two cannot be
 * joined. The public Merge pairs entries by key and passes each pair to the private one, which
 * picks a rule by key and shape and recurses for nested mappings and components. Both inputs stay
 * unchanged, as the work is done on copied lists.
 */
namespace Tavrel.Engine;

/// <summary>
/// Lays what a file says over what it includes. Mappings merge, children follow the included ones, a component of
/// the same class is added to, and any other value is replaced.
/// </summary>
internal static class Overlay
{
    public static ContentMap Merge(ContentMap under, ContentMap over)
    {
        var entries = under.Entries.ToList();
        foreach (var (key, value) in over.Entries)
        {
            var index = entries.FindIndex(entry => entry.Key.Text == key.Text);
            if (index < 0)
                entries.Add((key, value));
            else
                entries[index] = (key, Merge(key.Text, entries[index].Value, value));
        }

        return over with
        {
            Entries = entries,
        };
    }

    /// <summary>
    /// Ids gather instead of being replaced, innermost first: "menu" over "box" gives [box, menu],
    /// and "top" over that gives [box, menu, top].
    /// </summary>
    private static ContentNode Merge(string key, ContentNode under, ContentNode over) =>
        (key, under, over) switch
        {
            ("id", _, _) => new ContentList(over.Source, [.. (under as ContentList)?.Items ?? [under], over]),
            ("children", ContentList a, ContentList b) => b with { Items = [.. a.Items, .. b.Items] },
            ("components", ContentList a, ContentList b) => MergeComponents(a, b),
            (_, ContentMap a, ContentMap b) => Merge(a, b),
            _ => over,
        };

    private static ContentList MergeComponents(ContentList under, ContentList over)
    {
        var merged = under.Items.ToList();
        foreach (var component in over.Items)
        {
            var (name, fields) = component.AsNamed();
            // The search covers only the included components, so two new ones of the same class in
            // the upper list both stay.
            var index = merged.FindIndex(0, under.Items.Count, each => each.AsNamed().Name.Text == name.Text);
            if (index < 0)
                merged.Add(component);
            else
                merged[index] = new ContentMap(
                    name.Source,
                    [(name, Merge(merged[index].AsNamed().Fields.AsMap(), fields.AsMap()))]
                );
        }

        return over with
        {
            Items = merged,
        };
    }
}
