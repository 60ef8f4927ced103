/*
 * Stands in for an arena object in tests: each override adds a line to Heard with the recorder's
 * name, the event and, for a hit, the count. Recorders given the same list produce one log in the
 * order they were called.
 */
namespace Tavrel.Tests;

/// <summary>Writes down each step of the bout that it hears.</summary>
public sealed class ArenaEventRecorder : ArenaDynamicObject
{
    public string Name { get; set; } = "";

    public List<string> Heard { get; set; } = [];

    public override void OnBattlePrepare() => Heard.Add($"{Name} battle prepare");

    public override void OnRoundPrepare() => Heard.Add($"{Name} round prepare");

    public override void OnRoundStarted() => Heard.Add($"{Name} round started");

    public override void OnPlayerHit(int hits) => Heard.Add($"{Name} player {hits}");

    public override void OnOpponentHit(int hits) => Heard.Add($"{Name} opponent {hits}");

    public override void OnBattleEnd() => Heard.Add($"{Name} battle end");

    public override void OnRoundFinish() => Heard.Add($"{Name} round finish");
}
