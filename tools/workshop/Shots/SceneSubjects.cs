using System.IO;
using Tavrel.Engine;
using Tavrel.Samples;
using Tavrel.Workshop.Arenas;
using Tavrel.Workshop.Checks;

namespace Tavrel.Workshop.Shots;

/// <summary>
/// Every scene that has a camera and does not start the game, but the arenas, which are taken with their fencers; and
/// every screen but the boxes, alone over the night.
/// </summary>
internal sealed class SceneSubjects : ISubjects
{
    public IEnumerable<Subject> FindIn(ContentStore content)
    {
        foreach (var (file, asset) in new ContentSurvey(content).Assets.DistinctBy(each => each.File))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (asset is not Template template || ArenaStage.Arenas.Contains(name))
                continue;

            if (
                file.StartsWith("scenes/", StringComparison.Ordinal)
                && template.Inspect().Root.GetBelow<Camera>() != null
                && template.Inspect().Root.GetBelow<Initializer>() == null
            )
                yield return new Subject(name, world => world.Scenes.LoadFirst(name));
            else if (
                file.StartsWith("screens/", StringComparison.Ordinal)
                && name.EndsWith("Screen", StringComparison.Ordinal)
                && template.Inspect().Root.Get<MessageBoxScreen>() == null
            )
                yield return new Subject(name, world => template.Spawn(InterfaceStage.Open(world).MainCanvas.Owner));
        }
    }
}
