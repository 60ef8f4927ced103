/*
 * Checks how the customization staging picks a camera position between a narrow-display point and
 * a wide-display point from the display's aspect ratio.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class CustomizationSlotPositionsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The share runs from 0 at 4:3 to 1 at 16:9: 1500 by 1000 is 1.5, and (1.5 - 1.333) / (1.778 -
    /// 1.333) = 0.375, so z is -6.5. The 2560 by 1080 row is wider than 16:9 and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0)]
    [InlineData(1500, 1000, 0.375f)]
    [InlineData(1920, 1080, 1)]
    [InlineData(2560, 1080, 1)]
    public void The_camera_stands_between_its_narrow_and_wide_places_by_the_display_aspect(
        int width,
        int height,
        float share
    )
    {
        _world.World.Display.Resize(width, height);
        var narrow = new SceneObject("narrow");
        var wide = new SceneObject("wide");
        (narrow.Transform.Position, wide.Transform.Position) = (new Vector3(0, 0, -8), new Vector3(0, 0, -4));
        var preset = new CustomizationSlotPositionPreset { MainCameraPoint = wide, MainCameraPoint4x3 = narrow };
        var staging = _world.Add<CustomizationSlotPositions>();

        var (position, _) = staging.GetCameraPoint(preset, local: true);

        Assert.Equal(-8 + 4 * share, position.Z, 0.001f);
    }
}
