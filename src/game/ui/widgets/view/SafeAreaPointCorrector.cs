namespace Tavrel;

/// <summary>Moves its box in from one edge of the view to the safe area, once.</summary>
public sealed class SafeAreaPointCorrector : Behaviour
{
    [Authored]
    private PointEdge _edge;

    protected override void OnCreate() => ContainerHolder.Container.Require<SafeAreaManager>().HandlePoint(Box, _edge);
}
