using Tavrel;

namespace UiData;

/// <summary>Runs a command when its button is clicked.</summary>
public class UIOnClickBinding : UICommandBinding
{
    /// <summary>While it is held, the other buttons that are collected do not take the pointer.</summary>
    [Authored]
    private bool _collect;

    private ButtonsManager? _manager;

    public ButtonListener? ButtonListener { get; private set; }

    public Button? Button { get; private set; }

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(Button))];

    public virtual void OnClick()
    {
        if (Button is { Interactable: true })
            Command?.Invoke();
    }

    protected override void OnCreate()
    {
        if (_collect)
        {
            ButtonListener = Owner.GetOrAdd<ButtonListener>();
            _manager = ContainerHolder.Container.Require<ButtonsManager>();
            _manager.Add(ButtonListener);
        }

        Button = TakeWidget<Button>("UIOnClickBinding requires Button component");
        Button?.Clicked += OnClick;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Button?.Clicked -= OnClick;
        if (ButtonListener != null)
            _manager?.Remove(ButtonListener);
    }
}
