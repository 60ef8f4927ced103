using Tavrel.Engine;
using Tavrel.Workshop.Cities;

namespace Tavrel.Workshop.Shots;

/// <summary>Each city of the campaign, through the grid's camera and under its own sky.</summary>
internal sealed class CitySubjects : ISubjects
{
    public IEnumerable<Subject> FindIn(ContentStore content) =>
        CityStage.BackgroundIds(content).Select(id => new Subject($"cities-{id}", world => CityStage.Open(world, id)));
}
