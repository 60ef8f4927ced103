using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One fencer on the piste: its score, its moves, its focus and the parts of it that others reach for.</summary>
public abstract class Sportsman : InitableBehaviour
{
    [Dependency]
    protected SharedLogicCore SharedLogicCore = null!;

    [Dependency]
    protected GameBBMediator GameManager = null!;

    protected PlayerChar Gender = PlayerChar.Undefined;

    // Track units a fighter may give up behind its own start mark.
    private const float RetreatLimit = 3;

    private const CampaignEventType LastBattleMode = CampaignEventType.CampaignEventTypeTutorialCriticalCounterTemp;

    private ArenaStartPosController? _startPositions;
    private CharacterFSMHolder? _fsmHolder;
    private (float Own, float Opponent, bool FacingRight)? _moveRestriction;
    private int _hits;
    private int _points;
    private int _duelRounds;
    private int _blocks;

    public event Action OnInit = delegate { };

    public event Action OnHitsChanged = delegate { };

    public event Action OnBlocksChanged = delegate { };

    /// <summary>Old and new value, of points or of duel rounds alike.</summary>
    public event Action<int, int> OnPointsChanged = delegate { };

    public event Action OnChangeCharacter = delegate { };

    public event Action OnPrepareForBattle = delegate { };

    public event Action OnRoundBegin = delegate { };

    public event Action OnCleanUpAfterBattle = delegate { };

    public event Action OnPositionSetted = delegate { };

    public bool IsMainPlayer { get; set; }

    public Sportsman? Opponent { get; private set; }

    public List<BattleAction> Actions { get; } = [];

    public CardSetEffectsContainer CardSetEffectsContainer { get; private set; } = new();

    /// <summary>The cards last put on the opponent.</summary>
    public List<ItemCardState> ItemCards { get; set; } = [];

    public SportsmanFocus? SportsmanFocus { get; private set; }

    public List<BaseMinigameDetector> MinigameDetectors { get; private set; } = [];

    public PlayerAttack? SportsmanAttack { get; private set; }

    public SportsmanConstructor? BodyConstructor { get; private set; }

    /// <summary>None on the opponent, whose dresser is of another kind.</summary>
    public SportsmanCustomization? Customization { get; private set; }

    public SportsmanContext ViewModel { get; private set; } = new();

    /// <summary>
    /// The fencer's own name, as the versus and the scoreboard show it; none while the view model holds only the
    /// stand-in that the log and the scoreboard fall back on.
    /// </summary>
    public string? ShownName =>
        string.IsNullOrWhiteSpace(ViewModel.Name) || ViewModel.Name == StandInName ? null : ViewModel.Name;

    /// <summary>What the view model's name says while this fencer's own name is not known.</summary>
    protected virtual string? StandInName => null;

    /// <summary>Seconds, for the round under way.</summary>
    public float SideStepCooldown { get; set; }

    /// <summary>The x behind the fighter's own mark beyond which it may not retreat.</summary>
    public float XMoveRestriction { get; private set; }

    public CharacterFSMHolder? FsmHolder => _fsmHolder;

    /// <summary>Touches in the round under way. The round logic does all the counting.</summary>
    public int Hits
    {
        get => _hits;
        set
        {
            _hits = value;
            OnHitsChanged();
        }
    }

    public int Points
    {
        get => _points;
        set
        {
            var old = _points;
            _points = value;
            ViewModel.Points = value;
            OnPointsChanged(old, value);
        }
    }

    /// <summary>Rounds won in a duel. Its changes are told as changes of points.</summary>
    public int DuelRounds
    {
        get => _duelRounds;
        set
        {
            var old = _duelRounds;
            _duelRounds = value;
            ViewModel.DuelPoints = value;
            OnPointsChanged(old, value);
        }
    }

    public int TotalBattleHits { get; set; }

    public int Blocks
    {
        get => _blocks;
        set
        {
            _blocks = value;
            OnBlocksChanged();
        }
    }

    public bool IsFocusOn
    {
        get => ViewModel.Focus?.IsEnabled ?? false;
        set
        {
            if (ViewModel.Focus is { } focus)
                focus.IsEnabled = value;
        }
    }

    /// <summary>The blade trail is drawn for the player's own fighter only.</summary>
    public bool IsTrailEnabled => IsMainPlayer;

    public float DistanceToOpponent =>
        Opponent?.BodyConstructor?.AnimatorAligner is { IgnoreMovementRestrictions: true }
            ? float.MaxValue
            : Vector3.Distance(Transform.Position, Opponent?.Transform.Position ?? Transform.Position);

    public virtual PlayerChar GetGender() => Gender;

    public virtual void SetGender(PlayerChar gender)
    {
        Gender = gender;
        OnChangeCharacter();
    }

    public virtual void Init()
    {
        OnInit();
        _fsmHolder = Get<CharacterFSMHolder>();
    }

    public virtual bool IsActionValidForRepertuar(BattleActionDef def) => true;

    public virtual void OnRoundFinished() { }

    public virtual void BattleEnd()
    {
        TotalBattleHits = 0;
        foreach (var detector in MinigameDetectors)
            detector.Dispose();
        SportsmanFocus?.Dispose();
    }

    public virtual void PrepareForBattle()
    {
        SportsmanAttack = Get<PlayerAttack>();
        SportsmanFocus = new SportsmanFocus(this);
        MinigameDetectors = [new DefeatHitMinigameDetector(Owner), new OpponentBlockMinigameDetector(Owner)];
        if (SportsmanFocus.IsAvailable)
            SportsmanFocus.SetFocusValue(SharedLogicCore.ConstantSettings.BaseStartConcentration);
        _startPositions = ContainerHolder.Container.Resolve<ArenaStartPosController>();
        ResetPosition();
        ApplyMoveRestriction();
    }

    public virtual void RoundStarted()
    {
        SideStepCooldown = SideStepCooldownUtils.GetSideStepCooldown(this, SharedLogicCore);
        if (IsMainPlayer)
            _fsmHolder?.ProcessEvent("ExitSabreIdle");
    }

    public abstract void EquipItemCards(List<ItemCardState> cards);

    public void ResetPosition()
    {
        if (GetInitialPosition() is var (position, rotation))
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
        }
        OnPositionSetted();
    }

    public void PrepareForNewRound()
    {
        Hits = 0;
        ResetPosition();
        OnRoundBegin();
    }

    public void PlayPrepareIdle() => OnPrepareForBattle();

    public void CleanUpAfterBattle()
    {
        // The marks were the finished arena's; holding them would keep the whole arena.
        _startPositions = null;
        OnCleanUpAfterBattle();
    }

    public void SetCardSetEffectContainer(CardSetEffectsContainer container)
    {
        CardSetEffectsContainer = container;
        UpdateActions();
    }

    /// <summary>Sabre and slide-tap bouts give every move; other bouts the moves of the cards. The base moves join all.</summary>
    public void UpdateActions()
    {
        Actions.Clear();
        var defs = SharedLogicCore.Defs.ActionDefs;
        Actions.AddRange(
            GameManager.BattleMode switch
            {
                CampaignEventType.CampaignEventTypeSabre or CampaignEventType.CampaignEventTypeSlideTap =>
                    BattelActionUtils.GetAllActions(defs),
                CampaignEventType.CampaignEventTypeMultiStage or > LastBattleMode or < 0 =>
                    throw new ArgumentOutOfRangeException(
                        nameof(GameManager.BattleMode),
                        GameManager.BattleMode,
                        "No moves are given for this kind of bout."
                    ),
                _ => BattelActionUtils.ToList(CardSetEffectsContainer.BattleActions),
            }
        );
        Actions.AddRange(BattelActionUtils.GetBaseActions(defs));
    }

    // Plain loops, not a search with a lambda: the computer asks these many times a round, and a lambda would be garbage.
    public BattleAction? GetSlotAction(BattleActionSlot slot)
    {
        foreach (var action in Actions)
        {
            if (action.Def?.Slot == slot)
                return action;
        }

        return null;
    }

    public bool HasSlotAction(BattleActionSlot slot) => GetSlotAction(slot) != null;

    public BattleAction? FindAction(BattleActionType type)
    {
        foreach (var action in Actions)
        {
            if (action.Def?.Type == type)
                return action;
        }

        return null;
    }

    /// <summary>Whether a ray from one point towards another, stretched by the factor, meets this fighter's body.</summary>
    public bool IsRayWillHitMe(Vector3 from, Vector3 to, float weaponLengthMultiplier)
    {
        var ray = new Ray(from, Vector3.Normalize(to - from));
        var length = Vector3.Distance(from, to) * weaponLengthMultiplier;
        foreach (var hitBox in BodyConstructor?.HitBoxes ?? [])
        {
            if (hitBox.Test(ray, length) != null)
                return true;
        }
        return false;
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        ViewModel = new SportsmanContext();
        BodyConstructor = Get<SportsmanConstructor>();
        Customization = Get<SportsmanCustomization>();
        Opponent = World.Scenes.FindAll<Sportsman>().FirstOrDefault(other => other != this);
        BodyConstructor?.Construct();
        BodyConstructor?.SubscribeOnModelChanged(OnModelChanged);
    }

    protected override void OnDestroy()
    {
        BodyConstructor?.UnsubscribeOnModelChanged(OnModelChanged);
        base.OnDestroy();
    }

    protected override void SafeUpdate()
    {
        base.SafeUpdate();
        // Outside a bout, as on the menus, there may be no mediator yet.
        if (GameManager?.IsInFight == true)
            SportsmanFocus?.Tick();
    }

    private (Vector3 Position, Quaternion Rotation)? GetInitialPosition()
    {
        // The training hall puts the fighters on its marks without a battle prepare.
        _startPositions ??= ContainerHolder.Container.Resolve<ArenaStartPosController>();
        if (_startPositions == null)
        {
            Debug.LogError("StartPos controller is null");
            return null;
        }
        var mark = _startPositions.GetSportsmanStartPos(OwnSide);
        return mark == null ? null : (mark.Position, mark.Rotation);
    }

    private ArenaStartPosSportsman OwnSide =>
        IsMainPlayer ? ArenaStartPosSportsman.Player : ArenaStartPosSportsman.Opponent;

    private void ApplyMoveRestriction()
    {
        if (_startPositions == null)
        {
            Debug.LogError("StartPos controller is null");
            return;
        }
        var marks = _startPositions.GetActiveStartPoses();
        var farSide = IsMainPlayer ? ArenaStartPosSportsman.Opponent : ArenaStartPosSportsman.Player;
        if (!marks.TryGetValue(OwnSide, out var own) || !marks.TryGetValue(farSide, out var far))
            return;

        var (ownX, farX) = (own.Position.X, far.Position.X);
        var facingRight = farX > ownX;
        XMoveRestriction = facingRight ? ownX - RetreatLimit : ownX + RetreatLimit;
        var opponentLimit = facingRight ? farX + RetreatLimit : farX - RetreatLimit;
        _moveRestriction = (XMoveRestriction, opponentLimit, facingRight);
        OnModelChanged();
    }

    // A body made after the bout was prepared, as after a change of gender, keeps the bout's limits.
    private void OnModelChanged()
    {
        if (_moveRestriction is var (own, opponent, facingRight))
            BodyConstructor?.AnimatorAligner?.SetMoveRestriction(own, opponent, facingRight);
    }
}
