/*
 * Ties the human fencer to the saved profile: name and gender are read from the shared state, and
 * a gender change goes out as a command. Init fills the dependencies and settles name and gender.
 * EquipItemCards turns the chosen cards into the fencer's effects, and needs both the core and the
 * mediator, since the battle mode decides how they are built.
 */
using System.Globalization;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The human player's fencer, whose name, gender and cards come from the profile.</summary>
public sealed class Player : Sportsman
{
    private const string DefaultName = "Player";

    [Dependency]
    private CommandProcessor? _commands;

    [Dependency]
    private SharedLogicCore? _core;

    [Dependency]
    private GameBBMediator? _battle;

    protected override string StandInName => DefaultName;

    public override void Init()
    {
        base.Init();
        // Has to come before the profile is read below: until the fields are filled, the name
        // falls back to the default and the gender reads as Undefined.
        ContainerHolder.Container.BuildUp(this);
        var name = _core?.State.Name;
        ViewModel.Name = string.IsNullOrEmpty(name) ? DefaultName : name;
        // A profile with no gender chosen yet gets Man, sent as a command like any other change.
        if (GetGender() == PlayerChar.Undefined)
            SetGender(PlayerChar.Man);
    }

    public override PlayerChar GetGender() => _core?.State.Character ?? PlayerChar.Undefined;

    public override void SetGender(PlayerChar gender)
    {
        _commands?.ExecuteCommand(new CommandSetGender { Gender = gender });
        base.SetGender(gender);
    }

    public override void EquipItemCards(List<ItemCardState> cards)
    {
        // With either one missing the method leaves before any effects are set.
        if (_core == null || _battle == null)
            return;

        // Only a tryout takes the level's additions and logs the power; other modes pass null.
        var isTryout = _battle.BattleMode == CampaignEventType.CampaignEventTypeTryCustomization;
        var additions = isTryout ? LevelAdditions(_core, _battle.CurrentLevelId) : null;
        var owned = CardUtils.Convert(cards, _core.State.OwnedCards, _core);
        var effects = new CardSetEffectsContainerFactory(_core).GetContainer(owned, additions, isTryout, isPvp: false);
        SetCardSetEffectContainer(effects);
        if (isTryout)
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Player power equals {0}", effects.Power));
    }

    /// <summary>
    /// A level id with no definition gives null, so a tryout there runs without additions.
    /// </summary>
    private static AdditionEffects? LevelAdditions(SharedLogicCore core, string levelId) =>
        core.Defs.LevelDefsById.TryGetValue(levelId, out var level)
            ? CampaignLevelUtils.GetAdditionEffects(level)
            : null;
}
