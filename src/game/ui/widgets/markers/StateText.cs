namespace Tavrel;

/// <summary>Shows a message over an object of the world for a while.</summary>
public sealed class StateText : Behaviour
{
    [Authored(Required = true)]
    private Text3dSpawner _widgetSpawner = null!;

    /// <param name="time">In game seconds. When it is up, a later message is cleared too.</param>
    /// <param name="timescale">Has no effect.</param>
    public void ShowMessage(string text, float time, float timescale = 1) => StartRoutine(ShowFor(text, time));

    private IEnumerator<Wait> ShowFor(string text, float time)
    {
        _widgetSpawner.Text = text;
        yield return Wait.Seconds(time);
        _widgetSpawner.Text = "";
    }
}
