using UiData;

namespace Tavrel;

/// <summary>Hands an int to a parameter of its animator, which is switched off while the int is 0.</summary>
public sealed class UIAnimatorBinding : PropertyBinding<int, Animator>
{
    private const int DefaultState = 0;

    [Authored(Required = true)]
    private string _stateName = "";

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.AnimatorParameter(_stateName, Get<Animator>())];

    protected override void Apply(int value, Animator widget)
    {
        widget.Enabled = value != DefaultState;
        if (widget.Enabled && Owner.IsActiveInScene)
            widget.SetInt(_stateName, value);
    }
}
