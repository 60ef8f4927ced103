using Assets.External.ZUI.Core;
using UiData;

namespace Assets.External.ZUI.UI;

/// <summary>Shows a nested view model in a copy of a template, which has a holder at its root.</summary>
public sealed class ZUIViewModelView : NestedView
{
    [Authored(Required = true)]
    private Template _template = null!;

    public override IEnumerable<Need> Needs =>
        [new MemberNeed.OfNested(BindingParameters, _template.Inspect().Root.Get<ViewModelHolder>())];

    protected override void OnCreate() => Feed(_template.Spawn(Owner).Require<ViewModelHolder>());
}
