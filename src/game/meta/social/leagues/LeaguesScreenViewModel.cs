/*
 * Builds one LeagueViewModel per league when the screen is created, then refreshes them on each
 * Show event. OnCreate must run before the first Show, because Refresh reads the module and the
 * list that it sets up. A refresh writes the rating text, updates each league and moves the focus
 * to the player's current one.
 */
using System.Globalization;
using Assets.External.ZUI.Core;
using Assets.External.ZUI.Core.ViewModel;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The ladder of duel leagues, with the player's rating and the way to the next league.</summary>
public sealed class LeaguesScreenViewModel : ScreenViewModel
{
    private const string NextThresholdFormat = " / {0}";

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    private LeaguesModule _leagues = null!;
    private LeagueDef? _currentLeague;

    public ViewModelCollection<LeagueViewModel> Leagues { get; } = [];

    public StringProperty CurrentRating { get; } = new();

    public static void Show() => ContainerHolder.Container.Require<Gui>().Show<LeaguesScreenViewModel>();

    public void GoBack()
    {
        // With no earlier screen to return to, the main menu is shown instead, so the player is
        // not left stuck here.
        if (_gui.CanGoBack)
            _gui.GoBack();
        else
            _gui.Show<MainMenuScreen>();
    }

    public override void OnScreenEvent(ScreenEvent evt)
    {
        switch (evt)
        {
            case ScreenEvent.Show:
                Refresh();
                break;
            // These events need no work, but are listed so that a value unknown to this switch
            // throws instead of passing unnoticed.
            case ScreenEvent.Hide:
            case ScreenEvent.ShowPreload:
            case ScreenEvent.HidePreload:
            case ScreenEvent.Close:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(evt), evt, null);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _leagues = _sharedLogic.Context.LeaguesModule;
        // The list keeps the order of LeagueDefs, on which the focus index in Refresh depends.
        foreach (var league in _leagues.LeagueDefs)
            Leagues.Add(new LeagueViewModel(league));
    }

    private void Refresh()
    {
        var rating = _leagues.Rating.ToString(CultureInfo.InvariantCulture);
        // Rating 120 with the next league at 200 reads "120 / 200"; once the last league is
        // reached it is just "120", and NextLeague is not read.
        CurrentRating.Value = _leagues.IsLastLeagueAchieved
            ? rating
            : rating
                + string.Format(CultureInfo.InvariantCulture, NextThresholdFormat, _leagues.NextLeague.AchiveRating);
        foreach (var league in Leagues)
            league.UpdateDynamicData();

        _currentLeague = _leagues.CurrentLeague;
        // Numbers count from 1 and list positions from 0, so league 3 is focused at index 2. This
        // holds only while the definitions are ordered by number without gaps.
        if (_currentLeague != null)
            Leagues.FocusItem(_currentLeague.Number - 1);
    }
}
