using S;

namespace Tavrel.AttackMovesData;

/// <summary>Starts from a state as soon as it is entered: standing, or the parry of a riposte.</summary>
public sealed class AwaitAnimSimpleController(
    AttackMovesDataRecorder owner,
    AnimationId animId,
    float blendValue,
    float delay,
    Action onDone
) : AwaitAnimBaseController(owner, animId, blendValue, delay, onDone)
{
    protected override void OnEnterAnimState() => Complete();
}
