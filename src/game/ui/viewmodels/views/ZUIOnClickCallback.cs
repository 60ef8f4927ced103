using Assets.External.ZUI.Core;
using Tavrel;
using UiData;

namespace Assets.External.ZUI.UI;

/// <summary>Runs a command of the view model when its button is clicked.</summary>
public class ZUIOnClickCallback : ZUIView
{
    [Authored(Required = true)]
    private BindingParameters _bindingParameters = null!;

    /// <summary>While it is held, the other buttons that are collected do not take the pointer.</summary>
    [Authored]
    private bool _collect = false;

    private Button? _button;
    private ButtonsManager? _manager;
    private ButtonListener? _listener;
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
        if (_collect)
        {
            _listener = Owner.GetOrAdd<ButtonListener>();
            _manager = ContainerHolder.Container.Require<ButtonsManager>();
            _manager.Add(_listener);
        }

        _button.Clicked += OnClick;
        _binding = new CommandBinding(_bindingParameters, this);
        _binding.Start();
    }

    protected override void OnDestroy()
    {
        if (_listener != null)
            _manager?.Remove(_listener);
        _button?.Clicked -= OnClick;
    }
}
