using Tavrel.Engine;

namespace Tavrel.Workshop.Shots;

/// <summary>One family of things to take pictures of.</summary>
internal interface ISubjects
{
    IEnumerable<Subject> FindIn(ContentStore content);
}

/// <summary>Something to take a picture of, and how to put it into an empty world.</summary>
internal sealed record Subject(string Name, Action<World> Stage);
