using Assets.External.ZUI.Core;
using UiData;

namespace Assets.External.ZUI.UI;

/// <summary>Gives a nested view model to a holder of the same template.</summary>
public sealed class ZUIViewModelSeter : NestedView
{
    [Authored(Required = true)]
    private ViewModelHolder _viewModelHolder = null!;

    public override IEnumerable<Need> Needs => [new MemberNeed.OfNested(BindingParameters, _viewModelHolder)];

    protected override void OnCreate() => Feed(_viewModelHolder);
}
