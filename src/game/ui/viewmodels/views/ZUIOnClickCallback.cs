using Assets.External.ZUI.Core;
using UiData;

namespace Assets.External.ZUI.UI;

/// <summary>Runs a command of the view model when its button is clicked.</summary>
public class ZUIOnClickCallback : ZUIView
{
    [Authored(Required = true)]
    private BindingParameters _bindingParameters = null!;

    private Button? _button;
    private CommandBinding? _binding;

    public override IEnumerable<Need> Needs =>
        [new MemberNeed.OfCommand(_bindingParameters), new Need.Widget(typeof(Button))];

    public virtual void OnClick()
    {
        if (_button is { Interactable: true })
            _binding?.Execute();
    }

    protected override void OnCreate()
    {
        _button = Require<Button>();
        _button.Clicked += OnClick;
        _binding = new CommandBinding(_bindingParameters, this);
        _binding.Start();
    }

    protected override void OnDestroy()
    {
        _button?.Clicked -= OnClick;
    }
}
