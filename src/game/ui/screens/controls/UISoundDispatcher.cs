/*
 * Listens to a static event from creation to destruction, and answers each executed command with a
 * sound.
 */
using UiData;

namespace Tavrel;

/// <summary>Plays a sound for every control that the player presses.</summary>
public sealed class UISoundDispatcher : Behaviour
{
    private const string Tap = "UI_Tap";

    protected override void OnCreate() => UICommandEventDispatcher.OnCommandExecuted += OnCommandExecuted;

    protected override void OnDestroy() => UICommandEventDispatcher.OnCommandExecuted -= OnCommandExecuted;

    private void OnCommandExecuted(SceneObject control)
    {
        var own = control.Get<UIButtonSound>();
        // An object without a Control still sounds; only a mute or an unusable control keeps it
        // silent.
        if (own is not { IsMute: true } && control.Get<Control>() is not { IsUsable: false })
            World.Get<Audio>().Play(own?.SoundName ?? Tap);
    }
}
