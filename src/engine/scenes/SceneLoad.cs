/*
 * Holds a requested scene's template until Scenes reaches the due frame, fills the scene from it
 * and sets IsDone.
 */
namespace Tavrel.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IOperation
{
    internal SceneLoad(string name, Template template, int dueFrame) =>
        (Name, Template, DueFrame) = (name, template, dueFrame);

    public string Name { get; }

    public bool IsDone { get; internal set; }

    internal Template Template { get; }

    internal int DueFrame { get; }
}
