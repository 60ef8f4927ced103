using Assets.External.ZUI.Core;
using UiData;

namespace Assets.External.ZUI;

/// <summary>Switches its own object on and off. That object is written active; otherwise it never binds.</summary>
public sealed class ZUIVisibilityView : ZUIView
{
    [Authored(Required = true)]
    private BindingParameters _bindingParameters = null!;

    [Authored]
    private bool _invert = false;

    public override IEnumerable<Need> Needs => [new MemberNeed.OfValue(_bindingParameters, typeof(bool))];

    protected override void OnCreate() => Follow<bool>(_bindingParameters, value => Owner.IsActive = value != _invert);
}
