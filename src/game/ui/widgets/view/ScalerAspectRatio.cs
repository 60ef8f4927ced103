namespace Tavrel;

/// <summary>Stretches its object sideways by as much as the view is wider than the one it was drawn for.</summary>
public sealed class ScalerAspectRatio : Behaviour
{
    /// <summary>Width over height.</summary>
    [Authored(Required = true)]
    private float _targetRatio;

    protected override void OnEnable() =>
        Transform.LocalScale = Transform.LocalScale with
        {
            X = Display.LogicalSize.X / Display.LogicalSize.Y / _targetRatio,
        };
}
