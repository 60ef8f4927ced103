/*
 * Builds pictures of the studio room with one or two fencers, and of a winner in the club's hall.
 * The room subjects go through Stage, which spawns the studio in a pose, places a camera from the
 * staging template, then adds fencers and flags. Versus opens the interface first, runs Stage with
 * both fencers and lays a screen with sample values over it. Victory does not use the studio; it
 * opens an arena and holds the cutscene's animator at one moment.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Samples;
using UiData;

namespace Tavrel.Workshop.Shots;

/// <summary>
/// The menu's studio as the main menu stages it, with the player's fencer on the near mark; and the versus pose with
/// both fencers under the versus screen, its two columns filled as before a city's bout.
/// </summary>
internal sealed class RoomSubjects : ISubjects
{
    private const string Studio = "scenes/room/studio";
    private const string Staging = "scenes/main/room";
    /// <summary>
    /// The room is spawned this far up, but Stage copies the camera points without adding it, so
    /// this value and the local positions in the staging template must agree.
    /// </summary>
    private static readonly Vector3 RoomAt = new(0, 1000, 0);

    public IEnumerable<Subject> FindIn(ContentStore content)
    {
        // Content without the studio yields no subjects from this class at all, the victories
        // included. Load is used here because it can answer null.
        if (content.Load<Template>(Studio) == null)
            yield break;

        yield return new Subject("room", world => Stage(world, SportsmenRoom.MenuState, "menu-camera", versus: false));
        yield return new Subject(
            "room-registration",
            world => Stage(world, SportsmenRoom.MenuState, "registration-camera", versus: false)
        );
        yield return new Subject("versus", Versus);
        // Each pass has its own state variable, so each delegate keeps the state it was made with
        // although it runs much later.
        foreach (var state in new[] { "M_Win_01_Left_1", "M_Win_02_Left_1", "F_Win_01_Left_1" })
            yield return new Subject($"victory-{state}", world => Victory(world, state));
    }

    // The winner's shot in the club's hall, two and a half seconds in, as the cutscene's camera sees it.
    private static void Victory(World world, string state)
    {
        var camera = Arenas.ArenaStage.Open(world, "ClubHall", Arenas.ArenaStage.Views[0]);
        // Root objects without an Animator give null, which the comparison with true turns into a
        // plain no. Whatever is left can play the winning state and is taken for a fencer.
        var fencers = world.Scenes.First.RootObjects.Where(root =>
            root.Get<Animator>()?.HasState("Win_01_Left") == true
        );
        // The first match in root order wins and any other loses, so the order of the scene's root
        // objects decides who is celebrated.
        foreach (var (index, fencer) in fencers.Index())
            fencer.Require<Animator>().Play(index == 0 ? "Win_01_Left" : "Loose_01_Right", 0, 0.6f);

        var cutscene = world.Scenes.FindByTag(CutsceneController.Tag)!;
        var guide = cutscene.GetBelow<Animator>(includeInactive: true)!;
        guide.Enabled = true;
        // The last argument is a share of the state's length: 2.5 of 3.5 seconds is about 0.71.
        guide.Play(state, 0, 2.5f / 3.5f);
        // Speed zero holds the guide at that moment, so the caller's further steps do not carry
        // the camera's mount onward. The fencers' animators are not stopped.
        guide.Speed = 0;
        // A step is taken before the camera is attached, to let the animator put its held pose on
        // the objects below it.
        world.Step();
        var mount = cutscene.Subtree(includeInactive: true).First(each => each.Name == "Mount");
        // The parent comes first, because the pose set next is relative to it: the camera sits
        // exactly on the mount, turned 90 degrees about the vertical.
        camera.Owner.SetParent(mount);
        camera.Transform.SetLocalPose(Vector3.Zero, Rotations.About(Vector3.UnitY, -90));
        camera.FieldOfView = 34;
    }

    private static void Versus(World world)
    {
        var gui = InterfaceStage.Open(world);
        Stage(world, SportsmenRoom.LoadingState, "versus-camera", versus: true);
        // The component is switched off as the copy is made, and serves only to construct the
        // context. What the columns show comes from the fixed values below.
        var screen = world
            .Content.Require<Template>("Screens/RepertuarScreenTemp")
            .Spawn(gui.MainCanvas.Owner, copy => copy.Require<RepertuarScreenTemp>().Enabled = false);
        var context = new RepertuarContext(screen.Require<RepertuarScreenTemp>())
        {
            PlayerName = "Marchand",
            PlayerPower = "153",
            PlayerAttack = "58",
            PlayerDefence = "51",
            PlayerEnergy = "44",
            PlayerRating = 240,
            PlayerFlag = "fra",
            OpponentName = "Bellini",
            OpponentPower = "161",
            OpponentAttack = "62",
            OpponentDefence = "49",
            OpponentEnergy = "50",
            OpponentRating = 260,
            OpponentFlag = "ita1",
            IsShowStats = true,
            SecondsRemaining = 3,
            SecondsRemainingRelative = 0.4f,
        };
        // The context is bound after it has all its values, so the screen starts from the complete
        // set.
        screen.Require<UIRootContext>().SetContext(context);
    }

    private static void Stage(World world, string pose, string cameraPoint, bool versus)
    {
        var room = world.Content.Require<Template>(Studio).Spawn(RoomAt, Quaternion.Identity);
        room.Require<Animator>().Play(pose);
        // The pose needs a step to take effect before Place reads where the slots are.
        world.Step();
        // The staging is only inspected, not spawned: nothing but one camera point is taken from
        // it.
        var staging = world.Content.Require<Template>(Staging).Inspect().Root;
        var point = staging.Subtree(includeInactive: true).First(each => each.Name == PointName(cameraPoint));
        var camera = new SceneObject("Camera").Add<Camera>(each => each.FieldOfView = 40);
        camera.Transform.SetLocalPose(point.Transform.LocalPosition, point.Transform.LocalRotation);

        Place(world, room, SportsmenRoom.PlayerSlotName, "Characters/Man", "#E5384B", "fra");
        Hang(room, SportsmenRoom.PlayerFlagName, "fra");
        Hang(room, SportsmenRoom.OpponentFlagName, "ita");
        // Both flags hang in either case; only the versus pose needs the second fencer.
        if (versus)
            Place(world, room, SportsmenRoom.OpponentSlotName, "Characters/Woman", "#21C27A", "ita");
    }

    private static void Hang(SceneObject room, string boardName, string country)
    {
        var board = room.Subtree(includeInactive: true).First(each => each.Name == boardName).Require<Model>();
        board.OwnMaterial().Texture = FlagOf(country);
    }

    private static Texture? FlagOf(string country) =>
        TextureCache.LoadTextureFromCache(
            TextureCache.FlagsFolder,
            country,
            TextureCache.FlagWidth,
            TextureCache.FlagHeight,
            TextureFormat.RGB565
        );

    // The banner on the mask and the country across the back, as the room's dresser hands them to the body.
    private static void Carry(SceneObject fencer, string country)
    {
        var model = fencer.FindChild(SportsmanConstructor.ModelName)!.Require<Model>();
        var countryText = TextureCache.LoadTextureFromCache(
            TextureCache.CountryTextFolder,
            country,
            TextureCache.CountryTextWidth,
            TextureCache.CountryTextHeight,
            TextureFormat.RGB565
        );
        // Both textures go on every material of the model, without a check for which one is the
        // mask or the back. OwnMaterial is asked for by index, so the loop has to cover the whole
        // count.
        for (var index = 0; index < model.Materials.Count; index++)
        {
            var material = model.OwnMaterial(index);
            material.Set(SportsmanCustomizationBase.FlagProperty, FlagOf(country));
            material.Set(SportsmanCustomizationBase.CountryProperty, countryText);
        }
    }

    /// <summary>
    /// Turns an id into an object's name: "menu-camera" is split into "menu" and "camera" and
    /// joined as "MenuCamera". Each part needs at least one character, since word[0] is read
    /// unconditionally.
    /// </summary>
    private static string PointName(string id) =>
        string.Concat(id.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    private static void Place(
        World world,
        SceneObject room,
        string slotName,
        string body,
        string colour,
        string country
    )
    {
        // The slot lends only its world position and rotation; the fencer is not made its child
        // here.
        var slot = room.Subtree(includeInactive: true).First(each => each.Name == slotName);
        var fencer = world.Content.Require<Template>(body).Spawn(slot.Transform.Position, slot.Transform.Rotation);
        fencer.GetBelow<WeaponChanger>()?.SetWeapon("foil_05");
        // The idle starts at a random fraction of its length, so two fencers do not breathe in
        // unison.
        fencer.Require<Animator>().Play("vs_screen_idle_both_1", 0, world.PresentationDice.Fraction());
        // The colour only picks a side: with "#21C27A" the left colour is overwritten by the right
        // one, and any other value leaves the body's colours alone. A body without SideColours is
        // skipped.
        if (fencer.GetBelow<SideColours>() is { } side && colour == "#21C27A")
            side.Left = side.Right;
        Carry(fencer, country);
    }
}
