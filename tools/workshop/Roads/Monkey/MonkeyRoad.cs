using System.Diagnostics;
using System.Numerics;
using S;
using Tavrel.Engine;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads.Monkey;

/// <summary>
/// Random clicks, keys, resizes and losses of focus, from a new profile and from a late one. It fails on any exception
/// or logged failure, and when there is nothing to press: no point of the view at which a click reaches a usable
/// control or anything else that takes clicks, and no fight that takes keys, while the same screens and scenes stay on
/// show for half a minute of game time; or when, outside a fight, pressing leads nowhere: the same screens and scenes
/// stay on show for five minutes of game time. A game that asks to quit is started again, as its player would; each
/// launch reads its content afresh, on another thread beside start-up as the desktop does.
/// </summary>
internal sealed class MonkeyRoad : IRoad
{
    public const int DefaultSteps = 100_000;

    private const float QuietestSeconds = 30;
    private const float DeadEndSeconds = 300;

    // What can be pressed changes little from one step to the next, and looking is costly.
    private const int StepsBetweenLooks = 4;

    // How many of the last doings a failure tells of, to show what led to it.
    private const int DoingsTold = 30;

    // In the last city, with every earlier city won.
    private const string LateLevel = "test5h";

    public string Name => "monkey";

    public int Steps { get; set; } = DefaultSteps;

    public IReadOnlyList<MonkeyProfile> Profiles { get; set; } = [MonkeyProfile.New, MonkeyProfile.Late];

    public void Play(Player player)
    {
        foreach (var profile in Profiles)
        {
            player.ChangeMachine();
            new Run(player, profile, Steps).Play();
        }
    }

    /// <summary>One profile's run: the steps, the watch for a game with nothing to press, and what it saw.</summary>
    private sealed class Run(Player player, MonkeyProfile profile, int steps)
    {
        private readonly HashSet<string> _pictures = [];
        private readonly Queue<string> _lastDoings = [];
        private Reach _reach = null!;
        private int _frames;
        private int _relaunches;
        private float _quietSeconds;
        private float _sameSeconds;
        private string _picture = "";
        private uint _trace = 2166136261;

        public void Play()
        {
            var clock = Stopwatch.StartNew();
            Start();
            var input = new RandomInput(new Dice(player.Dice.Range(0, int.MaxValue)), () => player.World, Frame);
            List<Vector2> targets = [];
            var step = 0;
            try
            {
                for (; step < steps; step++)
                {
                    if (step % StepsBetweenLooks == 0)
                        targets = _reach.Targets();
                    input.Step(targets);
                    Remember($"{step}: {input.Doing}, over {_picture}");
                }
            }
            catch (Exception fault) when (fault is not OutOfMemoryException)
            {
                var what = fault is WorkshopException ? fault.Message : fault.ToString();
                throw new WorkshopException(
                    $"the {Text} profile at step {step}, {input.Doing}: {what}\nThe steps before it:\n  "
                        + string.Join("\n  ", _lastDoings)
                );
            }

            Console.WriteLine(
                $"monkey: the {Text} profile, {steps} steps, {_frames / Clock.StepsPerSecond / 60} minutes of game "
                    + $"time, {_relaunches} launches again, {_pictures.Count} different views, trace {_trace:x8}, "
                    + $"in {clock.Elapsed.TotalSeconds:0} s"
            );
        }

        private string Text => profile.ToString().ToLowerInvariant();

        private void Remember(string doing)
        {
            _lastDoings.Enqueue(doing);
            if (_lastDoings.Count > DoingsTold)
                _lastDoings.Dequeue();
        }

        private void Start()
        {
            if (profile == MonkeyProfile.New)
                Launch();
            else
                StartLate();
            _reach = new Reach(player.World);
            player.Doing("playing at random");
        }

        // The career is sent through the game before its start-up ends; the game saves it, and is started again on it.
        private void StartLate()
        {
            player.StartRegistered("ger", PlayerChar.Woman, () => LaterCities.WinTheCareerBefore(player, LateLevel));
            player.WaitUntilInStep();
            player.Quit();
            Launch();
        }

        private void Launch()
        {
            var content = Game.OpenContent();
            StartUpContent.LoadAhead(content, isReplay: false);
            player.Launch(new LaunchOptions(player.Server.Link), content: content);
        }

        private void Frame()
        {
            player.Step();
            _frames++;
            if (player.World.IsQuitRequested)
            {
                _relaunches++;
                Remember("the game asked to quit, and is launched again");
                Launch();
                _reach = new Reach(player.World);
                player.Doing("playing at random after a launch again");
            }

            if (_frames % Clock.StepsPerSecond == 0)
                Look();
        }

        private void Look()
        {
            var picture = _reach.Picture();
            var (isNew, fights) = (picture != _picture, _reach.KeysFight);
            _quietSeconds = isNew || fights || _reach.Targets().Count > 0 ? 0 : _quietSeconds + 1;
            _sameSeconds = isNew || fights ? 0 : _sameSeconds + 1;

            // What was on show, second by second: the same seed gives the same trace.
            _pictures.Add(picture);
            foreach (var letter in picture)
                _trace = (_trace ^ letter) * 16777619;
            _picture = picture;
            player.Expect(
                _quietSeconds < QuietestSeconds,
                $"something can be pressed within {QuietestSeconds} s of game time, as {picture} stays on show"
            );
            player.Expect(
                _sameSeconds < DeadEndSeconds,
                $"pressing leads somewhere within {DeadEndSeconds} s of game time, but {picture} stays on show"
            );
        }
    }
}
