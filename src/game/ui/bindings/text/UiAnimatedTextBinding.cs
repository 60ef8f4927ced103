namespace UiData;

/// <summary>A text binding whose reveal lays the whole text out first, so that no word moves while it appears.</summary>
public sealed class UiAnimatedTextBinding : UITextBinding
{
    protected override void Reveal(string text)
    {
        if (Get<TextGraphic>() is not { } label)
            return;
        label.Text = text;
        StartReveal(Uncover(label));
    }

    protected override void StopReveal()
    {
        base.StopReveal();
        Get<TextGraphic>()?.VisibleLetters = int.MaxValue;
    }

    private IEnumerator<Wait> Uncover(TextGraphic label)
    {
        for (var elapsed = 0f; elapsed < Delay * label.LetterCount; elapsed += Time.RealDelta)
        {
            label.VisibleLetters = (int)(elapsed / Delay);
            yield return Wait.Frame;
        }
        label.VisibleLetters = int.MaxValue;
    }
}
