using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Roads.Bouts;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// A bout in each career arena and the tower's, fenced through the keys from the intro to the result. At every step of
/// the fight both fencers must stand inside the fight camera's frame; with pictures, it keeps the intro, a lunge, a
/// parry, a touch, the replay and the pause of each arena. Then every kind of bout is brought to each of its ends, a
/// series of seeded bouts must leave nothing behind, and the same seed must fence the same bout with and without a window.
/// </summary>
internal sealed class BoutsRoad : IRoad
{
    // A plain bout of each arena.
    private static readonly (string Arena, string Level, GameMode Mode)[] s_arenas =
    [
        ("ClubHall", "test1", GameMode.Campaign),
        ("SportsHall", "test9b", GameMode.Campaign),
        ("Theatre", "test9c", GameMode.Campaign),
        ("FinalsArena", "test7g_stage1", GameMode.Campaign),
        ("TowerHall", "tower_normal_01", GameMode.MkTower),
    ];

    public string Name => "bouts";

    public void Play(Player player)
    {
        var content = Game.OpenContent();
        foreach (var (arena, level, mode) in s_arenas)
        {
            using var newcomer = new Player(content, player.Dice.Range(0, int.MaxValue), player.Album)
            {
                WarningsFail = true,
            };
            new BoutInPictures(newcomer, arena, level, mode).Play();
            newcomer.Quit();
        }

        using var touring = new Player(content, player.Dice.Range(0, int.MaxValue), album: null);
        var tour = new BoutTour(touring);
        tour.Play();
        foreach (var line in tour.Reached)
            Console.WriteLine($"  {line}");
        touring.Quit();

        int bouts;
        using (var series = new Player(content, player.Dice.Range(0, int.MaxValue), album: null))
        {
            bouts = SeededSeries.Run(series);
            series.Quit();
        }

        Console.WriteLine($"  {bouts} seeded bouts in a row left nothing behind");
        SameSeed.Run(player);
        Console.WriteLine("  the same seed and keys gave the same battle log, with and without a window");
    }
}
