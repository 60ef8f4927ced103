using System.Numerics;
using Tavrel.Desktop;
using Tavrel.Engine;

namespace Tavrel.Workshop.Roads.Monkey;

/// <summary>
/// One random thing that a player or the desktop does to the game at a time: a click, a drag, a wheel, a key, text, a
/// resize, a loss of focus or a minimised window. The same dice give the same doings.
/// </summary>
internal sealed class RandomInput(Dice dice, Func<World> world, Action frame)
{
    private const int LargestWidth = 3840;
    private const int LargestHeight = 2160;

    // Most steps press something that can be pressed: a player aims, and random points rarely hit a button.
    private const float AimedShare = 0.75f;

    // What the game reads: the fight's keys, the way back, the way on, its pause; then a few that nothing should take.
    private static readonly Key[] s_gameKeys =
    [
        Key.A,
        Key.D,
        Key.Left,
        Key.Right,
        Key.J,
        Key.K,
        Key.L,
        Key.I,
        Key.Space,
        Key.Escape,
        Key.Enter,
        Key.P,
    ];

    private static readonly Key[] s_otherKeys =
    [
        Key.Up,
        Key.Down,
        Key.Tab,
        Key.Backspace,
        Key.Delete,
        Key.Home,
        Key.End,
        Key.S,
        Key.W,
        Key.Q,
        Key.E,
        Key.LeftShift,
        Key.RightShift,
        Key.LeftControl,
        Key.RightControl,
        Key.LeftAlt,
        Key.RightAlt,
    ];

    private static readonly (int Weight, Action<RandomInput, List<Vector2>> Do)[] s_doings =
    [
        (46, static (input, targets) => input.Click(targets)),
        (4, static (input, targets) => input.Hold(targets)),
        (6, static (input, targets) => input.Drag(targets)),
        (4, static (input, targets) => input.Turn(targets)),
        (30, static (input, _) => input.Press()),
        (3, static (input, _) => input.Chord()),
        (3, static (input, _) => input.Type()),
        (2, static (input, _) => input.Resize()),
        (1, static (input, _) => input.Unfocus()),
        (1, static (input, _) => input.Minimise()),
    ];

    private static readonly int s_totalWeight = s_doings.Sum(doing => doing.Weight);

    private InputState Keys => world().Input;

    private Display Display => world().Display;

    /// <summary>What the last step did, or is doing.</summary>
    public string Doing { get; private set; } = "nothing yet";

    /// <summary>Does one thing, then lets a frame or a few go by.</summary>
    /// <param name="targets">Points at which a click reaches something.</param>
    public void Step(List<Vector2> targets)
    {
        var roll = dice.Range(0, s_totalWeight);
        var (_, doing) = s_doings.First(each => (roll -= each.Weight) < 0);
        doing(this, targets);
        Frames(dice.Range(1, 4));
    }

    private void Click(List<Vector2> targets)
    {
        var point = Aim(targets);
        Doing = $"a click at {point}";
        Keys.PostMove(point);
        Keys.PostDown(Key.Pointer);
        Keys.PostUp(Key.Pointer);
    }

    private void Hold(List<Vector2> targets)
    {
        var (point, frames) = (Aim(targets), dice.Range(10, 60));
        Doing = $"a press of {frames} frames at {point}";
        Keys.PostMove(point);
        Keys.PostDown(Key.Pointer);
        Frames(frames);
        Keys.PostUp(Key.Pointer);
    }

    private void Drag(List<Vector2> targets)
    {
        var (from, to, moves) = (Aim(targets), Anywhere(), dice.Range(2, 12));
        Doing = $"a drag from {from} to {to}";
        Keys.PostMove(from);
        Keys.PostDown(Key.Pointer);
        for (var move = 1; move <= moves; move++)
        {
            Frames(1);
            Keys.PostMove(Vector2.Lerp(from, to, move / (float)moves));
        }

        Frames(1);
        Keys.PostUp(Key.Pointer);
    }

    private void Turn(List<Vector2> targets)
    {
        var (point, notches) = (Aim(targets), dice.Range(-3, 4));
        Doing = $"{notches} notches of the wheel at {point}";
        Keys.PostMove(point);
        Keys.PostWheel(new Vector2(0, notches));
    }

    // A tap as often as a held key: a fencer walks while the key is down.
    private void Press()
    {
        var key = dice.Fraction() < 0.8f ? dice.Pick(s_gameKeys) : dice.Pick(s_otherKeys);
        var frames = dice.Fraction() < 0.5f ? 1 : dice.Range(2, 30);
        Doing = $"{key} for {frames} frames";
        Keys.PostDown(key);
        Frames(frames);
        Keys.PostUp(key);
    }

    private void Chord()
    {
        var (held, key) = (dice.Pick(s_otherKeys), dice.Pick(s_gameKeys));
        Doing = $"{held} with {key}";
        Keys.PostDown(held);
        Frames(1);
        Keys.PostDown(key);
        Keys.PostUp(key);
        Frames(2);
        Keys.PostUp(held);
    }

    private void Type()
    {
        const string Letters = "abcdefghijklmnopqrstuvwxyz ÉéßøçñПривет日本0123456789-'!";
        var text = new string([
            .. Enumerable.Range(0, dice.Range(1, 24)).Select(_ => Letters[dice.Range(0, Letters.Length)]),
        ]);
        Doing = $"the text \"{text}\"";
        Keys.PostText(text);
    }

    // Between the smallest window and a large screen, and as often back to the usual size.
    private void Resize()
    {
        var (width, height) =
            dice.Fraction() < 0.5f
                ? (1280, 720)
                : (
                    dice.Range(WindowSettings.LeastWidth, LargestWidth + 1),
                    dice.Range(WindowSettings.LeastHeight, LargestHeight + 1)
                );
        Doing = $"a resize to {width} x {height}";
        Display.Resize(width, height);
    }

    private void Unfocus()
    {
        var frames = dice.Range(1, 60);
        Doing = $"a loss of focus for {frames} frames";
        world().SetFocus(false);
        Frames(frames);
        world().SetFocus(true);
    }

    // A minimised window has lost its focus too.
    private void Minimise()
    {
        var frames = dice.Range(1, 120);
        Doing = $"a minimised window for {frames} frames";
        world().SetFocus(false);
        world().SetPaused(true);
        Frames(frames);
        world().SetPaused(false);
        world().SetFocus(true);
    }

    private Vector2 Aim(List<Vector2> targets) =>
        targets.Count > 0 && dice.Fraction() < AimedShare
            ? dice.Pick(targets) + new Vector2(dice.Between(-8, 8), dice.Between(-8, 8))
            : Anywhere();

    private Vector2 Anywhere() =>
        new(dice.Between(0, Engine.Display.LogicalSize.X - 1), dice.Between(0, Engine.Display.LogicalSize.Y - 1));

    private void Frames(int count)
    {
        for (var each = 0; each < count; each++)
            frame();
    }
}
