namespace Tavrel;

/// <summary>Moves one side of its box by the safe area's inset, once.</summary>
public sealed class SafeAreaSizeCorrector : Behaviour
{
    [Authored]
    private Operation _currentOperation;

    protected override void OnCreate() =>
        ContainerHolder.Container.Require<SafeAreaManager>().HandleSize(Box, _currentOperation);
}
