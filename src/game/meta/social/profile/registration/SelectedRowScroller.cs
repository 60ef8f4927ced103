namespace Tavrel;

/// <summary>Scrolls a list so that its selected row is in view, as a long list of countries opens.</summary>
public static class SelectedRowScroller
{
    /// <param name="root">A screen with one scrolling list below it.</param>
    public static void Show(SceneObject root, int selected, int count)
    {
        if (count < 2 || selected < 0 || root.GetAllBelow<ScrollView>() is not [var view, ..])
            return;

        // The view's position runs from 0 at the bottom end to 1 at the top, where the first row stands.
        view.Position = view.Position with
        {
            Y = 1 - (float)selected / (count - 1),
        };
    }
}
