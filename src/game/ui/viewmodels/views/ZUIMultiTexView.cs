using Assets.External.ZUI.Core;
using Need = UiData.Need;

namespace Assets.External.ZUI;

/// <summary>Shows several texts in one label.</summary>
public sealed class ZUIMultiTexView : FormattedTextView
{
    private readonly List<PropertyBinding<string>> _bindings = [];

    [Authored(Required = true)]
    private List<BindingParameters> _bindingParameters = [];

    public override IEnumerable<Need> Needs => NeedsOf(_bindingParameters);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var parameters in _bindingParameters)
        {
            // Started before it is listened to, because the format cannot be filled until all are there.
            var binding = new PropertyBinding<string>(parameters, this);
            binding.Start();
            binding.EventValueChange += BindingOnNewValue;
            _bindings.Add(binding);
        }

        BindingOnNewValue();
    }

    private void BindingOnNewValue() => Show(_bindings.Select(binding => binding.GetValue()));
}
