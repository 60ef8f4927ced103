/*
 * Handlers for the sample screen's controls leave their trace in the status text or in Scroll,
 * where it can be read back; Leave asks the world to quit.
 */
using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Samples;

/// <summary>Shows what the player last did on the sample screen.</summary>
internal sealed class SampleScreen : Behaviour
{
    [Authored(Required = true)]
    private Label _status = null!;

    public string Status => _status.Text;

    public float Scroll { get; private set; }

    public void Fight() => _status.Text = "En garde!";

    public void Leave() => World.RequestQuit();

    /// <summary>
    /// A half rounds to the even number, so 2.5 shows "Level 2".
    /// </summary>
    public void OnSlid(float level) => _status.Text = $"Level {MathF.Round(level)}";

    public void OnNamed(string name) => _status.Text = $"Welcome, {name}";

    public void OnScrolled(Vector2 position) => Scroll = position.Y;
}
