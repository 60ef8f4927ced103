using System.Reflection;
using KorvoLib.Replay;

namespace Tavrel.Tests;

/// <summary>A bout with the arena's soundscape, which keeps every sound that starts and the game time it started at.</summary>
public abstract class SoundBoutTest : BoutTest
{
    private const string SoundInclude = "include: scenes/arena/sound/sound";

    private static readonly string[] Arenas =
    [
        "ClubHall",
        "SportsHall",
        "Theatre",
        "FinalsArena",
        "TowerHall",
        "TrainingHall_01",
    ];

    protected SoundBoutTest()
    {
        // Every arena carries the soundscape; one that does not yet is given it here.
        foreach (var arena in Arenas)
        {
            var file = $"scenes/{arena}.yaml";
            var text = World.World.Content.Files.ReadText(file) ?? "";
            if (!text.Contains(SoundInclude, StringComparison.Ordinal))
                World.Write(file, text.TrimEnd() + $"\n  - {SoundInclude}\n");
        }

        Audio.Played += name => Heard.Add((World.World.Time.Now, name));
    }

    protected static Audio Audio => Engine.World.Current.Get<Audio>();

    protected static ReplayManager Replay => Service<ReplayManager>();

    protected List<(float Time, string Name)> Heard { get; } = [];

    protected float Now => World.World.Time.Now;

    protected int Count(string name) => Heard.Count(each => each.Name == name);

    protected float FirstTime(string name) =>
        Heard.Find(each => each.Name == name) is { Name: not null } found ? found.Time : -1;

    /// <summary>Starts the level with an opponent who stands still.</summary>
    protected void Fence(string levelId)
    {
        StartLevel(levelId);
        Mediator.Opponent.BrainMode = AIMode.Off;
    }

    /// <summary>Lands the player's blade, as the attack does once its contact is judged a touch.</summary>
    protected static void PlayerBladeLands(Collider? struck = null) =>
        (
            typeof(PlayerAttack)
                .GetField(nameof(PlayerAttack.OnDealDamage), BindingFlags.Instance | BindingFlags.NonPublic)
                ?.GetValue(PlayerAttack) as Delegate
        )?.DynamicInvoke(Mediator.Player.Actions.FirstOrDefault(), struck);

    /// <summary>Scores the player's touches until the bout is decided, and waits for the replay to begin.</summary>
    /// <param name="beforeTheLastTouch">Done just before the winning touch, so that the replay covers it.</param>
    protected void WinUntilTheReplay(Action? beforeTheLastTouch = null)
    {
        while (Mediator.Player.Points < Round.MaxPoints - 1)
            PlayerTouches();

        World.Run(0.5f);
        beforeTheLastTouch?.Invoke();
        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        for (var step = 0; step < 300 && !Replay.IsPlaying; step++)
            World.Step();

        Assert.True(Replay.IsPlaying);
    }

    protected void StepWhile(Func<bool> condition, int mostSteps = 600)
    {
        for (var step = 0; step < mostSteps && condition(); step++)
            World.Step();
    }
}
