using KorvoLib.NotificationSystem;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A new league has been reached: its popup tells it, and closing the popup pays the league's cards.</summary>
public sealed class LeaguePopupNotification : INotificationBase
{
    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private Gui _gui = null!;

    private string _leagueId = "";

    public LeaguePopupNotification() => ContainerHolder.Container.BuildUp(GetType(), this);

    public LeagueDef? League { get; private set; }

    public void Init(LeagueDef leagueDef) => (League, _leagueId) = (leagueDef, leagueDef.Id);

    /// <summary>A league that the design no longer has leaves the notice without one.</summary>
    public void Init(CommandShowLeaguePopupNotification payload)
    {
        _leagueId = payload.LeagueId;
        League = _sharedLogicCore.Context.LeaguesModule.LeagueById.GetValueOrDefault(payload.LeagueId);
    }

    /// <summary>Without a league there is nothing to tell or to pay, and the notice ends at once.</summary>
    public void Execute(Action onExecuted)
    {
        if (League is not { } league)
        {
            Debug.LogError($"There is no league '{_leagueId}' to announce.");
            onExecuted();
            return;
        }

        _gui.Show<LeaguePopupViewModel>(GuiScreenType.Overlay)
            .Init(
                league,
                () =>
                {
                    _commandProcessor.ExecuteCommand(new CommandGetRewardCards { setId = league.OnAchiveDropId });
                    onExecuted();
                }
            );
    }

    public object Serialize() =>
        new NotificationContainer
        {
            CommandShowLeaguePopupNotification = new CommandShowLeaguePopupNotification { LeagueId = _leagueId },
        };
}
