namespace UiData;

/// <summary>Runs a command as the pointer lets go of its object.</summary>
public sealed class UIPointerUpBinding : UICommandBinding
{
    public override void OnRelease(PointerEvent pointer)
    {
        if (Command is not { } command)
            return;
        Announce();
        command();
    }
}
