/*
 * Loads one template, spawns the player and the opponent from it, and completes once both are
 * fitted out. Make does what the two share: placing, turning, naming and tagging. Start then adds
 * the components that set them apart, so a change to one fencer's behaviour belongs there.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>Makes the two fencers that serve every bout of the run, from one template, each at its end of the piste.</summary>
public sealed class TaskMakePlayers : StartUpTask
{
    public const string TemplatePath = "AISportsman";
    public const string PlayerName = "Player";
    public const string OpponentName = "Opponent";

    /// <summary>
    /// The marks differ only in x, so the fencers stand 3 units apart, centred on x = 0.
    /// </summary>
    private static readonly Vector3 PlayerMark = new(-1.5f, 0.755f, 0.518f);
    private static readonly Vector3 OpponentMark = new(1.5f, 0.755f, 0.518f);

    // Before the scene's other components, so that they find both fencers ready.
    private const int FighterPriority = -1;

    protected override void Start()
    {
        // A missing template stops the step here, before either fencer is spawned.
        var template =
            World.Current.Content.Load<Template>(TemplatePath)
            ?? throw new InvalidOperationException($"Can't find the fencer template \"{TemplatePath}\".");

        var player = Make(template, PlayerName, PlayerMark, 90);
        player.Add<PlayerMovement>();
        player.Add<Player>(each => (each.IsMainPlayer, each.Priority) = (true, FighterPriority));
        player.Add<PlayerMovementUI>();
        player.Add<SportsmanCustomization>();
        player.Add<ShadowProjectorAligner>();
        if (ContainerHolder.Container.Resolve<LaunchOptions>() is { IsDeveloper: true })
            player.Add<MoveDistanceMeter>();

        // The yaw of 270 is half a turn from the player's 90, so the two face opposite ways.
        var opponent = Make(template, OpponentName, OpponentMark, 270);
        opponent.Add<AIMovement>();
        opponent.Add<AISportsman>(each => (each.BrainMode, each.Priority) = (AIMode.Normal, FighterPriority));
        opponent.Add<SportsmanCustomizationAI>();
        Complete();
    }

    private static SceneObject Make(Template template, string name, Vector3 position, float yawDegrees)
    {
        var fighter = template.Spawn(position, Rotations.FromEuler(0, yawDegrees, 0));
        // One text serves as both name and tag, so changing PlayerName or OpponentName changes
        // both.
        fighter.Name = name;
        fighter.Tag = name;
        return fighter;
    }
}
