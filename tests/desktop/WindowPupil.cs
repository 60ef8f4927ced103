using System.Diagnostics;
using System.IO;
using System.Numerics;
using KorvoLib.UI;
using Raylib_cs;
using S;

namespace Tavrel.Tests;

/// <summary>
/// Fences the first lesson in the real window with real events, frame by frame as the window draws them: it accepts
/// the privacy box with the mouse, reads the coach's boxes with Enter, and walks, jabs, parries and lunges with the
/// keys. It checks that each fight key shows its button pressed in the very frame that takes the key in. Then it
/// registers, typing the fencer's name, and reaches the campaign.
/// </summary>
internal sealed class WindowPupil(World world, string? shots) : WindowScript(world, shots)
{
    public const string FencerName = "Marchand";

    // Where the jab reaches from, with room to spare on both sides.
    private const float CloseGap = 2.05f;
    private const float NearGap = 1.65f;

    private const double SettleSeconds = 0.3;
    private const double ReadSeconds = 0.8;

    // Mean change of a colour channel over a button's area that a pressed look makes, at the least.
    private const double PressedLook = 6;

    // The lesson always has something to do for longer than this; more means the pupil is stuck.
    private const double QuietSeconds = 30;

    private static readonly TimeSpan PatienceForATakenKey = TimeSpan.FromSeconds(2);

    private readonly List<string> _trace = [];
    private string? _walking;
    private string? _tapped;
    private double _settleUntil;
    private Component? _box;
    private double _nextEnter;
    private int _boxes;
    private BattleAction? _answered;
    private BattleAction? _lastTheirs;
    private BattleAction? _moveBefore;
    private double _lastDone;
    private int _touches;
    private double? _resultAt;
    private (Key Key, FightButton Button, Texture Before, double Since)? _press;

    /// <summary>Each key whose press was seen in the frame that took it in, with how much its button changed.</summary>
    public List<string> PressesSeen { get; } = [];

    public int PlayerPoints { get; private set; }

    private static GameBBMediator? Mediator => ContainerHolder.Container.Resolve<GameBBMediator>();

    private static float GameClock => TimeSwitcher.GetTimescale(TimeType.Game);

    /// <summary>The name that the profile holds once the script is over.</summary>
    public string? NameRegistered { get; private set; }

    protected override void EachFrame() => CheckPress();

    protected override void LetGo() => Let(null);

    protected override string Context() => $"{base.Context()}\nLast steps:\n{string.Join("\n", _trace)}";

    protected override IEnumerator<Step> Script()
    {
        Xdotool.Send("search --name ^Tavrel$ windowfocus");
        yield return new("the window has the keyboard", () => World.HasFocus, 10);
        yield return new("the privacy box offers \"Accept\"", () => LabelSaying("Accept") != null, 60);
        var settled = Now + 0.5;
        yield return new("the privacy box settles", () => Now >= settled, 5);
        var accept = LabelSaying("Accept")!.Box.Bounds.Centre;
        Xdotool.Send($"mousemove {ScreenPlace(accept).X:0} {ScreenPlace(accept).Y:0} click 1");
        yield return new(
            "start-up ends and the first lesson's fight begins",
            () => Mediator is { RoundLogic: TutorialRoundFightBasics, IsInFight: true },
            120
        );
        Shot("lesson");
        _lastDone = Now;
        yield return new("the first lesson is fenced to its end", FenceOn, 240);
        PlayerPoints = Mediator?.Player?.Points ?? -1;

        yield return new("registration follows the lesson", () => OnTop<RegistrationScreen>(), 60);
        foreach (var step in Settle("registration"))
            yield return step;
        foreach (var step in Click("Next"))
            yield return step;
        foreach (var step in Click("Your fencer’s name"))
            yield return step;
        Xdotool.Send($"type {FencerName}");
        yield return new(
            "the name shows as it is typed",
            () => World.Scenes.FindAll<InputField>().Exists(field => field.Text == FencerName),
            10
        );
        foreach (var step in Settle("registration-name"))
            yield return step;
        foreach (var step in Click("En garde"))
            yield return step;
        yield return new(
            "the coach's welcome is read and the campaign opens",
            () => ReadWithEnter() && OnTop<CampaignMMXScreen>(),
            90
        );
        foreach (var step in Settle(null))
            yield return step;
        yield return new("the campaign's story is read", ReadWithEnter, 60);
        foreach (var step in Settle("campaign"))
            yield return step;
        NameRegistered = ContainerHolder
            .Container.Require<Tavrel.SharedLogic.SharedLogicCore>()
            .Context.PlayerIdentity.PlayerName;
    }

    // One frame of the lesson; true once it is over and the menu is back.
    private bool FenceOn()
    {
        var mediator = Mediator;
        if (Now - _lastDone > QuietSeconds)
            throw new InvalidOperationException($"Nothing was there to do for {QuietSeconds} s: {State(mediator)}");

        if (mediator is { RoundLogic: null, IsInArena: false })
            return true;

        if (mediator?.Player is { } me && me.Points != _touches)
        {
            _touches = me.Points;
            Note($"the player has {_touches}");
            if (_touches == 1)
                Shot("touch");
            if (_touches == 5)
                _resultAt = Now + 1;
        }

        if (_resultAt is { } at && Now >= at)
        {
            Shot("result");
            _resultAt = null;
        }

        if (Gui?.TopDialog is MessageBoxEventScreen { Owner.IsActive: true } box)
        {
            ReadTheCoach(box);
            return false;
        }

        if (_box != null)
        {
            // The buttons take a moment to come back from under the coach's box.
            _box = null;
            _settleUntil = Now + ReadSeconds;
        }

        if (mediator is not { IsInFight: true, IsInRoundEnd: false } || Buttons is not { } buttons)
        {
            Let(null);
            return false;
        }

        Fence(mediator, buttons);
        return false;
    }

    private void ReadTheCoach(Component box)
    {
        Let(null);
        if (box != _box)
        {
            (_box, _nextEnter) = (box, Now + ReadSeconds);
            return;
        }

        if (Now < _nextEnter)
            return;

        if (_boxes++ < 3)
            Shot($"coach-{_boxes}");
        Note("Enter");
        Xdotool.Send("key Return");
        _nextEnter = Now + ReadSeconds;
    }

    private void Fence(GameBBMediator mediator, BattleInputTutorialScreen buttons)
    {
        var flags = buttons.ViewModel;
        var theirs = mediator.Opponent?.SportsmanAttack?.CurrentAction;
        var isNewAttack = theirs != null && theirs != _lastTheirs && theirs.Def?.Subset != BattleActionSubset.Defence;
        _lastTheirs = theirs;
        // An action is the same object each time its move is made: an exchange is over when none runs.
        if (theirs == null)
            _answered = null;

        if (Now < _settleUntil || _press != null)
            return;

        // The coach's attack holds the fight until it is answered.
        if (GameClock == 0)
        {
            Let(null);
            if (!flags.DefenceActionDisabled && theirs != null && theirs != _answered)
            {
                _answered = theirs;
                Note("the coach's attack waits for an answer");
                Tap(Key.L);
            }

            return;
        }

        if (!IsReady(mediator))
        {
            Let(null);
            return;
        }

        if (isNewAttack && !flags.DefenceActionDisabled)
        {
            Let(null);
            Tap(Key.L);
            return;
        }

        var mark = World.Scenes.Find<Landmark>();
        if (mark != null && flags.AttackActionDisabled && !flags.SpecActionDisabled)
        {
            if (!mark.IsTargetInside)
                Let(mark.GetTargetSide() < 0 ? "a" : "d");
            else if (Let(null))
                Tap(Key.K);
            return;
        }

        if (flags.AttackActionDisabled)
        {
            Let(null);
            return;
        }

        var gap = Math.Abs(mediator.Player!.Transform.Position.X - mediator.Opponent!.Transform.Position.X);
        if (gap > CloseGap)
            Let("d");
        else if (gap < NearGap)
            Let("a");
        else if (Let(null))
            Tap(Key.J);
    }

    private static BattleInputTutorialScreen? Buttons =>
        Gui?.Get<BattleInputContainerScreen>()?.InputScreen as BattleInputTutorialScreen;

    private static bool IsReady(GameBBMediator mediator) =>
        mediator.Player?.SportsmanAttack is { IsActionActive: false, CurrentAction: null } mine
        && mine.ActiveActionCooldowns.Count == 0
        && mediator.Player.Get<PlayerBackJump>() is not { IsJumpingBack: true };

    // Holds the walking key, or none; true when no key was held before, so that standing still has settled.
    private bool Let(string? key)
    {
        if (key == _walking)
            return true;

        if (_walking != null)
        {
            Xdotool.Send($"keyup {_walking}");
            // On a busy machine a key can be let go before any frame has taken it in: it then has no press to show.
            if (_press?.Key == WalkKey(_walking))
                _press = null;
        }

        if (key != null)
        {
            Xdotool.Send($"keydown {key}");
            Note($"hold {key}");
            ExpectPressShown(WalkKey(key), button => button.Walk == (key == "d" ? 1 : -1));
        }

        _walking = key;
        _settleUntil = Now + SettleSeconds;
        return false;
    }

    private static Key WalkKey(string key) => key == "d" ? Key.D : Key.A;

    private void Tap(Key key)
    {
        Note($"tap {key}");
        var index = key switch
        {
            Key.J => 0,
            Key.K => 1,
            Key.L => 2,
            _ => 3,
        };
        ExpectPressShown(key, button => button.Walk == 0 && button.ActionIndex == index);
        // Held until a frame has taken it in: on a busy machine a quick tap can come and go within one frame.
        _tapped = key.ToString().ToLowerInvariant();
        Xdotool.Send($"keydown {_tapped}");
        _settleUntil = Now + SettleSeconds;
    }

    private void LetGoOfTheTap()
    {
        if (_tapped != null)
            Xdotool.Send($"keyup {_tapped}");
        _tapped = null;
    }

    // Every press is watched: the frame that takes it in must show its button down.
    private void ExpectPressShown(Key key, Predicate<FightButton> isItsButton)
    {
        var button =
            Buttons?.Owner.GetAllBelow<FightButton>().Find(isItsButton)
            ?? throw new InvalidOperationException($"The lesson shows no button for {key}.");
        _moveBefore = Mediator?.Player?.SportsmanAttack?.CurrentAction;
        _press = (key, button, Frame!.Picture(), Now);
    }

    private void CheckPress()
    {
        if (_press is not var (key, button, before, since))
            return;

        if (!Frame!.Pressed.Contains(key))
        {
            if (Now - since > PatienceForATakenKey.TotalSeconds)
            {
                LetGoOfTheTap();
                Fail($"expected that the window takes in {key} within {PatienceForATakenKey.TotalSeconds} s");
            }
            return;
        }

        _press = null;
        LetGoOfTheTap();
        // The coach may come to speak in the very frame that takes the key in: the bout then holds its buttons.
        if (Gui?.TopDialog is MessageBoxEventScreen { Owner.IsActive: true })
            return;
        // A slow frame takes up to eight steps, and a touch within them may end the round after the key has gone in:
        // the fight then lets go of its buttons and hides them, so that no frame can show this press. The next press
        // is watched instead.
        if (Mediator is not { IsInFight: true, IsRoundEnded: false })
        {
            Note($"{key} went in as the round ended, in a frame of {StepsInFrame} steps");
            return;
        }
        // A lesson may switch a button off in the very step that its press is taken: the fencer's move shows it then.
        if (
            !button.IsDown
            && button.Walk == 0
            && Mediator?.Player?.SportsmanAttack?.CurrentAction is { } move
            && move != _moveBefore
        )
        {
            PressesSeen.Add($"{key} as {move.Def?.Type}");
            if (PressesSeen.Count(seen => seen.Contains(" as ")) == 1)
                Shot("answer");
            return;
        }

        var change = Change(before, Frame.Picture(), button.Box.Bounds);
        if (!button.IsDown || change < PressedLook)
            Fail(
                $"expected that the frame which takes in {key} shows its button pressed; "
                    + $"the button is {(button.IsDown ? "down" : "up")} and its pixels changed by {change:0.0}, "
                    + $"in a frame of {StepsInFrame} steps, usable {button.Owner.Get<Button>()?.IsUsable}; {State(Mediator)}"
            );
        PressesSeen.Add($"{key} {change:0.0}");
    }

    // The mean change of a colour channel inside an area of the view, between two pictures of the window.
    private static double Change(Texture before, Texture after, Area area)
    {
        var (from, to) = (WindowPlace(new(area.Min.X, area.Max.Y)), WindowPlace(new(area.Max.X, area.Min.Y)));
        var (sum, count) = (0L, 0L);
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        for (var x = (int)from.X; x < (int)to.X; x++)
        for (var channel = 0; channel < 3; channel++)
        {
            var at = (y * before.Width + x) * Texture.BytesPerPixel + channel;
            sum += Math.Abs(before.Pixels[at] - after.Pixels[at]);
            count++;
        }

        return count == 0 ? 0 : (double)sum / count;
    }

    private static string State(GameBBMediator? mediator)
    {
        var flags = Buttons?.ViewModel;
        return $"fight {mediator?.IsInFight}, round end {mediator?.IsInRoundEnd}, lesson step {(mediator?.RoundLogic as TutorialRoundBase)?.CurrentStepIdx}, "
            + $"game clock {GameClock}, dialog {Gui?.TopDialog}, "
            + $"offered {flags?.AttackActionDisabled == false} {flags?.SpecActionDisabled == false} "
            + $"{flags?.DefenceActionDisabled == false}, mine {mediator?.Player?.SportsmanAttack?.CurrentAction?.Type}, "
            + $"theirs {mediator?.Opponent?.SportsmanAttack?.CurrentAction?.Type}";
    }

    private void Note(string what)
    {
        _lastDone = Now;
        _trace.Add($"{Now:0.00} {what}");
        if (_trace.Count > 30)
            _trace.RemoveAt(0);
    }
}
