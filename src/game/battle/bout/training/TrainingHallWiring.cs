namespace Tavrel;

/// <summary>Moves the training hall through its steps: in on the battle mediator's word, then drill and result.</summary>
public sealed class TrainingHallWiring : Behaviour
{
    private GameBBMediator? _battle;
    private TrainingBBMediator? _hall;

    // At creation: the battle mediator says "to training" in the very step that the hall arrives.
    protected override void OnCreate()
    {
        _battle = ContainerHolder.Container.Resolve<GameBBMediator>();
        _hall = ContainerHolder.Container.Resolve<TrainingBBMediator>();
        if (_battle != null && _hall != null)
            _battle.ToTraining += _hall.OnIntro;
        if (_hall == null)
            return;

        _hall.StartTraining += _hall.OnStartTraining;
        _hall.EndTraining += _hall.OnTrainingResult;
    }

    protected override void OnDestroy()
    {
        if (_battle != null && _hall != null)
            _battle.ToTraining -= _hall.OnIntro;
        if (_hall == null)
            return;

        _hall.StartTraining -= _hall.OnStartTraining;
        _hall.EndTraining -= _hall.OnTrainingResult;
    }
}
