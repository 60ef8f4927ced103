using Tavrel.Engine;
using Tavrel.Workshop.Arenas;

namespace Tavrel.Workshop.Shots;

/// <summary>Each arena with two fencers on their marks, from the fight camera's place and from the intro's wide look.</summary>
internal sealed class ArenaSubjects : ISubjects
{
    public IEnumerable<Subject> FindIn(ContentStore content) =>
        from arena in ArenaStage.Arenas
        from view in ArenaStage.Views
        select new Subject($"arenas-{arena}-{view.Name}", world => ArenaStage.Open(world, arena, view));
}
