/*
 * Runs one drill from countdown to end, either for a bout's round or for the training hall. Both
 * Init overloads go through Begin, which resets the view model, blocks the battle input and starts
 * CountDown; that routine then opens the drill. Answers from the template's buttons and from the
 * player's input meet in Judge, while markers that fail by themselves arrive through
 * OnActionStateChanged, and both can lead to CountMistake. OnUpdate shows the time and moves the
 * markers, taking the clock from the round if there is one and otherwise from the training's own
 * count.
 */
using S;

namespace Tavrel;

/// <summary>
/// The slide-tap drill's screen: a countdown, then attack and defence markers to answer as they pass the check area,
/// with five mistakes forgiven; the sixth fails the drill.
/// </summary>
public sealed class TrainingProcessScreen : BaseScreenModel
{
    private const int AllowedMistakes = 5;
    private const float FailIndicationSeconds = 0.5f;
    private const float MultiplierIndicationSeconds = 1f;
    private const string HitSound = "UI_TrainingHit";
    private const string MissSound = "UI_TrainingMiss";
    private const string FailRoutine = "fail";
    private const string MarkerParticlesName = "###QTESequenceElementView.ParticleSystem";

    [Authored]
    private QTESequenceGenerator? _sequenceGenerator;

    [Authored]
    private int _startDelay = 3;

    [Dependency("Player")]
    private Player? _player;

    // Only the training hall sends the opponent away, so only its drill has one to bring back.
    private AISportsman? _opponent;

    private CompositeInput? _input;
    private TrainingProcessContext _viewModel = null!;
    /// <summary>
    /// Either this or the training is set during a drill; OnUpdate looks at this one first, so a
    /// training has to clear it.
    /// </summary>
    private SlideTapRound? _round;
    private TrainingData? _training;
    private int _trainingSeconds;
    private float _trainingElapsed;
    /// <summary>
    /// Not null while a failure flash is waiting or showing, which tells CountMistake to cut it
    /// short.
    /// </summary>
    private Routine? _failIndicateRoutine;

    /// <summary>
    /// Raised by the sixth mistake. In a round's drill each further mistake raises it again, since
    /// this screen does not end that drill itself.
    /// </summary>
    public event Action OnGameFailed = delegate { };
    public event Action OnGameStarted = delegate { };

    public TrainingProcessContext ViewModel => _viewModel;

    public bool IsMinigameStarted
    {
        get => _viewModel.IsMinigameStarted;
        set => _viewModel.IsMinigameStarted = value;
    }

    public bool IsMinigameActive
    {
        get => _viewModel.IsMinigameActive;
        set => _viewModel.IsMinigameActive = value;
    }

    public int Scores
    {
        get => _viewModel.Scores;
        set => _viewModel.Scores = value;
    }

    public void Init(SlideTapRound round)
    {
        _training = null;
        Begin(() => _sequenceGenerator?.Init(round));
        _round = round;
    }

    /// <summary>
    /// The training hall's drill: with no round behind it, it runs on its own clock (the preset's whole time) and closes
    /// itself when the time is up or the mistakes are spent. The training keeps no score of the answers.
    /// </summary>
    public void Init(TrainingData training)
    {
        _round = null;
        _training = training;
        // Rounded up and at least 1: a preset of 29.2 seconds runs for 30, and one of 0 for a
        // single second, so the time share in ShowTime never divides by zero.
        _trainingSeconds = Math.Max(1, (int)MathF.Ceiling(BattleActionsSequencePreset.Resolve(Owner).OverallTime));
        _trainingElapsed = 0;
        _opponent = ContainerHolder.Container.Resolve<TrainingBBMediator>()?.Opponent;
        Begin(() => _sequenceGenerator?.Init(_trainingSeconds));
    }

    private void Begin(Action layOut)
    {
        InitParent();
        ListenTo(_player?.Get<CompositeInput>());
        // Removing the handler before the layout and adding it again afterwards leaves exactly one
        // subscription however often the screen is reused, and keeps state changes raised during
        // the layout from counting as mistakes.
        _sequenceGenerator?.OnActionStateChanged -= OnActionStateChanged;
        layOut();
        _viewModel.Model = this;
        _viewModel.Mistakes = AllowedMistakes;
        _viewModel.IsMinigameActive = false;
        _viewModel.IsMinigameStarted = false;
        SetBattleInput(false);
        // The display is bound anew for each bout, which takes its lesson look away: each drill asks for it again.
        Gui.Get<HUDScreen>()?.ShowDrill();
        _sequenceGenerator?.OnActionStateChanged += OnActionStateChanged;
        StartRoutine(CountDown());
    }

    public void ExecuteAttack() => Judge(QTESequenceElementType.Attack);

    public void ExecuteParry() => Judge(QTESequenceElementType.Defence);

    /// <summary>
    /// Stops the judging, the training clock and the markers, but leaves the screen open;
    /// EndTraining is what also closes it.
    /// </summary>
    public void FinishGame() => _viewModel.IsMinigameActive = false;

    public void IndicateMultiplicatorIncrease()
    {
        _viewModel.MultiplicatorIncreased = true;
        StartRoutine(ClearMultiplierIndication());
    }

    protected override void OnCreate()
    {
        InitParent();
        _viewModel = Require<TrainingProcessContext>();
        _viewModel.Model = this;
        ListenTo(_player?.Get<CompositeInput>());
        Gui.Get<HUDScreen>()?.ShowDrill();
    }

    protected override void OnUpdate()
    {
        if (_round != null)
        {
            ShowTime(_round.RemainTime, _round.RoundTime);
            return;
        }

        if (_training == null)
            return;

        // The clock stands still during the countdown, so the full time is shown until play
        // begins. The cap keeps the remaining time from going below zero after a long frame.
        if (_viewModel.IsMinigameActive)
            _trainingElapsed = MathF.Min(_trainingSeconds, _trainingElapsed + Time.Delta);
        ShowTime(_trainingSeconds - _trainingElapsed, _trainingSeconds);
        if (_viewModel.IsMinigameActive && _trainingElapsed >= _trainingSeconds)
            EndTraining();
    }

    private void ShowTime(float remaining, int roundTime)
    {
        // The casts come before the divisions, so these are whole-number steps: 75.4 seconds give
        // 1 minute, 1 ten and 5 units, shown as 1:15. Fractions are dropped, so 0.9 seconds left
        // already reads 0:00.
        var minutes = (int)remaining / 60;
        var tens = (int)(remaining - minutes * 60) / 10;
        var units = (int)(remaining - minutes * 60 - tens * 10);
        _viewModel.RemainingTime = $"{minutes}:{tens}{units}";
        // The generator gets the share of time gone by, from 0 to 1: with 7.5 of 30 seconds left
        // it is 0.75.
        if (_viewModel.IsMinigameActive && roundTime > 0)
            _sequenceGenerator?.Move((roundTime - remaining) / roundTime);
    }

    private void EndTraining()
    {
        FinishGame();
        // Without a training, OnUpdate does nothing more and a late mistake cannot end the drill a
        // second time.
        _training = null;
        Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Marker particles are found by name among the active objects, not through the generator.
        // The matches are copied to a list first, so the loop does not walk the active objects
        // while switching them off.
        foreach (var particles in World.Scenes.ActiveObjects.Where(each => each.Name == MarkerParticlesName).ToList())
            particles.IsActive = false;
    }

    protected override void OnDestroy()
    {
        _sequenceGenerator?.OnActionStateChanged -= OnActionStateChanged;
        _opponent?.Owner.IsActive = true;
        _input?.ActionSelected -= OnActionSelected;
    }

    // The screen may wake before the fencers exist, so each drill listens to the player of its bout, and only once.
    private void ListenTo(CompositeInput? input)
    {
        if (input == _input)
            return;

        _input?.ActionSelected -= OnActionSelected;
        _input = input;
        _input?.ActionSelected += OnActionSelected;
    }

    private void OnActionSelected(BattleActionSlot slot)
    {
        if (slot == BattleActionSlot.SlotParry)
            Judge(QTESequenceElementType.Defence);
        else if (slot == BattleActionSlot.SlotAttack)
            Judge(QTESequenceElementType.Attack);
    }

    private void Judge(QTESequenceElementType type)
    {
        // Presses during the countdown or after the end are neither hits nor mistakes.
        if (!_viewModel.IsMinigameActive)
            return;

        // Anything but true is a mistake, so pressing the wrong kind costs as much as letting a
        // marker fail.
        if (_sequenceGenerator?.CheckActiveElement(type) == true)
            World.Get<Audio>().Play(HitSound);
        else
            CountMistake();
    }

    private void OnActionStateChanged(QTESequenceElementState state, QTESequenceElementType type)
    {
        if (state == QTESequenceElementState.Failed)
            CountMistake();
    }

    private void CountMistake()
    {
        // Five mistakes are forgiven; the sixth and every later one fail the drill.
        if (_viewModel.Mistakes <= 0)
        {
            OnGameFailed();
            if (_training != null)
            {
                // A training closes at once, without the flash and the miss sound; a round's drill
                // goes on to both.
                EndTraining();
                return;
            }
        }
        else
            _viewModel.Mistakes--;

        if (_failIndicateRoutine != null)
        {
            // The old routine must be stopped, or its end would switch off the new flash too
            // early.
            StopRoutine(FailRoutine);
            _viewModel.FailAction = false;
        }

        _failIndicateRoutine = StartRoutine(IndicateFail(), FailRoutine);
        World.Get<Audio>().Play(MissSound);
    }

    private IEnumerator<Wait> IndicateFail()
    {
        // The flag stays false for a frame, so a mistake made during a flash shows as a new flash
        // instead of a longer one.
        yield return Wait.Frame;
        _viewModel.FailAction = true;
        yield return Wait.Seconds(FailIndicationSeconds);
        _viewModel.FailAction = false;
        _failIndicateRoutine = null;
    }

    private IEnumerator<Wait> ClearMultiplierIndication()
    {
        yield return Wait.Seconds(MultiplierIndicationSeconds);
        _viewModel.MultiplicatorIncreased = false;
    }

    private IEnumerator<Wait> CountDown()
    {
        float timer = _startDelay;
        while (timer > 0)
        {
            timer -= Time.Delta;
            // Rounding up shows 3 while the timer is above 2, and 0 only once it has run out. A
            // delay of 0 skips the loop and starts the drill at once.
            _viewModel.StartCountdown = (int)MathF.Ceiling(timer);
            yield return Wait.Frame;
        }

        // Listeners run before the flags are set, so they still see the drill as inactive.
        OnGameStarted();
        _viewModel.IsMinigameActive = true;
        _viewModel.IsMinigameStarted = true;
        SetBattleInput(true);
    }

    private void SetBattleInput(bool isEnabled)
    {
        // With no input screen open there is nothing to switch; the active flag still holds back
        // the answers.
        if (Gui.Get<BattleInputContainerScreen>()?.InputScreen is not { } input)
            return;

        if (isEnabled)
            input.EnableEverything();
        else
            input.DisableEverything();
    }
}
