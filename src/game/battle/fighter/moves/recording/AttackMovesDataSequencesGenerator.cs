/*
 * Lists the 8 attacks and builds the 31 start controllers that the recorder combines into pairs.
 * The recorder walks both arrays by index, so their order is the order of recording, and each
 * controller calls onDone once its situation is reached.
 */
using S;
using static S.AnimationId;

namespace Tavrel.AttackMovesData;

/// <summary>The attacks that are recorded, and the start situations from which each is recorded, in order.</summary>
public static class AttackMovesDataSequencesGenerator
{
    /// <summary>
    /// These must stay below 1, since AwaitMoveAnimController compares them with progress modulo 1.
    /// </summary>
    private static readonly float[] Phases = [0.1f, 0.3f, 0.6f, 0.9f];

    public static AnimationId[] GenerateAttackSequence() =>
        [AnimCounterAttack, AnimJab, AnimLunge, AnimFeint, AnimDoublet, AnimBeat, AnimCounterTemp, AnimVolt];

    public static AwaitAnimBaseController[] GenerateStartAnimSequence(AttackMovesDataRecorder recorder, Action onDone)
    {
        // AnimRemise has to stay first while the counterattack is the first attack: the opening
        // pair 0, 0 does not pass through the filter in SelectNextSequence.
        List<AwaitAnimBaseController> controllers =
        [
            new AwaitAnimSimpleController(recorder, AnimRemise, 0, 0.5f, onDone),
            new AwaitAnimSimpleController(recorder, AnimIdle, 0, 1, onDone),
            new AwaitAnimSimpleController(recorder, AnimSabreIdle, 0, 1, onDone),
            new AwaitMoveAnimController(recorder, AnimMoveForward, 0.5f, 0.5f, 0, onDone),
            new AwaitMoveAnimController(recorder, AnimMoveBackward, 0.5f, 0.5f, 0, onDone),
        ];
        // Four step and blend pairs at four phases add 16 controllers to the five above.
        foreach (
            var (step, blend) in new[]
            {
                (AnimMoveForward, 0f),
                (AnimMoveForward, 1f),
                (AnimMoveBackward, 0f),
                (AnimMoveBackward, 1f),
            }
        )
        {
            foreach (var phase in Phases)
                controllers.Add(new AwaitMoveAnimController(recorder, step, blend, phase, 0, onDone));
        }

        controllers.Add(new AwaitActionAnimController(recorder, AnimJumpBack, 0, 0, onDone));
        controllers.Add(new AwaitBlockAnimController(recorder, AnimParry, 0, 0, onDone));
        controllers.Add(new AwaitBlockAnimController(recorder, AnimVolt, 0, 0, onDone));
        foreach (
            var action in new[]
            {
                AnimJab,
                AnimLunge,
                AnimCounterAttack,
                AnimFeint,
                AnimDoublet,
                AnimBeat,
                AnimCounterTemp,
            }
        )
            controllers.Add(new AwaitActionAnimController(recorder, action, 0, 0, onDone));

        return [.. controllers];
    }
}
