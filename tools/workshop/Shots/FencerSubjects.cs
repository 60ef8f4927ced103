using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Workshop.Shots;

/// <summary>
/// The fencer: for each animator state and each build a strip of eight moments from the side, in two rows, each moved
/// on by the clip's travel; and both bodies in several kits from the front.
/// </summary>
internal sealed class FencerSubjects : ISubjects
{
    private sealed record Kit((string, string) Head, (string, string) Body, (string, string) Legs, string Weapon);

    private const string Graph = "fencer/animator";
    private const string Stage = "fencer/stage";
    private const int Frames = 8;
    private const int PerRow = 4;
    private const float Spacing = 2.6f;
    private const float RowHeight = 2.7f;
    private const string SabreClips = "fencer/clips/sabre/";
    private const string Man = "Characters/Man";
    private const string Woman = "Characters/Woman";
    private const string Sabre = "sabre_cadet";

    public IEnumerable<Subject> FindIn(ContentStore content)
    {
        if (content.Load<AnimatorGraph>(Graph) is not { } graph)
            yield break;

        foreach (var (name, state) in graph.States)
        {
            yield return new Subject($"fencer-{name}", world => Strip(world, name, state));
            yield return new Subject($"fencer-woman-{name}", world => Strip(world, name, state, body: Woman));
        }

        // The sabre makes the same moves with its own clips: they show with a sabre in hand.
        foreach (var (name, state) in graph.States)
        {
            if (ClipOf(state) is not { } clip || content.Load<Clip>(SabreClips + clip.Name) == null)
                continue;
            yield return new Subject($"fencer-sabre-{name}", world => Strip(world, name, state, Sabre));
            yield return new Subject($"fencer-sabre-woman-{name}", world => Strip(world, name, state, Sabre, Woman));
        }

        yield return new Subject("fencer-kits", Kits);
        yield return new Subject("fencer-prints", Prints);
        yield return new Subject("fencer-close", Close);
        yield return new Subject("fencer-hands", Hands);
        yield return new Subject("fencer-schools", Schools);
        foreach (var (move, progress) in Joints)
            yield return new Subject($"fencer-joints-{move}", world => CloseOnTheJoints(world, move, progress));
    }

    // The guard, the retreat and the moves that bend the shoulder and the hip the furthest, at their deepest moment.
    private static readonly (string Move, float Progress)[] Joints =
    [
        ("Idle", 0.25f),
        ("Lunge", 0.3f),
        ("MoveBackward", 0.5f),
        ("Jab", 0.35f),
        ("Parry", 0.4f),
        ("Volt", 0.4f),
        ("Win_02_Left", 0.5f),
    ];

    /// <summary>
    /// The sword arm's shoulder and the hips seen close, from the side that the bout is seen from and from behind,
    /// where the sleeve and the breeches leave the body.
    /// </summary>
    private static void CloseOnTheJoints(World world, string move, float progress)
    {
        var stage = world.Content.Require<Template>(Stage).Spawn();
        stage.FindChild("Camera")!.Transform.SetLocalPose(new(0.2f, 1.25f, -4.2f), Rotations.FromEuler(3, 0, 0));
        var side = Pose(world, "Characters/Man", new(-0.55f, 0, 0), 90, move, progress);
        Dress(world, side, KitsShown[3], Carried[0]);
        var behind = Pose(world, "Characters/Woman", new(0.75f, 0, 0.3f), 90 + 140, move, progress);
        Dress(world, behind, KitsShown[4], Carried[3]);
    }

    private static Clip? ClipOf(AnimatorState state) => state.Clip ?? state.Blend.Values.LastOrDefault();

    private static void Strip(
        World world,
        string name,
        AnimatorState state,
        string weapon = "foil_05",
        string body = Man
    )
    {
        world.Content.Require<Template>(Stage).Spawn();
        var clip = ClipOf(state);
        var length = clip?.Length ?? 1;
        for (var frame = 0; frame < Frames; frame++)
        {
            var time = TimeOf(clip, frame, length);
            var (row, column) = (frame / PerRow, frame % PerRow);

            // Each row shows how far the clip carries the fencer, centred on what it covers, and no wider than a
            // row that stays in place: the frames close up by what the fencer covers, so the first and the last
            // stay whole in the picture.
            var (first, last) = (
                TravelOf(clip, row * PerRow, length),
                TravelOf(clip, row * PerRow + PerRow - 1, length)
            );
            var spacing = Spacing - Math.Abs(last - first) / (PerRow - 1);
            var along = (column - (PerRow - 1) / 2f) * spacing - 0.9f;
            var travel = TravelOf(clip, frame, length) - (first + last) / 2;
            var place = new Vector3(along + travel, RowHeight * (1 - row), 0);
            var fencer = Pose(world, body, place, 90, name, time / length, weapon);

            // A blend is shown at the clip whose travel places it: its last stop.
            if (state.BlendBy is { } parameter)
                fencer.Require<Animator>().SetFloat(parameter, state.Blend.Keys.Max());
        }
    }

    // A loop's last moment would be its first again.
    private static float TimeOf(Clip? clip, int frame, float length) =>
        length * frame / (clip is { Loops: true } ? Frames : Frames - 1);

    private static float TravelOf(Clip? clip, int frame, float length) =>
        clip?.TravelAt(TimeOf(clip, frame, length)).Z ?? 0;

    private static void Kits(World world)
    {
        var stage = world.Content.Require<Template>(Stage).Spawn();
        stage.FindChild("Camera")!.Transform.SetLocalPose(new(0, 2.3f, -24), Quaternion.Identity);
        foreach (var (index, kit) in KitsShown.Index())
        {
            var body = index % 2 == 0 ? "Characters/Man" : "Characters/Woman";
            var place = new Vector3((index % PerRow - 1.5f) * 1.7f, RowHeight * (1 - index / PerRow), 0);
            var fencer = Pose(world, body, place, 180 + 25, "Customization", 0.2f, kit.Weapon);
            Dress(world, fencer, kit, Carried[index % Carried.Length]);

            // The lower row stands for the opponents, in the right-hand side's colour.
            if (index >= PerRow && fencer.GetBelow<SideColours>() is { } side)
                side.Left = side.Right;
        }
    }

    // The banners and countries that the kits' fencers carry, as the room would hand them on.
    private static readonly (string Banner, string Country, string Name)[] Carried =
    [
        ("banner_owl", "fra", "Marchand"),
        ("banner_fox", "ita", "Rossi"),
        ("banner_dragon", "kor", "김지우"),
        ("banner_lion", "usa", "Соколова"),
    ];

    /// <summary>Both bodies from behind and from the front, in the banner, the name and the country that they carry.</summary>
    private static void Prints(World world)
    {
        var stage = world.Content.Require<Template>(Stage).Spawn();
        stage.FindChild("Camera")!.Transform.SetLocalPose(new(0, 1.4f, -14), Quaternion.Identity);
        float[] yaws = [0, 10, 350, 180 + 25];
        foreach (var (index, yaw) in yaws.Index())
        {
            var body = index % 2 == 0 ? "Characters/Man" : "Characters/Woman";
            var place = new Vector3((index - 1.5f) * 0.95f, 0, 0);
            var fencer = Pose(world, body, place, yaw, "Customization", 0.2f);
            Dress(world, fencer, KitsShown[index * 2 + 1], Carried[index]);
        }
    }

    /// <summary>The mask and the back, seen close: the grille, the banner on the shell and the letters of the name.</summary>
    private static void Close(World world)
    {
        var stage = world.Content.Require<Template>(Stage).Spawn();
        stage.FindChild("Camera")!.Transform.SetLocalPose(new(0.2f, 1.5f, -3.9f), Rotations.FromEuler(4, 0, 0));
        var fencer = Pose(world, "Characters/Man", new(-0.35f, 0, 0), 90 + 35, "Customization", 0.2f);
        Dress(world, fencer, KitsShown[6], Carried[2]);
        // Far enough right that her raised free hand stays clear of his mask.
        var back = Pose(world, "Characters/Woman", new(0.85f, 0, 0.4f), 20, "Customization", 0.2f);
        Dress(world, back, KitsShown[3], Carried[3]);
    }

    private static readonly string[] SchoolsShown = ["power", "balance", "dance"];

    private static readonly string[] Rarities = ["common", "rare", "legendary"];

    /// <summary>One fencer in the mask, jacket and breeches of each school and rarity.</summary>
    private static void Schools(World world)
    {
        var stage = world.Content.Require<Template>(Stage).Spawn();
        stage.FindChild("Camera")!.Transform.SetLocalPose(new(0, 2.3f, -24), Quaternion.Identity);
        var defs = SharedLogic.DesignLoader.Load(world.Content.Files.ReadText).Definitions;
        foreach (var (column, school) in SchoolsShown.Index())
        {
            foreach (var (row, rarity) in Rarities.Index())
            {
                var look = $"{school}_{rarity}";
                var kit = new Kit(
                    WornAs(defs, "mask_" + look),
                    WornAs(defs, "jacket_" + look),
                    WornAs(defs, "breeches_" + look),
                    "foil_05"
                );

                // The commons and then the rares above, the legendaries in front below.
                var place =
                    row < 2
                        ? new Vector3((row * 3 + column - 2.5f) * 1.7f, RowHeight, 0)
                        : new Vector3((column - 1) * 1.7f, 0, 0);
                var fencer = Pose(world, "Characters/Man", place, 180 + 25, "Customization", 0.2f);
                Dress(world, fencer, kit, Carried[column]);
            }
        }
    }

    // A look with the colour of the card that puts it on the body, as the card tables give it.
    private static (string Look, string Colour) WornAs(SharedLogic.Definitions defs, string look)
    {
        var card = defs.ItemCards.First(card => card.CustomizationIdMan == look);
        return (look, defs.CustomizationColors.First(colour => colour.Id == card.Color).Color);
    }

    /// <summary>
    /// The hands and the feet, seen close: back to back, so that nothing crosses, the man side-on with the glove on
    /// the grip and the woman turned away, her bare hand seen from behind; both pairs of shoes on the piste.
    /// </summary>
    private static void Hands(World world)
    {
        var stage = world.Content.Require<Template>(Stage).Spawn();
        stage.FindChild("Camera")!.Transform.SetLocalPose(new(0, 0.95f, -7.4f), Rotations.FromEuler(1, 0, 0));
        var fencer = Pose(world, "Characters/Man", new(-0.6f, 0, 0), 270, "Idle", 0.3f);
        Dress(world, fencer, KitsShown[2], Carried[1]);
        var other = Pose(world, "Characters/Woman", new(0.6f, 0, 0.2f), 50, "Idle", 0.3f);
        Dress(world, other, KitsShown[4], Carried[3]);
    }

    // Mask, jacket and breeches with their colours, and the weapon: as the cards that carry them would dress a body.
    private static readonly Kit[] KitsShown =
    [
        new(("mask_plain", "#FFFFFF"), ("jacket_plain", "#FFFFFF"), ("breeches_plain", "#FFFFFF"), "foil_05"),
        new(("mask_plain", "#FFFFFF"), ("jacket_plain", "#FFFFFF"), ("breeches_plain", "#FFFFFF"), "epee_sentry"),
        new(
            ("mask_power_common", "#C8604A"),
            ("jacket_power_common", "#4FA8FF"),
            ("breeches_power_common", "#C8604A"),
            "sabre_cadet"
        ),
        new(
            ("mask_balance_rare", "#2F62E0"),
            ("jacket_balance_rare", "#2F62E0"),
            ("breeches_balance_rare", "#7388AD"),
            "sabre_hussar"
        ),
        new(
            ("mask_dance_common", "#6FD6B0"),
            ("jacket_dance_common", "#6FD6B0"),
            ("breeches_dance_common", "#6FD6B0"),
            "foil_willow"
        ),
        new(
            ("mask_dance_rare", "#9257E6"),
            ("jacket_dance_rare", "#9257E6"),
            ("breeches_dance_rare", "#9257E6"),
            "epee_needle"
        ),
        new(
            ("mask_power_legendary", "#FF6A1F"),
            ("jacket_power_legendary", "#FF6A1F"),
            ("breeches_power_legendary", "#FF6A1F"),
            "epee_verdict"
        ),
        new(
            ("mask_balance_legendary", "#F5B93A"),
            ("jacket_balance_legendary", "#F5B93A"),
            ("breeches_balance_legendary", "#F5B93A"),
            "foil_equinox"
        ),
    ];

    private static void Dress(
        World world,
        SceneObject fencer,
        Kit kit,
        (string Banner, string Country, string Name) carried
    )
    {
        var model = fencer.FindChild(SportsmanConstructor.ModelName)!.Require<Model>();
        var materials = model.Materials.ToList();
        var banner = TextureCache.LoadTexture(carried.Banner, TextureCache.FlagsFolder);
        var country = TextureCache.LoadTextureFromCache(
            TextureCache.CountryTextFolder,
            carried.Country,
            TextureCache.CountryTextWidth,
            TextureCache.CountryTextHeight,
            TextureFormat.RGB565
        );
        var name = Lettering.Of(
            carried.Name,
            SportsmanCustomizationBase.NameTextWidth,
            SportsmanCustomizationBase.NameTextHeight,
            world.Content
        );
        foreach (var (index, (look, colour)) in new[] { kit.Head, kit.Body, kit.Legs }.Index())
        {
            var material = world.Content.Require<Material>("Customization/Man/" + look).Copy();
            material.Set(
                SportsmanCustomizationBase.ColourProperty,
                Colour.TryParse(colour, out var tint) ? tint : Colour.White
            );
            material.Set(SportsmanCustomizationBase.FlagProperty, banner);
            material.Set(SportsmanCustomizationBase.CountryProperty, country);
            material.Set(SportsmanCustomizationBase.NameProperty, name);
            materials[index] = material;
        }

        model.Materials = materials;
    }

    private static SceneObject Pose(
        World world,
        string template,
        Vector3 place,
        float yaw,
        string state,
        float progress,
        string weapon = "foil_05"
    )
    {
        var body = world.Content.Require<Template>(template).Spawn(place, Rotations.FromEuler(0, yaw, 0));
        body.GetBelow<WeaponChanger>()?.SetWeapon(weapon);
        var animator = body.Require<Animator>();
        animator.Play(state, 0, progress);
        animator.Speed = 0;
        return body;
    }
}
