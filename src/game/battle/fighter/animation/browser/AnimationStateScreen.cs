/*
 * Connects two buttons and a number field to the browser's controller while the panel is enabled.
 * A button starts a routine on the controller, which raises an event after each step, and the
 * panel then writes the controller's index back into the field. As the index has moved on by then,
 * the field offers the next state: playing 2 of 5 leaves 3, so pressing again carries on through
 * the list.
 */
namespace Tavrel;

/// <summary>The panel of the development animation browser: play one state by its number, or all of them.</summary>
public sealed class AnimationStateScreen : Behaviour
{
    public AnimationStateController? controller;

    public Button? playAnimationByIndexButton;

    public Button? playAllAnimationButton;

    public InputField? indexInputField;

    protected override void OnEnable()
    {
        if (playAnimationByIndexButton != null)
            playAnimationByIndexButton.Clicked += PlayByIndex;

        if (playAllAnimationButton != null)
            playAllAnimationButton.Clicked += PlayAll;

        if (controller != null)
            controller.OnPlayAnimation += ShowIndex;

        // The field missed the steps played while the panel was disabled, so it catches up here.
        ShowIndex();
    }

    protected override void OnDisable()
    {
        if (playAnimationByIndexButton != null)
            playAnimationByIndexButton.Clicked -= PlayByIndex;

        if (playAllAnimationButton != null)
            playAllAnimationButton.Clicked -= PlayAll;

        if (controller != null)
            controller.OnPlayAnimation -= ShowIndex;
    }

    // A text that is not a number plays nothing.
    private void PlayByIndex()
    {
        if (controller == null || indexInputField == null)
            return;

        // Throws before the routine starts, so the controller's index stays as it was. A number
        // outside the list passes, and the controller restarts from 0.
        if (!AnimationStateController.TryReadIndex(indexInputField.Text, out var index))
            throw new FormatException($"\"{indexInputField.Text}\" is not the number of an animation.");

        controller.StartRoutine(controller.PlayAnimationByIndex(index));
    }

    private void PlayAll() => controller?.StartRoutine(controller.PrintAllAnimations());

    private void ShowIndex()
    {
        if (controller != null && indexInputField != null)
            indexInputField.Text = controller.CurrentIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
