using KorvoLib.NotificationSystem;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A league has been reached: the league popup shows it, and its closing pays the league's reward.</summary>
public sealed class LeaguePopupNotification : INotificationBase
{
    private readonly string _leagueId;
    private readonly LeagueDef? _league;

    public LeaguePopupNotification(LeagueDef league) => (_leagueId, _league) = (league.Id, league);

    /// <summary>From the stored form; a league that the tables no longer hold gives a notice with no league.</summary>
    public LeaguePopupNotification(CommandShowLeaguePopupNotification payload)
    {
        _leagueId = payload.LeagueId;
        _league = ContainerHolder
            .Container.Require<SharedLogicCore>()
            .Context.LeaguesModule.LeagueById.GetValueOrDefault(payload.LeagueId);
    }

    public LeagueDef? League => _league;

    // With no league there is nothing to show or to pay, and the notice ends at once.
    public void Execute(Action onExecuted)
    {
        if (_league is not { } league)
        {
            onExecuted();
            return;
        }

        var container = ContainerHolder.Container;
        var popup = container.Require<Gui>().Show<LeaguePopupViewModel>(GuiScreenType.Overlay);
        popup.Init(
            league,
            () =>
            {
                container
                    .Require<CommandProcessor>()
                    .ExecuteCommand(new CommandGetRewardCards { setId = league.OnAchiveDropId });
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
