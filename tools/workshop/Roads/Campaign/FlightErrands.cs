using System.Numerics;
using Tavrel.Engine;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Campaign;

/// <summary>The world map's flight to a newly opened city, watched to its end and closed by a click, as a player would.</summary>
internal static class FlightErrands
{
    private static readonly Vector2 MiddleOfTheView = new(960, 540);

    /// <summary>Lets a flight that is due or under way land, and closes the map with a click.</summary>
    public static void LandInTheNextCity(this RoadPlayer player)
    {
        var map = player.Service<CityGrid>().Map;
        var gui = player.Service<KorvoLib.UI.Gui>();
        player.WaitUntil("the world map or a box comes up", () => map.IsShown() || gui.AnyVisibleDialog);
        if (gui.AnyVisibleDialog)
            player.ReadTheBoxes();
        player.WaitUntil("the flight has landed", () => map.IsShown() && map.IsInteractable);
        player.ClickAt(MiddleOfTheView);
        player.WaitUntil("the campaign is back after the flight", () => !map.IsShown() && player.Campaign() != null);
    }

    /// <summary>Waits for the flight that a won cup has earned, clicks during it and after it, and lands on the campaign.</summary>
    public static void FlyToTheNextCity(this RoadPlayer player)
    {
        var map = player.Service<CityGrid>().Map;
        var gui = player.Service<KorvoLib.UI.Gui>();
        // The boxes of the return come first: the map waits under them.
        player.WaitUntil("the world map or a box comes up", () => map.IsShown() || gui.AnyVisibleDialog);
        if (gui.AnyVisibleDialog)
            player.ReadTheBoxes();
        player.WaitUntil("the world map flies to the next city", () => map.IsShown() && map.BindedCity != null);
        player.WaitUntil("the airplane is in the air", () => player.World.Get<Audio>().Group("Airjet").IsPlaying);
        player.Wait(1);
        player.Shot("campaign-flight");

        player.ClickAt(MiddleOfTheView);
        player.Expect(map.IsShown(), "a click during the flight leaves the map up");
        player.WaitUntil("the airplane has landed and the map waits for a click", () => map.IsInteractable);
        player.Expect(!player.World.Get<Audio>().Group("Airjet").IsPlaying, "the jet is silent after the landing");
        player.Shot("campaign-landed");

        player.ClickAt(MiddleOfTheView);
        player.WaitUntil("the campaign is back after the flight", () => !map.IsShown() && player.Campaign() != null);
        player.Expect(!player.Logic.Context.Queries.IsUnlockTierSequenceActive(), "the flight is recorded as flown");
    }
}
