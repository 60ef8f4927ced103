using Tavrel.Workshop.Sound;

namespace Tavrel.Workshop.Roads;

/// <summary>A bout sounds every cue at its moment, never clips, and its crowd is heard from the start to the end.</summary>
internal sealed class BoutSoundRoad : IRoad
{
    public string Name => "bout-sound";

    public void Play(Player player)
    {
        var report = new MixReport(BoutListener.Fence(player, SoundVerb.DefaultLevel));
        player.Expect(report.Faults.Count == 0, string.Join("; ", report.Faults));
    }
}
