using System.Numerics;
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class CityHeadingTests() : CampaignScreenTest(withCities: true)
{
    /// <summary>
    /// Each home country puts its own city and name on the first tier, and a host's own tier moves to Rio: together
    /// these rows show every skyline under the longest of the names that it carries, in every language on offer.
    /// </summary>
    [Theory]
    [InlineData("hun")]
    [InlineData("zov")]
    [InlineData("arg")]
    [InlineData("rou")]
    [InlineData("mex")]
    public void No_landmark_stands_behind_the_letters_or_the_flag_of_its_citys_heading(string home)
    {
        Service<CommandProcessor>().ExecuteCommand(new CommandRegistration { Country = home, SetHomeCountry = true });
        Reopen();
        var grid = Service<CityGrid>();
        var crossed = new List<string>();

        for (var index = 0; index < Screen.ViewModel.Tiers.Count; index++)
        {
            var tier = TierOf(index);
            if (tier.Def.Hidden)
                continue;
            Screen.SelectTier(index);
            grid.FocusOn(tier.Def, instant: true, mapAllowed: false, useTierBackground: false);
            var city = grid.CurrentCity!;
            foreach (var locale in Service<Definitions>().Locales.Where(LocalizationData.CanShow))
            {
                Service<LocalizationData>().CurrentLocale = locale.Locale;
                World.Run(0.5f);
                crossed.AddRange(
                    HeadingOnView()
                        .Where(part => Crosses(city.FindChild("Landmark")!, grid.CamAnim.Camera!, part.Area))
                        .Select(part =>
                            $"{city.Name} behind the {part.What} of \"{tier.Name}\" {part.Area.Min.X:0}-{part.Area.Max.X:0}"
                        )
                );
            }
        }

        Assert.True(crossed.Count == 0, string.Join("\n", crossed));
    }

    /// <summary>The name and the flag of the tier on view, in the canvas.</summary>
    private static List<(string What, Area Area)> HeadingOnView()
    {
        var row = Screen.Owner.GetAllBelow<Box>().Single(box => box.Owner.Name == "City" && box.Owner.IsActiveInScene);
        var name = row.Owner.GetAllBelow<Label>().Single(label => label.Owner.IsActiveInScene);
        var flag = row.Owner.GetAllBelow<Image>().Single(image => image.Owner.IsActiveInScene);
        Assert.NotEqual("", name.Text);
        return [("letters", name.Box.Bounds), ("flag", flag.Box.Bounds)];
    }

    /// <summary>Whether any triangle of the landmark, as the camera shows it, covers part of the area.</summary>
    private static bool Crosses(SceneObject landmark, Camera camera, Area area)
    {
        foreach (var model in landmark.GetAllBelow<Model>())
        {
            var seen = model
                .Mesh!.Vertices.Select(vertex =>
                    camera.ToViewport(model.Transform.ToWorld(vertex.Position)).AsVector2() * Display.LogicalSize
                )
                .ToArray();
            foreach (var part in model.Mesh.Parts)
                for (var corner = 0; corner + 2 < part.Count; corner += 3)
                    if (Overlaps(seen[part[corner]], seen[part[corner + 1]], seen[part[corner + 2]], area))
                        return true;
        }

        return false;
    }

    // Separating axes: the area's two and the triangle's three edge normals.
    private static bool Overlaps(Vector2 a, Vector2 b, Vector2 c, Area area)
    {
        Vector2[] triangle = [a, b, c];
        Vector2[] box = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        Vector2[] axes = [Vector2.UnitX, Vector2.UnitY, Normal(b - a), Normal(c - b), Normal(a - c)];
        return axes.All(axis => Apart(triangle, box, axis) == false);

        static Vector2 Normal(Vector2 edge) => new(-edge.Y, edge.X);

        static bool Apart(Vector2[] one, Vector2[] other, Vector2 axis) =>
            one.Max(point => Vector2.Dot(point, axis)) < other.Min(point => Vector2.Dot(point, axis))
            || other.Max(point => Vector2.Dot(point, axis)) < one.Min(point => Vector2.Dot(point, axis));
    }
}
