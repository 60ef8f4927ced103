namespace Tavrel;

/// <summary>Gives a fighter its lasting control source: the computer's, or else the named keys.</summary>
public sealed class PlayerInputInitializer : InitableBehaviour
{
    [Dependency]
    private CompositeInput? _input;

    protected override void SafeStart()
    {
        base.SafeStart();
        if (_input == null)
            return;

        IPlayerInput source = Get<AISportsman>() is { IsAiDriven: true } ? Owner.Add<AIInput>() : MakeKeyInput();
        _input.AddInput(source);
    }

    private PlayerInput MakeKeyInput()
    {
        var keys = Owner.Add<PlayerInput>();
        keys.KeyPrefix = Owner.Tag == "Player" ? "P1" : "P2";
        return keys;
    }
}
