namespace Tavrel;

/// <summary>Scrolls a list so that its selected row is in view, as the countries, flags and languages open.</summary>
public static class SelectedRowScroller
{
    /// <param name="root">A screen with one scrolling list below it.</param>
    public static void Show(SceneObject root, int selected, int count)
    {
        if (count < 2 || selected < 0 || root.GetAllBelow<ScrollView>() is not [var view, ..])
            return;

        // A list that is only now coming onto the canvas has no height until its rows are laid out.
        if (view.Content.Size.Y > 0)
            Scroll(view, selected, count);
        else
            view.StartRoutine(ScrollOnceLaidOut(view, selected, count));
    }

    private static IEnumerator<Wait> ScrollOnceLaidOut(ScrollView view, int selected, int count)
    {
        yield return Wait.Until(() => view.Content.Size.Y > 0);
        Scroll(view, selected, count);
    }

    // The view's position runs from 0 at the bottom end to 1 at the top, where the first row stands.
    private static void Scroll(ScrollView view, int selected, int count) =>
        view.Position = view.Position with { Y = 1 - (float)selected / (count - 1) };
}
