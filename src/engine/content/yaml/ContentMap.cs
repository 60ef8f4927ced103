namespace Tavrel.Engine;

/// <summary>A mapping of a YAML file, in the order in which it was written.</summary>
public sealed record ContentMap(Source Source, IReadOnlyList<(ContentText Key, ContentNode Value)> Entries)
    : ContentNode(Source)
{
    public ContentNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    public ContentMap Without(params string[] keys) =>
        this with
        {
            Entries = [.. Entries.Where(entry => !keys.Contains(entry.Key.Text))],
        };

    /// <summary>Fails on every key that is not one of these.</summary>
    public ContentMap Allowing(params IReadOnlyCollection<string> keys)
    {
        var faults = new FaultList();
        foreach (var (key, _) in Entries.Where(entry => !keys.Contains(entry.Key.Text)))
            faults.Add(key.Source, $"unknown key \"{key.Text}\"; expected one of: {string.Join(", ", keys)}");

        faults.ThrowIfAny();
        return this;
    }

    private protected override string Describe() => "a mapping";
}
