using System.IO;
using System.Numerics;
using KorvoLib.UI;
using Raylib_cs;

namespace Tavrel.Tests;

/// <summary>
/// Plays a script of steps in the real window, one look per frame that the window has drawn and not yet shown: each
/// step names what must come to hold and how long that may take, and the script goes on once it holds. Its seconds are
/// the world's: a loaded machine draws fewer frames and steps fewer times, and the script waits for as many steps.
/// </summary>
internal abstract class WindowScript(World world, string? shots)
{
    private const double SettleSeconds = 0.6;
    private const double ReadSeconds = 0.8;

    private IEnumerator<Step>? _script;
    private Step _waiting;
    private double _waitingSince;
    private double _nextRead;
    private int _stepsBefore;

    /// <summary>Why the script could not go on; null while it goes well or once it is over.</summary>
    public string? Failure { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>The screens that came to the front, in order.</summary>
    public List<string> ScreensSeen { get; } = [];

    protected World World => world;

    protected DrawnFrame? Frame { get; private set; }

    /// <summary>How many steps the world took between the frame before and this one.</summary>
    protected int StepsInFrame { get; private set; }

    protected static Gui? Gui => ContainerHolder.Container.Resolve<Gui>();

    /// <summary>The seconds of the world's steps so far, whatever the machine's clock says.</summary>
    protected double Now => (double)world.Time.Frame / Clock.StepsPerSecond;

    /// <summary>Takes the script's next steps in a frame that the window has drawn.</summary>
    public void OnDrawn(DrawnFrame frame)
    {
        if (IsDone || Failure != null)
            return;

        Frame = frame;
        (StepsInFrame, _stepsBefore) = (world.Time.Frame - _stepsBefore, world.Time.Frame);
        try
        {
            _script ??= Script();
            if (Gui?.TopScreen?.GetType().Name is { } top && (ScreensSeen.Count == 0 || ScreensSeen[^1] != top))
                ScreensSeen.Add(top);
            EachFrame();
            while (_waiting.Holds == null || _waiting.Holds())
            {
                if (!_script.MoveNext())
                {
                    IsDone = true;
                    LetGo();
                    world.RequestQuit();
                    return;
                }

                (_waiting, _waitingSince) = (_script.Current, Now);
            }

            if (Now - _waitingSince > _waiting.Patience)
                Fail($"expected that {_waiting.What} within {_waiting.Patience} s");
        }
        catch (Exception exception)
        {
            Fail($"while waiting until {_waiting.What}: {exception}");
        }
    }

    /// <summary>The steps, each a thing that must come to hold within a number of seconds.</summary>
    protected abstract IEnumerator<Step> Script();

    /// <summary>Looks at the frame before the step waited for; for checks that watch every frame.</summary>
    protected virtual void EachFrame() { }

    /// <summary>Lets go of any key still held down, when the script ends or fails.</summary>
    protected virtual void LetGo() { }

    /// <summary>What a failure says besides its reason.</summary>
    protected virtual string Context() => $"screens seen: {string.Join(", ", ScreensSeen)}";

    protected static bool OnTop<T>() => Gui?.TopScreen is T;

    /// <summary>Presses Enter now and then while a box is up; true once none is.</summary>
    protected bool ReadWithEnter()
    {
        if (Gui is not { AnyVisibleDialog: true })
            return true;

        if (Now >= _nextRead)
        {
            Xdotool.Send("key Return");
            _nextRead = Now + ReadSeconds;
        }

        return false;
    }

    /// <summary>Waits for a label that starts with the text and clicks its middle with the real pointer.</summary>
    protected IEnumerable<Step> Click(string text)
    {
        yield return new($"\"{text}\" shows", () => LabelSaying(text) != null, 30);
        foreach (var step in Settle(null))
            yield return step;
        var place = ScreenPlace(LabelSaying(text)!.Box.Bounds.Centre);
        Xdotool.Send($"mousemove {place.X:0} {place.Y:0} click 1");
    }

    /// <summary>Gives the screen a moment to finish its tweens, then takes its picture if a name is given.</summary>
    protected IEnumerable<Step> Settle(string? shot)
    {
        var settled = Now + SettleSeconds;
        yield return new("the screen settles", () => Now >= settled, 5);
        if (shot != null)
            Shot(shot);
    }

    protected void Shot(string name)
    {
        if (shots == null)
            return;

        Directory.CreateDirectory(shots);
        File.WriteAllBytes(Path.Combine(shots, $"{name}.png"), Frame!.Picture().ToPng());
    }

    /// <summary>The last label in a shown node whose text starts with the given one.</summary>
    protected TextGraphic? LabelSaying(string text) =>
        world
            .Scenes.FindAll<TextGraphic>()
            .FindLast(label =>
                label.Owner.IsActiveInScene && label.Text.StartsWith(text, StringComparison.OrdinalIgnoreCase)
            );

    /// <summary>In the window's pixels from its top left corner, for a place in the view (whose y grows upward).</summary>
    protected static Vector2 WindowPlace(Vector2 inView)
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var scale = Math.Min(window.X / Display.LogicalSize.X, window.Y / Display.LogicalSize.Y);
        var fromCentre = (inView - Display.LogicalSize / 2) * scale;
        return new Vector2(window.X / 2 + fromCentre.X, window.Y / 2 - fromCentre.Y);
    }

    /// <summary>On the display, for a place in the view.</summary>
    protected static Vector2 ScreenPlace(Vector2 inView) => WindowPlace(inView) + Raylib.GetWindowPosition();

    protected void Fail(string reason)
    {
        Failure = $"{reason}\n{Context()}";
        LetGo();
        world.RequestQuit();
    }

    /// <summary>One step of a script: what must hold, the check of it, and the seconds it may take.</summary>
    protected readonly record struct Step(string What, Func<bool> Holds, double Patience);
}
