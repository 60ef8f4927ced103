using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.Workshop.Roads.Campaign;
using Tavrel.Workshop.Roads.Duels;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Career;

/// <summary>
/// The side modes between bouts, as a player keeps up with the campaign: the equipment whenever new cards have come,
/// and once in each city, as each opens, the bank, the tower, the duels, the tasks and the club; the duels also
/// whenever the rating holds a level shut, and the bank, the tower and a duel again whenever a level has been lost.
/// </summary>
internal sealed partial class SideVisits(RoadPlayer player)
{
    private const int MostDuelsForARating = 30;

    private readonly Dictionary<string, int> _visits = [];
    private readonly HashSet<(string Mode, CampaignTier Tier)> _done = [];
    private string _cardsSeen = "";

    /// <summary>Whether the last visit changed anything that the server keeps.</summary>
    public bool Moved { get; private set; }

    private Gui Gui => player.Service<Gui>();

    private KorvoLib.SharedLogic.Modules.Context Context => player.Logic.Context;

    public void Visit(CampaignLevelDef level, int tries)
    {
        var serial = player.Logic.CommandSerialNumber;
        // A level lost sends the player round the modes that make a fencer stronger once more.
        var again = tries > 0;
        if (IsOpen("bank_lock") && (Once("bank", level.Tier) || again))
            Bank();
        if (IsOpen("tower_lock") && (Once("tower", level.Tier) || again))
            Tower();
        if (IsOpen("duel_lock") && (Once("duels", level.Tier) || again))
            Duel();
        for (var duel = 0; Context.LockerModule.IsBlocked(level.Id); duel++)
        {
            player.Expect(duel < MostDuelsForARating, $"duels open {level.Id} within {MostDuelsForARating}");
            Duel();
        }

        if (IsOpen("contracts_locker") && Once("tasks", level.Tier))
            Tasks();
        if (IsOpen("club_lock") && Once("club", level.Tier))
            Club();
        if (IsOpen("customizationlocker") && CardsNow() != _cardsSeen)
            Equipment();
        Moved = player.Logic.CommandSerialNumber != serial;
    }

    public override string ToString() =>
        string.Join(
            ", ",
            _visits.OrderBy(visit => visit.Key, StringComparer.Ordinal).Select(v => $"{v.Key} {v.Value}")
        );

    private bool IsOpen(string locker) => !Context.LockerModule.IsLocked(locker);

    private bool Once(string mode, CampaignTier tier) => _done.Add((mode, tier));

    private void Count(string mode) => _visits[mode] = _visits.GetValueOrDefault(mode) + 1;

    private string CardsNow() =>
        string.Join(",", Context.ItemCardModule.OwnedCards.Select(card => $"{card.Id}:{card.Quantity}"));

    /// <summary>From wherever the game stands to a quiet main menu.</summary>
    private void ToTheMenu()
    {
        for (var turn = 0; turn < 10; turn++)
        {
            player.TakeTheRewards();
            CollectTheLeague();
            if (Gui.AnyVisibleDialog)
                player.ReadTheBoxes();
            if (Gui.TopScreen is MainMenuScreen && !Gui.AnyVisibleDialog)
                return;
            player.Press(Key.Escape);
            player.Wait(1);
        }

        player.Expect(Gui.TopScreen is MainMenuScreen, "the main menu comes back");
    }

    private void Duel()
    {
        ToTheMenu();
        player.IntoADuel();
        player.FenceTheDuel();
        CollectTheLeague();
        ToTheMenu();
        Count("duels");
    }

    /// <summary>A new league's popup pays its reward by its button.</summary>
    public void CollectTheLeague()
    {
        if (!player.IsUp<LeaguePopupViewModel>())
            return;
        player.Click(player.Text("league_popup_collect"));
        player.Wait(1);
        player.TakeTheRewards();
        Count("leagues");
    }
}
