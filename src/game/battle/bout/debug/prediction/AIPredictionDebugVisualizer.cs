/*
 * On each update this compares the switch with the state last acted on, builds or destroys the
 * copies and blade lines when the two differ, and then poses them from the recorded step that the
 * index selects. The object fields are all null while the view is off, and a copy can stay null
 * while it is on, so the placing and drawing helpers accept null. Objects are built even while no
 * steps are recorded, but they are placed only once there is one.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>
/// A developer's view that replays, one recorded step at a time, an exchange as the AI foresaw it: where both
/// fencers' hit boxes and blades were, and whose blade hit.
/// </summary>
public sealed class AIPredictionDebugVisualizer : Behaviour
{
    // The counter-attack simulation scales the blades by the same factors.
    private const float AIBladeFactor = 0.9f;
    private const float PlayerBladeFactor = 1.1f;
    private const string BoxCopyPath = "scenes/debug/hit-box-copy";
    private const string SphereCopyPath = "scenes/debug/hit-sphere-copy";

    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Red = new(1, 0, 0);

    /// <summary>
    /// The value of IsVisualise that was last acted on. Only a difference between the two builds or
    /// destroys anything, so setting the property has no effect until the next update.
    /// </summary>
    private bool _lastIsVisualise;
    private SceneObject? _aiChest;
    private SceneObject? _aiHead;
    private SceneObject? _playerChest;
    private SceneObject? _playerHead;
    private Line? _aiBlade;
    private Line? _playerBlade;

    public List<AIPredictionDebugContainer> Data { get; set; } = [];

    public int DebugFrameVisualize { get; set; }

    public bool IsVisualise { get; set; }

    /// <summary>The hit-box copies that exist now, at most four.</summary>
    public IEnumerable<SceneObject> Copies =>
        new[] { _aiChest, _aiHead, _playerChest, _playerHead }.OfType<SceneObject>();

    public Colour AIBladeColour => _aiBlade?.StartColour ?? Green;

    public Colour PlayerBladeColour => _playerBlade?.StartColour ?? Green;

    protected override void OnUpdate()
    {
        if (IsVisualise != _lastIsVisualise)
        {
            _lastIsVisualise = IsVisualise;
            if (IsVisualise)
                StartVisualise();
            else
                StopVisualise();
        }

        if (!IsVisualise || Data.Count == 0)
            return;

        // The index is written back, so a caller that steps past an end reads the corrected value:
        // with 10 steps, 12 becomes 9 and -1 becomes 0. The empty check above has to come first,
        // because Math.Clamp throws when the upper bound would be -1.
        DebugFrameVisualize = Math.Clamp(DebugFrameVisualize, 0, Data.Count - 1);
        var step = Data[DebugFrameVisualize];
        Place(_aiChest, step.AIChestPos, step.AIChestRot);
        Place(_aiHead, step.AIHeadPos, step.AIHeadRot);
        Place(_playerChest, step.PlrChestPos, step.PlrChestRot);
        Place(_playerHead, step.PlrHeadPos, step.PlrHeadRot);
        DrawBlades(step);
    }

    protected override void OnDestroy() => StopVisualise();

    private void StartVisualise()
    {
        // Starting from nothing keeps a second start from losing track of objects that still
        // exist.
        StopVisualise();
        var ai = ContainerHolder.Container.Resolve<SportsmanConstructor>("Opponent");
        var player = ContainerHolder.Container.Resolve<SportsmanConstructor>("Player");
        _aiChest = Copy(ai?.ChestHitBox, BoxCopyPath);
        _aiHead = Copy(ai?.HeadHitBox, SphereCopyPath);
        _playerChest = Copy(player?.ChestHitBox, BoxCopyPath);
        _playerHead = Copy(player?.HeadHitBox, SphereCopyPath);
        // The AI's line has to be made first, since BladeLine hangs the next one below it.
        _aiBlade = BladeLine("AI blade");
        _playerBlade = BladeLine("Player blade");
    }

    private void StopVisualise()
    {
        // The player's line is not listed because its object is a child of the AI blade's object.
        // Clearing the fields afterwards empties Copies and turns both colour properties back to
        // green.
        foreach (var made in new[] { _aiChest, _aiHead, _playerChest, _playerHead, _aiBlade?.Owner })
            made?.Destroy();
        (_aiChest, _aiHead, _playerChest, _playerHead, _aiBlade, _playerBlade) = (null, null, null, null, null, null);
    }

    private SceneObject? Copy(Collider? hitBox, string templatePath)
    {
        // A fencer without this hit box, or a template that does not load, leaves this copy out
        // while the others are still made.
        if (hitBox == null || World.Content.Load<Template>(templatePath) is not { } template)
            return null;

        var copy = template.Spawn(Owner, prepare: made => made.Name = hitBox.Owner.Name + " (copy)");
        copy.Layer = Layers.Preview;
        // A sphere is scaled by its diameter, so a radius of 0.5 gives a scale of 1 on each axis,
        // while a box uses its size as it is.
        copy.Transform.LocalScale = hitBox switch
        {
            HitBox box => box.Size,
            HitSphere sphere => new Vector3(sphere.Radius * 2),
            _ => Vector3.One,
        };
        return copy;
    }

    private Line BladeLine(string name)
    {
        // For the first line _aiBlade is still null, so it goes below this behaviour's own object.
        var line = new SceneObject(name, _aiBlade?.Owner ?? Owner).Add<Line>();
        line.Owner.Layer = Layers.Preview;
        return line;
    }

    private void DrawBlades(AIPredictionDebugContainer step)
    {
        var colour = step.IsAIHit ? Red : Green;
        Draw(_aiBlade, step.AIWeapon, AIBladeFactor, colour);
        // The player's blade keeps the AI blade's colour unless it hit, as the simulation's own view showed it.
        if (step.IsPlrHit)
            colour = Red;
        Draw(_playerBlade, step.PlrWeapon, PlayerBladeFactor, colour);
    }

    private static void Draw(Line? line, Ray blade, float length, Colour colour)
    {
        if (line == null)
            return;

        line.Points = [blade.Origin, blade.At(length)];
        line.StartColour = colour;
        line.EndColour = colour;
    }

    private static void Place(SceneObject? copy, Vector3 position, Quaternion rotation)
    {
        if (copy == null)
            return;

        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
    }
}
