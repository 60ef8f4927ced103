/*
 * Plays one bout and records its mixed sound beside a log of what happened. Fence is the way in:
 * it starts a new player, makes sure a bout can be held, and has Listen subscribe to the events
 * before the battle starts. While the bout runs, the player calls Act, which records a step and
 * passes the turn to the scripted fencer; after the result, a wait goes on recording. Time is the
 * length of the recording, so every step must be recorded exactly once or the cues drift from the
 * sound.
 */
using KorvoLib.Replay;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Sound;

/// <summary>Fences a seeded bout without a window and keeps everything that it sounded, with what happened when.</summary>
internal sealed class BoutListener : IHands
{
    /// <summary>
    /// These names are the link to MixReport, which looks events up by them; an event marked under
    /// another string would go unchecked.
    /// </summary>
    public const string RoundPrepare = "round prepare";
    public const string FirstRoundPrepare = "first round prepare";
    public const string Touch = "touch";
    public const string ReplayBegin = "replay begin";
    public const string ReplayEnd = "replay end";
    public const string BattleEnd = "battle end";
    public const string CrowdStart = "crowd start";

    /// <summary>
    /// This is a whole-number division: at 48000 frames and 60 steps a second it would give 800. A
    /// remainder would be lost in each step, and the recording would run short of the game's time.
    /// </summary>
    private const int FramesPerStep = Audio.SampleRate / Clock.StepsPerSecond;
    private const float Skill = 0.9f;
    private const float AfterSeconds = 3;
    private const string BattleHub = "Scenes/main/battle";

    private readonly RoadPlayer _player;
    private readonly IHands _hands;
    /// <summary>
    /// Two floats for each frame, left and right. The buffer is reused, which works because
    /// AddRange copies it into Stereo.
    /// </summary>
    private readonly float[] _step = new float[FramesPerStep * 2];

    private BoutListener(RoadPlayer player)
    {
        _player = player;
        _hands = new ScriptedFencer(player.World, player.Dice, Skill);
    }

    public string Name => "listening " + _hands.Name;

    /// <summary>Left and right in turn.</summary>
    public List<float> Stereo { get; } = [];

    /// <summary>The sounds that started, by name.</summary>
    public List<Cue> Heard { get; } = [];

    /// <summary>What the bout did, by the names above.</summary>
    public List<Cue> Done { get; } = [];

    /// <summary>For each step: whether anything plays on the crowd's bus, and whether the fighters' bus is muted.</summary>
    public List<(bool Crowd, bool FightersMuted)> Steps { get; } = [];

    /// <summary>The steps in which a round was fought.</summary>
    public HashSet<int> FightSteps { get; } = [];

    public bool PlayerWon { get; private set; }

    /// <summary>
    /// The end of what is recorded so far, which is also where the next step's samples will begin.
    /// Halving turns floats into frames.
    /// </summary>
    private float Seconds => Stereo.Count / 2f / Audio.SampleRate;

    /// <summary>The bout from its start until a while after its result.</summary>
    public static BoutListener Fence(RoadPlayer player, string levelId)
    {
        player.StartAsNewPlayer();
        MakeTheBout(player.World);
        var listener = new BoutListener(player);
        listener.Listen(levelId);
        return listener;
    }

    public void Act()
    {
        // The sound is taken before the hands act, so input given now can only be heard from the
        // next recording on.
        Record();
        _hands.Act();
    }

    public void LetGo() => _hands.LetGo();

    private static void MakeTheBout(World world)
    {
        // A world that already has the mediator is left as it is. Otherwise the players are made
        // first, then the battle hub is spawned, and only then can its initables be found and
        // initialized.
        if (world.Scenes.Find<GameBBMediator>() != null)
            return;

        new TaskMakePlayers().Run();
        world.Content.Require<Template>(BattleHub).Spawn();
        InitableBehaviour.Initialize(world.Scenes.FindAll<IInitable>());
    }

    private void Listen(string levelId)
    {
        var world = _player.World;
        var audio = world.Get<Audio>();
        var mediator = _player.Service<GameBBMediator>();
        var replay = _player.Service<ReplayManager>();
        audio.Played += name => Heard.Add(new(Seconds, name));
        // Rounds count from zero, and only round zero is the first. Without round logic the
        // comparison is false and the ordinary name is used.
        mediator.OnRoundPrepare += () => Mark(mediator.RoundLogic?.RoundIdx == 0 ? FirstRoundPrepare : RoundPrepare);
        mediator.OnBattleEnd += () => Mark(BattleEnd);
        mediator.Player.OnHitsChanged += () => MarkTouch(mediator.Player.Hits);
        mediator.Opponent.OnHitsChanged += () => MarkTouch(mediator.Opponent.Hits);
        replay.OnReplayBegin += () => Mark(ReplayBegin);
        replay.OnReplayEnd += () => Mark(ReplayEnd);

        var level = _player.Service<Definitions>().LevelDefsById[levelId];
        mediator.CurrentLevelId = levelId;
        mediator.CurrentGameMode = GameMode.Campaign;
        mediator.SetBattleMode(level.EventType);
        mediator.Opponent.SetBehaviourById(level.AiBehaviourPreset);
        mediator.StartBattle();
        // Does not return before the result; in the meantime this object is the player's hands,
        // which is how Act comes to record.
        _player.FenceUntilResult(this);
        // Read before the extra seconds are run. A missing round logic counts as not won.
        PlayerWon = mediator.RoundLogic?.GetResultCode() == EloRatingGameResult.GameResultWin;
        var steps = 0;
        // The condition does the recording as a side effect, one step for each time it is asked.
        // At 60 steps a second, three seconds would take 180 calls.
        _player.WaitUntil(
            "the sound after the bout is recorded",
            () =>
            {
                Record();
                return ++steps >= AfterSeconds * Clock.StepsPerSecond;
            }
        );
    }

    private void MarkTouch(int hits)
    {
        // The hits also change when they are set back to zero, and that is no touch.
        if (hits != 0)
            Mark(Touch);
    }

    private void Mark(string what) => Done.Add(new(Seconds, what));

    private void Record()
    {
        var audio = _player.World.Get<Audio>();
        var crowd = audio.Bus(BusName.Crowd).IsPlaying;
        // Marked once, at the first step in which the crowd's bus plays, and before that step's
        // samples are added, so the cue points at their beginning.
        if (crowd && !Done.Exists(cue => cue.Name == CrowdStart))
            Mark(CrowdStart);
        // Steps.Count is the index that this step's entry is about to get, so this must stay ahead
        // of Steps.Add; MixReport uses these numbers to index Steps.
        if (_player.Service<GameBBMediator>().IsInFight)
            FightSteps.Add(Steps.Count);
        Steps.Add((crowd, audio.Bus(BusName.Character).IsMuted));
        audio.Mix(_step);
        Stereo.AddRange(_step);
    }
}
