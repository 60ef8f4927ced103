/*
 * Merges the banks under the sounds folder into one dictionary by name, which Audio loads when it
 * is made.
 */
namespace Tavrel.Engine;

/// <summary>A file of named sounds. Every file in the sounds folder is one.</summary>
public sealed class SoundBank : IAsset
{
    public const string Folder = "sounds/";

    public Dictionary<string, SoundGroup> Sounds { get; init; } = [];

    public static Dictionary<string, SoundGroup> LoadAll(ContentStore content)
    {
        Dictionary<string, SoundGroup> all = [];
        foreach (var file in content.Files.All.Where(file => file.StartsWith(Folder, StringComparison.Ordinal)))
        {
            foreach (var (name, group) in content.Require<SoundBank>(System.IO.Path.ChangeExtension(file, null)).Sounds)
            {
                // Play finds a sound by its name alone, so a name may occur in only one file.
                if (!all.TryAdd(name, group))
                    throw new Source(file, 1).Fault($"the sound \"{name}\" is also in another file");
            }
        }

        return all;
    }
}
