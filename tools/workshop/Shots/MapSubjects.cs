using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using Tavrel.Engine;
using Tavrel.Samples;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Cities;

namespace Tavrel.Workshop.Shots;

/// <summary>The world map over the night: the first flight of a career, in the air and after the landing.</summary>
internal sealed class MapSubjects : ISubjects
{
    private const string From = "zov";
    private const string To = "hun";

    public IEnumerable<Subject> FindIn(ContentStore content) =>
        [
            new("map-flight", world => Stage(world, _ => world.Get<Audio>().Group("Airjet").IsPlaying, 0.4f)),
            new("map-rest", world => Stage(world, map => map.IsInteractable, 0)),
        ];

    // Stops the given seconds after the moment, less the second that the album waits before the picture.
    private static void Stage(World world, Func<CitiesMap, bool> moment, float after)
    {
        InterfaceStage.Open(world);
        ContainerHolder.Container.RegisterInstance(ContainerHolder.Container.Require<SharedLogicCore>().Defs);
        GameInitState.InitComplete = true;
        var camera = CityStage.Open(world, To == "hun" ? "budapest" : To);
        var city = camera.Owner.Root.FindChild("Cities")!.Children[0];

        // Where the city grid holds the map: between the city and its camera, raised to the middle of the view.
        var plane = new SceneObject("MapPlane", camera.Owner.Root) { Layer = Layers.City };
        plane.Transform.LocalPosition = new Vector3(0, 0, -100);
        var map = world.Content.Require<Template>("scenes/main/map").Spawn(plane).Require<CitiesMap>();
        map.Owner.FindChild("root")!.Transform.LocalPosition = new Vector3(0, 4.5f, 0);
        Steps(world, 2);
        map.SetCamera(camera);
        map.BindToCity(city);

        var countries = ContainerHolder.Container.Require<SharedLogicCore>().Defs.Countries;
        CountryDef Country(string id) => countries.Single(each => each.Id == id);
        map.Show(Country(To).GeoLocator, Country(To));
        map.StartUnlockTierSequence(Country(To), 0, Country(From));
        Steps(world, 1);

        for (var step = 0; step < 20 * Clock.StepsPerSecond && !(map.IsInteractable || moment(map)); step++)
            world.Step();
        Steps(world, (int)(after * Clock.StepsPerSecond));
    }

    private static void Steps(World world, int count)
    {
        for (var step = 0; step < count; step++)
            world.Step();
    }
}
