/*
 * Shows two fencers before a bout and hands over to the bout behind a fade. On each enable it
 * binds its context and, when the mediator and both fencers are present, works out each side's
 * card effects and writes the figures. StartBattle begins the way out: the fade covers the screen,
 * DoStartBattle follows when it is complete, and CloseAfterCover tells the listeners.
 * ViewModel.Loading guards that path from start to end, and RepertuarScreenTemp, which derives
 * from this class, also halts its countdown on it.
 */
using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// The versus screen without its countdown: both fencers' names, power, attack, defence and energy, the player's
/// league rating and one estimated for the opponent.
/// </summary>
public class RepertuarScreen : Behaviour, IReturnable
{
    public const string RoomTrigger = "Left";
    private const float RatingScale = 0.5f;

    [Authored]
    private bool _actionsVisible;

    /// <summary>
    /// When set, each enable switches on the animators below this object, inactive ones included,
    /// at the end of the frame.
    /// </summary>
    [Authored]
    private bool _playAnim;

    [Dependency]
    private FadeEffect _fade = null!;

    /// <summary>
    /// Optional, like the room, the player and the mediator: without a fencer or the mediator
    /// OnEnable stops before it fills the columns.
    /// </summary>
    [Dependency("Opponent")]
    private AISportsman? _opponent;

    [Dependency]
    private SportsmenRoom? _room;

    [Dependency]
    private SharedLogicCore _logic = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency("Player")]
    private Player? _player;

    [Dependency]
    private GameBBMediator? _mediator;

    /// <summary>
    /// OnEnable runs on every showing, but the mediator must be listened to once. The subscription
    /// outlives a disable, so a return from battle is heard while the screen is hidden.
    /// </summary>
    private bool _subscribed;

    /// <summary>
    /// The events start with an empty delegate, so they can be raised without a null check.
    /// </summary>
    public event Action<RepertuarScreen> OnCloseClick = delegate { };
    public event Action OnNextAction = delegate { };
    public event Action OnPrevAction = delegate { };
    public event Action OnChangeSlot = delegate { };

    public bool ActionsVisible => _actionsVisible;

    /// <summary>Nothing in the game sets it; a template may.</summary>
    public bool PlayAnim
    {
        get => _playAnim;
        set => _playAnim = value;
    }

    /// <summary>
    /// Null until OnCreate has run.
    /// </summary>
    public RepertuarContext ViewModel { get; private set; } = null!;

    protected Gui Gui => _gui;

    public void StartBattle()
    {
        if (ViewModel.Loading)
            return;

        // Set before the fade starts, so a second call during the fade returns above and cannot
        // subscribe the handler twice.
        ViewModel.Loading = true;
        _fade.OnFadeComplete += DoStartBattle;
        _fade.FadeIn(0.2f);
    }

    public void DoStartBattle()
    {
        // The handler removes itself, or the next fade to complete would close the screen again.
        _fade.OnFadeComplete -= DoStartBattle;
        StartRoutine(CloseAfterCover());
    }

    public void ShowDesc() => ViewModel.IsDescriptionVisible = true;

    public void HideDesc() => ViewModel.IsDescriptionVisible = false;

    public void ClearSelection()
    {
        foreach (var slot in ViewModel.Slots.Items)
            slot.SelectionActive = false;
    }

    public virtual void GoBack() => _gui.Show<MainMenuScreen>();

    public virtual void PlayRoomAnim() => _room?.RoomAnimator?.SetTrigger(RoomTrigger);

    public void OnLoadingComplete() => ViewModel.Loading = false;

    /// <summary>The flags and the opponent's name as the room has them for this bout.</summary>
    protected void ShowFlags()
    {
        // The small flags by name under "Flags/Flags/"; the right side's are drawn facing the other way.
        ViewModel.PlayerFlag = _room?.PlayerCountryId ?? TextureCache.DefaultCountry;
        ViewModel.OpponentFlag = (_room?.OpponentCountryId ?? TextureCache.DefaultCountry) + "1";
        if (_opponent != null)
            ViewModel.OpponentName = _opponent.ViewModel.Name;
    }

    /// <summary>The rating scale that the duel start uses: half the power above the duel constant, never below 0.</summary>
    public static int EstimateRating(float power, int duelPowerConstant) =>
        Math.Max(0, (int)((power - duelPowerConstant) * RatingScale));

    protected override void OnCreate()
    {
        // Names this class rather than the object's own type; the derived screen makes a second
        // call for the dependencies it declares itself.
        ContainerHolder.Container.BuildUp(typeof(RepertuarScreen), this);
        ViewModel = new RepertuarContext(this);
        ViewModel.Slots.OnSelectionChange += RaiseChangeSlot;
        ViewModel.TrainingInProgress = false;
    }

    protected override void OnEnable()
    {
        Get<UIRootContext>()?.SetContext(ViewModel);
        if (PlayAnim)
            StartRoutine(EnableAnimators());

        ViewModel.ActionsVisible = _actionsVisible;
        PlayRoomAnim();
        if (_mediator == null || _player == null || _opponent == null)
            return;

        // Comes after the check above because it needs the mediator.
        ViewModel.IsPvp = _mediator.CurrentGameMode == GameMode.Duel;
        if (!_subscribed)
        {
            _mediator.OnReturnFromBattle += OnReturnFromBattle;
            _subscribed = true;
        }

        FillColumns(_mediator, _player, _opponent);
    }

    // A way out of a scene that raises no return from battle, such as the training hall's, would otherwise leave the
    // next showing stopped before its countdown.
    protected override void OnDisable() => ViewModel.Loading = false;

    protected override void OnDestroy()
    {
        if (_subscribed && _mediator != null)
            _mediator.OnReturnFromBattle -= OnReturnFromBattle;
    }

    private void RaiseChangeSlot() => OnChangeSlot();

    private void OnReturnFromBattle() => ViewModel.Loading = false;

    private void FillColumns(GameBBMediator mediator, Player playerFencer, AISportsman opponentFencer)
    {
        // Null when the current id has no definition. The player then shows the equipped cards,
        // and the opponent its own effects or the tower's.
        var level = _logic.Defs.LevelDefsById.GetValueOrDefault(mediator.CurrentLevelId);
        var player = PlayerEffects(mediator, playerFencer, level);
        ViewModel.PlayerName = playerFencer.ViewModel.Name;
        ViewModel.PlayerPower = Text(player.Power);
        ViewModel.PlayerAttack = Text(player.Attack);
        ViewModel.PlayerDefence = Text(player.Protection);
        ViewModel.PlayerEnergy = Text(player.Energy);
        ViewModel.PlayerRating = _logic.Context.LeaguesModule.Rating;

        var opponent = OpponentEffects(mediator, opponentFencer, level);
        ViewModel.OpponentName = opponentFencer.ViewModel.Name;
        ViewModel.OpponentPower = Text(opponent.Power);
        ViewModel.OpponentAttack = Text(opponent.Attack);
        ViewModel.OpponentDefence = Text(opponent.Protection);
        ViewModel.OpponentEnergy = Text(opponent.Energy);
        // With a constant of 1000, a power of 1500 gives 250, and 900 gives -50, which is raised
        // to 0. Fractions are cut off, so 1001 gives 0.
        ViewModel.OpponentRating = EstimateRating(opponent.Power, _logic.ConstantSettings.DuelPowerConstant);
        ShowFlags();
    }

    /// <summary>
    /// Takes the level's preset cards if it names any, else the equipped ones. It also changes the
    /// fencer: without a preset, the equipped cards are put on it.
    /// </summary>
    private CardSetEffectsContainer PlayerEffects(GameBBMediator mediator, Player fencer, CampaignLevelDef? level)
    {
        // A tryout does two things to the result: it adds the level's extra attack, energy and
        // protection, and it marks the effects as a sponsored event's.
        var isTryout = mediator.BattleMode == CampaignEventType.CampaignEventTypeTryCustomization;
        var preset = level is { PlrCustomization: not "" }
            ? _logic.Defs.ItemCardPresetsById[level.PlrCustomization]
            : null;
        var cards = preset != null ? PresetCards(preset) : _logic.Context.ItemCardModule.EquippedCards;
        var effects = Factory.GetContainer(cards, isTryout ? Additions(level) : null, isSponsoredEvent: isTryout);
        if (preset == null)
            fencer.EquipItemCards(_logic.Context.ItemCardModule.EquippedCards);

        return effects;
    }

    /// <summary>
    /// Three sources, the later winning: the fencer's own effects, then the level's preset with its
    /// additions when the level is not PvP, then the tower's opponent in tower mode.
    /// </summary>
    private CardSetEffectsContainer OpponentEffects(
        GameBBMediator mediator,
        AISportsman fencer,
        CampaignLevelDef? level
    )
    {
        var effects = fencer.CardSetEffectsContainer;
        if (level != null)
        {
            var cards = PresetCards(_logic.Defs.ItemCardPresetsById[level.OppCustomization]);
            if (!level.IsPvp)
                effects = Factory.GetContainer(cards, Additions(level));
        }

        // Tested last, so in tower mode neither the level nor the fencer has a say in the figures.
        return mediator.CurrentGameMode == GameMode.MkTower
            ? _logic.Context.MkTowerModule.GetOpponentCardsEffectsContainer()
            : effects;
    }

    private CardSetEffectsContainerFactory Factory => _logic.Context.CardEffectsModule.CardsEffectsFactory;

    /// <summary>
    /// An empty id means that the preset leaves that place bare. A preset with only a body and a
    /// weapon passes two card states to the conversion, not five.
    /// </summary>
    private List<ItemCardState> PresetCards(ItemCardPresetDef preset) =>
        CardUtils.Convert(
            new[] { preset.BannerCardId, preset.BodyCardId, preset.HeadCardId, preset.LegsCardId, preset.WeaponCardId }
                .Where(id => id != "")
                .Select(id => new ItemCardState { Id = id }),
            _logic.Context.ItemCardModule.OwnedCards,
            _logic
        );

    /// <summary>
    /// No level gives null, which the factory gets as no additions at all, not as additions of
    /// zero.
    /// </summary>
    private static AdditionEffects? Additions(CampaignLevelDef? level) =>
        level == null
            ? null
            : new AdditionEffects
            {
                Attack = level.AdditionAttack,
                Energy = level.AdditionEnergy,
                Protection = level.AdditionProtection,
            };

    /// <summary>
    /// The invariant culture writes 12.5 with a point on every device.
    /// </summary>
    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> EnableAnimators()
    {
        yield return Wait.EndOfFrame;
        foreach (var animator in Owner.GetAllBelow<Animator>(includeInactive: true))
            animator.Enabled = true;
    }

    private IEnumerator<Wait> CloseAfterCover()
    {
        // Keeps the cover up a moment longer before the fade out begins and the listeners act.
        yield return Wait.Seconds(0.1f);
        _fade.FadeOut(0.5f);
        OnCloseClick(this);
        // Set again because a listener that disables the screen makes OnDisable clear it. The
        // screen then counts as loading until the bout reports its return or loading is complete.
        ViewModel.Loading = true;
    }
}
