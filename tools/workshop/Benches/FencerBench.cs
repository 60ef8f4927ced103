/*
 * Puts two fencers in one world, gives the first a blade, and measures a step of the world and a
 * ray test made through that blade. The nested Fencer behaviour drives each body from its own
 * OnUpdate: it sets the walking direction and at intervals sends an attack to the character
 * machine, so the timed steps need no input.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Workshop.Transitions;

namespace Tavrel.Workshop.Benches;

/// <summary>Two fencers' bodies stepping, blending and attacking under their character machines.</summary>
internal sealed class FencerBench : IBench
{
    private const string Body = "Characters/Man";
    private const float Mark = 1.5f;

    // Across the chest of the fencer at the second mark.
    private static readonly Vector3 RayFrom = new(0.6f, 1.9f, 0.55f);
    private static readonly Vector3 RayTo = new(1.8f, 1.9f, 0.55f);

    public string Name => "fencer";

    public IEnumerable<Figure> Run()
    {
        using var world = Repository.OpenWorld();
        GameInitState.InitComplete = true;
        var attacker = Fencer.Make(world, Body, -Mark, 90);
        Fencer.Make(world, Body, Mark, 270);
        world.Step();
        var blade = Blade(attacker);
        // A miss would leave the cost of a hit unmeasured, so the bench stops here instead of
        // reporting a figure for it.
        if (!blade.Raycast(RayFrom, RayTo, out _))
            throw new WorkshopException("The blade's ray misses the opponent.");

        Action check = () => blade.Raycast(RayFrom, RayTo, out _);

        return
        [
            Figure.AtMost("a step of two fencers in action", Measure.MedianMilliseconds(world.Step), 0.06, "ms"),
            Figure.AtMost("allocation in that step", Measure.AllocatedBytes(world.Step), 0, "bytes"),
            Figure.AtMost(
                "allocation in a blade's ray test at the opponent",
                Measure.AllocatedBytes(check),
                0,
                "bytes"
            ),
        ];
    }

    // A blade held by the first fencer.
    private static Saber Blade(SceneObject fencer)
    {
        var blade = new SceneObject("Blade", fencer);
        var tip = new SceneObject("Tip", blade);
        tip.Transform.LocalPosition = new Vector3(0, 0, 0.9f);
        return blade.Add<Saber>(saber => saber.Tip = tip);
    }

    /// <summary>Walks to and fro and attacks in turn, as a fencer under input would.</summary>
    private sealed class Fencer : Behaviour
    {
        private const int StepsPerMove = 40;

        private CharacterFSMHolder _holder = null!;
        private string[] _actions = [];
        private int _step;
        private int _action;

        public static SceneObject Make(World world, string body, float x, float yaw)
        {
            var root = new SceneObject("Fencer");
            root.Transform.SetLocalPose(
                new Vector3(x, 0.755f, 0.518f),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180)
            );
            var holder = root.Add<CharacterFSMHolder>();
            var animator = world.Content.Require<Template>(body).Spawn(root).Require<Animator>();
            // Keeps only the bout actions for which this body's animator has a state. The list can
            // come out empty, and the fencer then only walks.
            root.Add<Fencer>(fencer =>
                (fencer._holder, fencer._actions) = (
                    holder,
                    [.. TransitionTable.BoutActions.Where(name => animator.HasState(name))]
                )
            );
            holder.Fsm.InitDone = true;
            return root;
        }

        protected override void OnUpdate()
        {
            var fsm = _holder.Fsm;
            // The walk repeats every 160 updates, 40 to a phase: 1 for updates 0 to 39, then 0,
            // then -1 from 80 to 119, then 0 again. The counter rises here, so below it already
            // includes this update.
            fsm.MovementDirection = (_step++ / StepsPerMove % 4) switch
            {
                0 => 1,
                2 => -1,
                _ => 0,
            };
            // Attacks fall on the 120th update, the 240th and so on. That is three phases apart in
            // a cycle of four, so successive attacks start with the direction at -1, 0, 1 and 0.
            if (_step % (3 * StepsPerMove) != 0 || _actions.Length == 0)
                return;

            // The type is set before the event is sent, so that it is in place while the machine
            // processes it.
            fsm.BattleActionType = _actions[_action++ % _actions.Length];
            _holder.ProcessEvent(CharacterFSM.FsmEvent.OnActionExecute);
        }
    }
}
