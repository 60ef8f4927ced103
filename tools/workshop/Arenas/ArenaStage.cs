using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Workshop.Arenas;

/// <summary>An arena as a bout shows it: its scene, two fencers in guard on their marks, and a camera where one of the bout's cameras stands.</summary>
internal static class ArenaStage
{
    /// <summary>Every arena that a level can name, the largest last.</summary>
    public static readonly string[] Arenas =
    [
        "TrainingHall_01",
        "ClubHall",
        "SportsHall",
        "Theatre",
        "TowerHall",
        "FinalsArena",
    ];

    private const string Body = "Characters/Man";
    private const string Weapon = "foil_05";

    // Above the arena's own cameras, which the bout would switch between.
    private const int TopOrder = 100;
    private static readonly Vector3 PisteCentre = new(0, 1.2f, 0.518f);

    /// <summary>Where a camera stands for a picture, and how wide it sees.</summary>
    public sealed record View(string Name, Vector3 Eye, Vector3 LookAt, float FieldOfView);

    /// <summary>
    /// Behind the fight camera's rail, level with the fencers' chests; the intro's first wide look over a corner; and
    /// from the middle of the piste, between the fencers, over the referee into the stand behind.
    /// </summary>
    public static readonly View[] Views =
    [
        new("fight", new(0, 1.9f, -4.3f), new(0, 1.35f, 1.2f), 36),
        new("wide", new(-7.5f, 4.4f, -6.5f), PisteCentre + new Vector3(1, 0, 2), 52),
        new("stands", new(0, 2, 0.5f), new(0, 3.2f, 8), 50),
    ];

    public static Camera Open(World world, string arena, View view)
    {
        Load(world, arena);
        return Populate(world, view);
    }

    /// <summary>The arena's own behaviours start as in a bout; the fencers', which need the whole game, stay asleep.</summary>
    public static void Load(World world, string arena)
    {
        world.Scenes.LoadFirst(arena);
        foreach (var root in world.Scenes.First.RootObjects.ToList())
        {
            // It keeps the score of a running bout, which a picture has not.
            foreach (var bookkeeper in root.GetAllBelow<ArenaAchievementsHelper>())
                bookkeeper.Enabled = false;

            InitableBehaviour.Initialize(root, recursive: true);
        }
    }

    /// <summary>The fencers and the camera, in an arena that has loaded.</summary>
    public static Camera Populate(World world, View view)
    {
        var marks = world
            .Scenes.First.RootObjects.SelectMany(each => each.GetAllBelow<ArenaStartPos>())
            .Where(mark => mark.Id == S.ArenaTrackId.ArenaTrackId_1)
            .ToList();
        // The fencer further along the piste is the opponent, in the right side's colour.
        var furthest = marks.Count == 0 ? null : marks.MaxBy(mark => mark.Transform.Position.X);
        foreach (var mark in marks)
        {
            var fencer = world.Content.Require<Template>(Body).Spawn(mark.Transform.Position, mark.Transform.Rotation);
            fencer.GetBelow<WeaponChanger>()?.SetWeapon(Weapon);
            fencer.Require<Animator>().Play("Idle", 0, world.PresentationDice.Fraction());
            if (mark == furthest && fencer.GetBelow<SideColours>() is { } side)
                side.Left = side.Right;
        }

        var camera = new SceneObject("Camera").Add<Camera>(each =>
            (each.FieldOfView, each.Order) = (view.FieldOfView, TopOrder)
        );
        camera.Transform.Position = view.Eye;
        camera.Transform.LookAt(view.LookAt);
        return camera;
    }
}
