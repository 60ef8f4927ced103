/*
 * Takes the duel quests from the shared logic's queries whenever the mediator raises ToBattle and
 * holds that result until the next raise; the list is empty before the first.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Keeps the duel quests as they stood when the arena had loaded.</summary>
public sealed class QuestStateStorage : InitableBehaviour
{
    [Dependency]
    private GameBBMediator _gameBbMediator = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    public List<QuestState> QuestState { get; private set; } = [];

    protected override void SafeStart()
    {
        _gameBbMediator.ToBattle += OnToBattle;
    }

    protected override void OnDestroy()
    {
        // Still null if the object goes before its dependencies were filled in.
        if (_gameBbMediator != null)
            _gameBbMediator.ToBattle -= OnToBattle;
    }

    private void OnToBattle() => QuestState = _sharedLogic.Context.Queries.PvpQuestStates;
}
