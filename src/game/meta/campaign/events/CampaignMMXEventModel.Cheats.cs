using S;

namespace Tavrel;

// The developers' shortcuts: a held key or a debug switch records a result at once.
public sealed partial class CampaignMMXEventModel
{
    private static readonly Dictionary<string, MetaTutorialNewPlayersFlags> FirstWins = new()
    {
        ["test1"] = MetaTutorialNewPlayersFlags.PVEFirstWin_,
        ["test2"] = MetaTutorialNewPlayersFlags.PVESecondWin_,
        ["test3"] = MetaTutorialNewPlayersFlags.PVEThirdWin_,
        ["test4"] = MetaTutorialNewPlayersFlags.PVEFourthWin_,
    };

    /// <summary>
    /// Left Alt loses and left Control wins, in a developer build only; answers whether a result was recorded.
    /// </summary>
    public bool CheckCheats()
    {
        if (_config is not { IsDebugUI: true } || _mediator == null)
            return false;
        var input = World.Current.Input;
        var win = input.IsHeld(Key.LeftControl) || FastWin;
        var lose = input.IsHeld(Key.LeftAlt) || FastLose;
        if (lose && !win)
        {
            _mediator.CurrentLevelId = _state.Id;
            _mediator.SendEndFightCommand(
                new CommandPvpProcessResults { Result = EloRatingGameResult.GameResultLoose, CurrentLevel = _state.Id }
            );
            return true;
        }

        if (!win)
            return false;
        RecordDebugWin();
        return true;
    }

    /// <summary>The card's developer button: a win at once, then the screen again.</summary>
    public void DebugFight()
    {
        RecordDebugWin();
        _screen?.WarmUpdate(GameMode.Campaign);
    }

    private void RecordDebugWin()
    {
        if (_mediator == null)
            return;
        _mediator.CurrentLevelId = _state.Id;
        _mediator.SendEndFightCommand(
            new CommandPvpProcessResults { Result = EloRatingGameResult.GameResultWin, CurrentLevel = _state.Id }
        );
        if (_state.Id == Logic.ConstantSettings.FocusTutorialLevelId)
            Execute(new CommandTutorInfoPassed { Flag = TutorialFlags.FocusTutor });
        if (FirstWins.TryGetValue(_mediator.CurrentLevelId, out var step))
            Execute(new CommandSetNewPlayerMetaTutorialStepPassed { flag = step });
        ShowDebugWinNotifications();
    }

    private bool FastWin => _session?.FastWin ?? false;

    private bool FastLose => _session?.FastLose ?? false;

    private void ShowDebugWinNotifications() => _notifications?.OnDebugWin(_state.Data);
}
