/*
 * Builds the level list once at start and sends fights to the mediator. OnStart fills the
 * dependencies, hands a new CampaignContext to the UI root and calls BuildList, which adds the
 * rows and preselects one. Both battle buttons end in Start, which fights whatever level the
 * mediator holds, so a button that wants a certain level must set it first.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The plain form of the campaign: every level as a row, the count won, and buttons to fight.</summary>
public sealed class CampaignScreen : Behaviour
{
    private const int SabreLevelIndex = 3;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private DefinitionsComponent? _definitions;

    [Dependency]
    private Gui? _gui;

    public CampaignContext? ViewModel { get; private set; }

    /// <summary>Fights the mediator's current level.</summary>
    public void StartBattle() => Start(CampaignEventType.CampaignEventTypeRegular);

    /// <summary>Fights the fourth level of the table with sabres.</summary>
    public void SabreBattle()
    {
        if (_mediator == null || _definitions == null)
            return;
        _mediator.CurrentLevelId = _definitions.LevelDefs[SabreLevelIndex].Id;
        Start(CampaignEventType.CampaignEventTypeSabre);
    }

    public void GoBack() => _gui?.Show<MainMenuScreen>();

    protected override void OnStart()
    {
        // Dependencies must be filled before BuildList runs, because it returns with an empty list
        // when the shared logic is null.
        ContainerHolder.Container.BuildUp(this);
        ViewModel = new CampaignContext(this);
        Get<UIRootContext>()?.SetContext(ViewModel);
        BuildList();
    }

    private void BuildList()
    {
        if (_sharedLogic == null || ViewModel == null)
            return;
        var states = _sharedLogic
            .Context.CampaignModule.GetLevelStates(static _ => true, addDefault: true)
            .Select(static state => new CampaignLevelState(state))
            .ToList();
        foreach (var state in states)
        {
            ViewModel.Levels.Add(
                new CampaignLevelContext
                {
                    Id = state.Id,
                    IsLocked = true,
                    Name = state.Def?.Name,
                    Icon = state.Def?.Icon,
                    Description = state.Def?.Description,
                }
            );
        }
        ViewModel.CompletedLevels = states.Count(static state => state.EventState == EventState.Passed);
        // Picks the last level that is not locked: passed, opened, locked gives index 1. With none
        // unlocked FindLastIndex returns -1, which Math.Max turns into the first row. The index
        // fits Levels because the rows were added in the order of states.
        var selected = Math.Max(0, states.FindLastIndex(static state => state.EventState != EventState.Locked));
        ViewModel.Levels.SelectItem(selected);
        if (_mediator != null && ViewModel.Levels.GetItem(selected) is { } row)
            _mediator.CurrentLevelId = row.Id;
    }

    private void Start(CampaignEventType battleMode)
    {
        if (_mediator == null)
            return;
        _mediator.CurrentGameMode = GameMode.Campaign;
        _mediator.SetBattleMode(battleMode);
        _mediator.StartBattle();
    }
}
