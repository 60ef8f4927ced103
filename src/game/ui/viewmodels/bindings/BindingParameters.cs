namespace Assets.External.ZUI.Core;

/// <summary>What a view binds to: a holder, and a property or command of its view model.</summary>
public sealed class BindingParameters
{
    [Authored(Required = true)]
    public ViewModelHolder Target { get; set; } = null!;

    [Authored(Required = true)]
    public string TargetPropertyName { get; set; } = null!;

    public override string ToString() =>
        $"{Target?.Owner.Name ?? "target is null"}:{Target?.ViewModelTypeName ?? "ViewModelTypeName is null"}.{TargetPropertyName ?? "TargetPropertyName is null"}";
}
