namespace UiData;

/// <summary>Runs a command as the pointer goes down on its object, unless that has a control which is switched off.</summary>
public sealed class UIPointerDownBinding : UICommandBinding
{
    public override void OnPress(PointerEvent pointer)
    {
        if (Command is not { } command || Get<Control>() is { Interactable: false })
            return;
        Announce();
        command();
    }
}
