/*
 * Turns a key's state into the height of its image. Each state call goes through SetState, which
 * looks the height up in HeightOf and slides the image's top anchor there. PianoControl drives it:
 * a pick first resets the keys with Deselect, then raises the neighbours and the chosen key in the
 * same call, so a key's last state decides where it ends up.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>One tier key: it stands up when chosen, half as far beside the chosen one, and a little for the tier on view.</summary>
public sealed class PianoControlElement : Behaviour
{
    private const float RiseSeconds = 0.1f;

    [Authored]
    private Box? _imageTransform;

    private Box? _keyBox;
    /// <summary>
    /// NONE has no height of its own and differs from the states that can be set, so the first call
    /// gets past SetState's equality test and moves the image.
    /// </summary>
    private PianoControlElementState _state = PianoControlElementState.NONE;
    private Tween? _tweener;

    public PianoControlElementState State => _state;

    public Vector2 AnchoredPosition => (_keyBox ?? Box).AnchoredPosition;

    public float Width => (_keyBox ?? Box).Size.X;

    /// <summary>The top of the key's image, as a share of the key's height.</summary>
    public static float HeightOf(PianoControlElementState state) =>
        state switch
        {
            PianoControlElementState.INACTIVE => 0.2f,
            PianoControlElementState.AVAILABLE => 0.3f,
            PianoControlElementState.NEAR_SELECTED => 0.4f,
            PianoControlElementState.SELECTED => 0.6f,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, "A key cannot be set to no state."),
        };

    public void UpdateSelection(bool isAvailableTier) =>
        SetState(isAvailableTier ? PianoControlElementState.AVAILABLE : PianoControlElementState.INACTIVE);

    public void Select() => SetState(PianoControlElementState.SELECTED);

    public void NearSelected() => SetState(PianoControlElementState.NEAR_SELECTED);

    public void Deselect() => SetState(PianoControlElementState.INACTIVE);

    protected override void OnCreate() => _keyBox = Box;

    private void SetState(PianoControlElementState state)
    {
        // A repeated state leaves before the kill below, so a rise already under way runs on.
        if (state == _state)
            return;
        // Looked up before anything changes: a state without a height throws here and leaves the
        // key as it was.
        var height = HeightOf(state);
        _state = state;
        _tweener?.Kill();
        if (_imageTransform is not { } image)
            return;
        // Starts from the anchor's present height, so a key cut off at 0.5 on its way to 0.6 sinks
        // to 0.2 from 0.5 without a jump.
        _tweener = Tween.To(
            () => image.AnchorMax.Y,
            y => image.AnchorMax = image.AnchorMax with { Y = y },
            height,
            RiseSeconds,
            this
        );
    }
}
