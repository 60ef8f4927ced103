/*
 * Checks the names that a screen's components need against the loaded content, the text table and
 * the text groups, and reports those that match nothing. Check walks the components and hands each
 * need to FaultOf, which gives a message or null; Animated components also go through
 * CheckMarkers. Needs that follow a view model fall to the null arm here, since PathRules deals
 * with them.
 */
using System.IO;
using Tavrel.Engine;
using UiData;

namespace Tavrel.Workshop.Screens;

/// <summary>Looks for the texts, text groups, sounds, sprites, screens, widgets and marker receivers that a screen names.</summary>
internal sealed class NameRules(
    DormantScreen screen,
    TextTable texts,
    IReadOnlySet<string> textGroups,
    FaultList faults
)
{
    private World World => screen.View.World;

    public void Check()
    {
        foreach (var written in screen.Components)
        {
            foreach (var need in written.Needs)
            {
                if (FaultOf(need, written.Component) is { } message)
                    written.Report(faults, need.Name, message);
            }
            // Whether a marker is heard depends on what else is on the object, so fragments are
            // left out, as they are for Need.Widget below.
            if (written.Component is Animated player && !screen.IsFragment)
                CheckMarkers(player, written);
        }
    }

    /// <summary>
    /// A null result means that there is no fault or that the kind of need is not judged here. For
    /// an animator parameter, a missing animator or graph gives the same message as a missing
    /// parameter.
    /// </summary>
    private string? FaultOf(Need need, Component component) =>
        need switch
        {
            Need.Text(var key, _, _) when !texts.Has(key) => $"there is no text with the key \"{key}\"",
            Need.Format format => FaultOf(format),
            Need.Sound(var name) when !World.Get<Audio>().Has(name) => $"there is no sound \"{name}\"",
            Need.SpriteFolder(var folder) when !HasSprites(folder) => $"there are no sprites in \"{folder}\"",
            Need.Screen(var name)
                when World.Content.Files.Resolve($"Screens/{name}", ContentStore.YamlExtension) == null =>
                $"there is no screen \"{name}\"",
            Need.TextGroup(var group) when !textGroups.Contains(group) =>
                $"no text-fit manager lists the group \"{group}\"",
            Need.AnimatorParameter(var name, var animator) when animator?.Graph?.Parameters.ContainsKey(name) != true =>
                $"the animator has no parameter \"{name}\"",
            Need.Widget(var type) when !screen.IsFragment && component.Owner.Get(type) == null =>
                $"needs a {type.Name} on its object",
            _ => null,
        };

    private string? FaultOf(Need.Format format)
    {
        // Keys stand between pairs of $, so they land at the odd indexes: "a $key$ b" splits into
        // three parts with the key at index 1. A lone $ gives two parts, and an even count thus
        // means an unclosed one. For "$$" the part at index 1 is empty, which the key search
        // passes over.
        var parts = format.Name.Split('$');
        if (parts.Length % 2 == 0)
            return $"the format \"{format.Name}\" has a $ that is not closed; write $$ for the sign itself";
        // This must come before the trial below: TextTable.Get gives back the key itself when
        // there is no row, so a lost key would pass as plain text.
        if (
            parts.Where((part, index) => index % 2 == 1 && part != "").FirstOrDefault(key => !texts.Has(key)) is
            { } lost
        )
            return $"there is no text with the key \"{lost}\"";
        // The keys are expanded in each locale, because one translation can have braces that
        // another lacks. The first locale that fails is the one reported.
        return TextTable.Locales.FirstOrDefault(locale => texts.Fill(format, locale) == null) is { } broken
            ? $"\"{texts.Expand(format.Name, broken)}\" ({broken}) is not a format of {format.Values} value(s)"
            : null;
    }

    /// <summary>
    /// An .svg counts when its bare name, resolved inside the folder, leads back to that same file.
    /// A file of that name elsewhere does not count, as the two paths then differ.
    /// </summary>
    private bool HasSprites(string folder) =>
        World.Content.Files.All.Any(file =>
            Path.GetExtension(file) == ".svg"
            && World.Content.Files.Resolve($"{folder}/{Path.GetFileNameWithoutExtension(file)}", ".svg") == file
        );

    /// <summary>
    /// A marker is excused if something on the object can receive it with its argument, or if
    /// BodyMarkers lists it. The dispatcher's own list excuses it only where that dispatcher is on
    /// the object.
    /// </summary>
    private void CheckMarkers(Animated player, Written written)
    {
        foreach (var marker in player.AllClips.SelectMany(clip => clip.Markers))
        {
            if (
                !player.Owner.CanReceive(marker.Name, marker.Argument)
                && !BodyMarkers.MayGoUnheard.Contains(marker.Name)
                && !(
                    player.Owner.Get<ArenaBackgroundAnimEventDispatcher>() != null
                    && ArenaBackgroundAnimEventDispatcher.MayGoUnheard.Contains(marker.Name)
                )
            )
                written.Report(
                    faults,
                    marker.Name,
                    $"nothing on its object has a method for the marker \"{marker.Name}\""
                );
        }
    }
}
