using System.Diagnostics;
using System.IO;
using System.Numerics;
using KorvoLib.UI;
using Raylib_cs;
using S;

namespace Tavrel.Tests;

/// <summary>
/// Goes round the menus in the real window with the real mouse and keys, frame by frame as the window draws them: the
/// main menu, a locked feature's explanation, the campaign and back with Escape, the profile from the top bar and back.
/// </summary>
internal sealed class MenuWindowPupil(World world, string? shots)
{
    public const string FencerName = "Marchand";

    private const double SettleSeconds = 0.6;
    private const double ReadSeconds = 0.8;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private IEnumerator<(string What, Func<bool> Holds, double Patience)>? _script;
    private (string What, Func<bool> Holds, double Patience) _waiting;
    private double _waitingSince;
    private double _nextRead;
    private DrawnFrame? _frame;

    public string? Failure { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>The screens that came to the front, in order.</summary>
    public List<string> ScreensSeen { get; } = [];

    private static Gui? Gui => ContainerHolder.Container.Resolve<Gui>();

    private double Now => _clock.Elapsed.TotalSeconds;

    public void OnDrawn(DrawnFrame frame)
    {
        if (IsDone || Failure != null)
            return;

        _frame = frame;
        try
        {
            _script ??= Script();
            if (Gui?.TopScreen?.GetType().Name is { } top && (ScreensSeen.Count == 0 || ScreensSeen[^1] != top))
                ScreensSeen.Add(top);
            while (_waiting.Holds == null || _waiting.Holds())
            {
                if (!_script.MoveNext())
                {
                    IsDone = true;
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

    private IEnumerator<(string, Func<bool>, double)> Script()
    {
        Xdotool.Send("search --name ^Tavrel$ windowfocus");
        yield return ("the window has the keyboard", () => world.HasFocus, 10);
        yield return ("the privacy box offers \"Accept\"", () => LabelSaying("Accept") != null, 60);
        // A player who has had the first lesson and registered, so that the menu opens.
        var commands = ContainerHolder.Container.Require<CommandProcessor>();
        commands.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        commands.ExecuteCommand(new CommandRegistration { Name = FencerName, Country = "fra" });
        foreach (var step in Click("Accept"))
            yield return step;

        yield return ("the main menu opens", () => OnTop<MainMenuScreen>(), 120);
        foreach (var step in Settle("menu"))
            yield return step;

        foreach (var step in Click("Duels"))
            yield return step;
        yield return ("the duel's lock explains itself", () => Gui?.TopDialog is MessageBoxEventScreen, 10);
        foreach (var step in Settle("locked"))
            yield return step;
        yield return ("Enter reads the explanation to its end", ReadWithEnter, 20);

        foreach (var step in Click("Fence on"))
            yield return step;
        yield return (
            "the campaign opens and its story is read",
            () => OnTop<CampaignMMXScreen>() && ReadWithEnter(),
            60
        );
        foreach (var step in Settle("campaign"))
            yield return step;

        Xdotool.Send("key Escape");
        yield return ("Escape leads back to the main menu", () => OnTop<MainMenuScreen>() && ReadWithEnter(), 20);
        foreach (var step in Click(FencerName))
            yield return step;
        yield return (
            "the name on the top bar opens the profile",
            () => OnTop<ProfileTabsScreen>() && ReadWithEnter(),
            20
        );
        foreach (var step in Settle("profile"))
            yield return step;

        Xdotool.Send("key Escape");
        yield return ("Escape leads back from the profile", () => OnTop<MainMenuScreen>(), 20);
    }

    private static bool OnTop<T>() => Gui?.TopScreen is T;

    /// <summary>Presses Enter now and then while a box is up; true once none is.</summary>
    private bool ReadWithEnter()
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

    private IEnumerable<(string, Func<bool>, double)> Click(string text)
    {
        yield return ($"\"{text}\" shows", () => LabelSaying(text) != null, 30);
        foreach (var step in Settle(null))
            yield return step;
        var place = ScreenPlace(LabelSaying(text)!.Box.Bounds.Centre);
        Xdotool.Send($"mousemove {place.X:0} {place.Y:0} click 1");
    }

    private IEnumerable<(string, Func<bool>, double)> Settle(string? shot)
    {
        var settled = Now + SettleSeconds;
        yield return ("the screen settles", () => Now >= settled, 5);
        if (shot != null && shots != null)
        {
            Directory.CreateDirectory(shots);
            File.WriteAllBytes(Path.Combine(shots, $"menu-{shot}.png"), _frame!.Picture().ToPng());
        }
    }

    private TextGraphic? LabelSaying(string text) =>
        world
            .Scenes.FindAll<TextGraphic>()
            .FindLast(label =>
                label.Owner.IsActiveInScene && label.Text.StartsWith(text, StringComparison.OrdinalIgnoreCase)
            );

    /// <summary>On the display, for a place in the view (whose y grows upward).</summary>
    private static Vector2 ScreenPlace(Vector2 inView)
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var scale = Math.Min(window.X / Display.LogicalSize.X, window.Y / Display.LogicalSize.Y);
        var fromCentre = (inView - Display.LogicalSize / 2) * scale;
        return new Vector2(window.X / 2 + fromCentre.X, window.Y / 2 - fromCentre.Y) + Raylib.GetWindowPosition();
    }

    private void Fail(string reason)
    {
        Failure = $"{reason}; screens seen: {string.Join(", ", ScreensSeen)}";
        world.RequestQuit();
    }
}
