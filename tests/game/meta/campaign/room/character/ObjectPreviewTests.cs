/*
 * Checks the spin and the paging of the model preview. Spinning builds a preview with one model
 * and gives it a speed by a drag, since the tests set speed only through pointer events. Each call
 * to Spin then advances the motion by one sixtieth of a second.
 */
namespace Tavrel.Tests;

public sealed class ObjectPreviewTests : IDisposable
{
    private const float Step = 1 / 60f;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 90)]
    public void A_spin_slows_by_its_base_rate_and_the_square_of_a_share_of_its_speed(bool held, float baseRate)
    {
        var preview = Spinning(720, held);

        preview.Spin(Step);

        // At 720 degrees a second the share is 43.2 and its square 1866.24. Held, the slowing is
        // 2366.24, which leaves about 680.56 after one step; released, it is 1956.24, which leaves
        // about 687.40.
        var slowing = baseRate + MathF.Pow(720 * 0.06f, 2);
        Assert.Equal(-slowing, preview.LastDeceleration, 0.01f);
        Assert.Equal(720 - slowing * Step, preview.Speed, 0.01f);
    }

    [Fact]
    public void A_spin_comes_to_rest_without_turning_back()
    {
        var preview = Spinning(720, held: false);
        var speeds = new List<float>();

        // 600 steps are ten seconds, time enough for the last speed to be exactly zero.
        for (var step = 0; step < 600; step++)
        {
            preview.Spin(Step);
            speeds.Add(preview.Speed);
        }

        Assert.All(speeds, speed => Assert.True(speed >= 0));
        Assert.Equal(0, speeds[^1]);
    }

    [Fact]
    public void A_long_drag_in_one_frame_spins_no_faster_than_the_cap()
    {
        var preview = Spinning(0, held: true);

        // 3000 pixels in one frame would be 36000 degrees a second, far above the cap of 1080.
        Flick(preview, -3000);
        preview.Spin(Step);

        Assert.Equal(1080, preview.Speed);
    }

    [Fact]
    public void Paging_stops_at_both_ends_of_the_row()
    {
        var preview = Spinning(0, held: false);
        // Spinning has already added one model, so the row now has two and the valid indices are 0
        // and 1.
        preview.AddModel(new SceneObject("second").Transform);

        preview.ShowPrev();
        var atFirst = preview.CurrentIndex;
        preview.ShowNext();
        preview.ShowNext();

        Assert.Equal((0, 1), (atFirst, preview.CurrentIndex));
    }

    // A sideways drag of this many pixels in one frame; 0.2 degrees a pixel, so 60 pixels a frame make 720 a second.
    private static void Flick(ObjectPreview preview, float pixels) =>
        preview.OnDrag(new PointerEvent(default, new System.Numerics.Vector2(pixels, 0)));

    private ObjectPreview Spinning(float speed, bool held)
    {
        var preview = _world.Add<ObjectPreview>();
        preview.AddModel(new SceneObject("model").Transform);
        _world.Step();
        preview.OnDragBegin(default);
        // Turns a speed into pixels for one frame: 720 / 60 / 0.2 = 60. The minus is needed
        // because a drag to the left gives a positive speed.
        Flick(preview, -speed * Step / 0.2f);
        // A held preview never gets OnDragEnd, so the drag is still open when Spin is called.
        if (!held)
            preview.OnDragEnd(default);

        return preview;
    }
}
