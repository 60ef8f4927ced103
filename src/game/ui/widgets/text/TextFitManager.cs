/*
 * Labels join and leave named groups, and each change, or a direct request, marks the group and
 * queues one fit for the next frame. The fit measures every label first, then writes the smallest
 * result to all of them: best sizes of 24, 18 and 30 give 18 throughout.
 */
using Assets.Scripts.Tavrel.Utils;

namespace Tavrel;

/// <summary>Gives all labels of a named group one size: the largest at which every one of them fits.</summary>
public sealed class TextFitManager : Behaviour
{
    [Dependency]
    private DelayedInvokingSystem _delayedInvokingSystem = null!;

    public List<string> TextGroupName { get; set; } = [];

    /// <summary>
    /// Built from the names on first use, so a name listed after that is unknown, and a duplicate
    /// name throws.
    /// </summary>
    private Dictionary<string, Group> Groups => field ??= TextGroupName.ToDictionary(name => name, _ => new Group());

    public static int GetCurrentDynamicFontSize(ITextFontSizeFitAdaptor text) => text.BestFontSize;

    public void AddTextToGroup(string groupName, ITextFontSizeFitAdaptor text)
    {
        var texts = GroupNamed(groupName).Texts;
        if (!texts.Contains(text))
            texts.Add(text);
        StartUpdateGroup(groupName);
    }

    public void RemoveTextToGroup(string groupName, ITextFontSizeFitAdaptor text)
    {
        GroupNamed(groupName).Texts.Remove(text);
        // The label that left may have been the smallest, so the rest may now grow.
        StartUpdateGroup(groupName);
    }

    /// <summary>Fits the group in the next frame, once, however often it is asked for.</summary>
    public void StartUpdateGroup(string groupName)
    {
        var group = GroupNamed(groupName);
        if (group.Updating)
            return;

        group.Updating = true;
        _delayedInvokingSystem.ExecutInNextFrame(() => Fit(group));
    }

    private void Fit(Group group)
    {
        // Cleared before the empty check, or a group emptied in the meantime could never be fitted
        // again.
        group.Updating = false;
        if (group.Texts.Count == 0)
            return;

        World.Get<Layout>().Settle();
        // Measuring a rich label turns its self-sizing on and sets its size to 50; the loop below
        // undoes both.
        var size = group.Texts.Min(GetCurrentDynamicFontSize);
        foreach (var text in group.Texts)
            (text.AutoSize, text.FontSize) = (false, size);
    }

    private Group GroupNamed(string name) =>
        Groups.GetValueOrDefault(name) ?? throw new ArgumentException($"{this} lists no text group \"{name}\".");

    private sealed class Group
    {
        public List<ITextFontSizeFitAdaptor> Texts { get; } = [];

        public bool Updating { get; set; }
    }
}
