/*
 * Follows the interface's screen changes: each one decides whether the equipment screen is on top,
 * and that flag both switches the renderers below this object and lets each update copy the
 * fencer's local rotation.
 */
using KorvoLib.UI;

namespace Tavrel;

/// <summary>The fencer's pedestal on the equipment screen: shown only there, and turning with the fencer.</summary>
public sealed class Postament : InitableBehaviour
{
    public const string EquipmentScreen = "CustomizationScreen";

    [Authored]
    private Sportsman? _player;

    [Dependency]
    private Gui _gui = null!;

    private bool _isTop;
    private bool _subscribed;

    protected override void SafeStart()
    {
        _gui.OnChangeScreen += OnChangeScreen;
        _subscribed = true;
    }

    protected override void SafeUpdate()
    {
        if (_isTop && _player != null)
            Transform.LocalRotation = _player.Transform.LocalRotation;
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
            _gui.OnChangeScreen -= OnChangeScreen;
    }

    private void OnChangeScreen(Component? previous, Component? next)
    {
        // The match is on the component's class name, so renaming that class must change the
        // constant too. A null next screen matches nothing and hides the pedestal.
        _isTop = next?.GetType().Name == EquipmentScreen;
        foreach (var model in Owner.GetAllBelow<Renderer>(includeInactive: true))
            model.Enabled = _isTop;
    }
}
