namespace Tavrel;

/// <summary>Shrinks its panel to the safe area, once.</summary>
public sealed class SafeAreaCorrector : Behaviour
{
    protected override void OnCreate() => ContainerHolder.Container.Require<SafeAreaManager>().HandleArea(Box);
}
