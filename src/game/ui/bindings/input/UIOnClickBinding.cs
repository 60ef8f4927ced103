namespace UiData;

/// <summary>Runs a command when its button is clicked.</summary>
public class UIOnClickBinding : UICommandBinding
{
    public Button? Button { get; private set; }

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(Button))];

    public virtual void OnClick()
    {
        if (Button is { Interactable: true })
            Command?.Invoke();
    }

    protected override void OnCreate()
    {
        Button = TakeWidget<Button>("UIOnClickBinding requires Button component");
        Button?.Clicked += OnClick;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Button?.Clicked -= OnClick;
    }
}
