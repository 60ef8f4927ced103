/*
 * Checks the marker queue on its own, without an animator. Add queues a marker by hand, the
 * world's steps make it fall due, and the constructor's handler collects the heard names in
 * _heard. The processor is spawned with LungeHack as an ignored name, which one test relies on.
 */
using KorvoLib.AnimationExtensions;

namespace Tavrel.Tests;

public sealed class AnimEventProcessorTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly AnimEventProcessor _processor;
    private readonly List<string> _heard = [];

    public AnimEventProcessorTests()
    {
        _processor = _world
            .Spawn("components: [{AnimEventProcessor: {ignoredEvents: [LungeHack]}}]")
            .Require<AnimEventProcessor>();
        _processor.OnAnimEvent += evt => _heard.Add(evt.Event);
        // Ten seconds pass first, so a due time wrongly counted from the clock's zero instead of
        // from now would fail the tests.
        _world.Run(10);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_marker_falls_due_one_frame_after_its_time_in_the_clip()
    {
        var entered = _world.World.Time.Now;
        Add("HitStart", 0.3f);

        Assert.Equal(0.3f + 1 / 60f, _processor.TimeToEvent("HitStart")!.Value, 1e-4);
        // The marker is due at 0.3 + 1/60 s, which is 19 steps of 1/60 s. After 18 steps nothing
        // may be heard, and after 20 it must have been.
        _world.Step(18);
        Assert.Empty(_heard);
        _world.Step(2);

        Assert.Equal(["HitStart"], _heard);
        Assert.InRange(_world.World.Time.Now - entered, 0.3f + 1 / 60f, 0.3f + 2 / 60f);
    }

    [Fact]
    public void A_cancel_takes_back_the_named_markers_and_leaves_the_others()
    {
        foreach (var name in (string[])["BlockStart", "HitStart", "HitEnd", "DisableCancel", "AttackComplete"])
            Add(name, 0.2f);

        foreach (var name in (string[])["DisableCancel", "HitStart", "HitEnd", "AttackComplete"])
            _processor.RemoveEvents(name);
        _world.Run(0.5f);

        Assert.Equal(["BlockStart"], _heard);
    }

    [Fact]
    public void An_ignored_name_is_never_queued()
    {
        Add("LungeHack", 0.1f);

        _world.Run(0.5f);

        // TimeToEvent gives null for a name that is not queued, so this shows the marker was
        // turned away on adding and not merely kept silent.
        Assert.Equal((null, 0), (_processor.TimeToEvent("LungeHack"), _heard.Count));
    }

    [Fact]
    public void A_shift_moves_only_the_markers_already_queued()
    {
        Add("HitStart", 0.2f);
        _processor.OffsetAllEvents(0.5f);
        Add("HitEnd", 0.2f);

        // HitStart now falls due at about 0.7 s and HitEnd, added after the shift, at about 0.2 s,
        // so 0.4 s lies between them and 0.9 s lies past both.
        _world.Run(0.4f);
        Assert.Equal(["HitEnd"], _heard);
        _world.Run(0.5f);

        Assert.Equal(["HitEnd", "HitStart"], _heard);
    }

    [Fact]
    public void The_time_to_an_overdue_marker_is_negative()
    {
        // A disabled processor does not take due markers off its queue, so this one is still there
        // to be asked about.
        _processor.Enabled = false;
        Add("HitEnd", 0.1f);

        _world.Run(0.5f);

        // About 0.1 + 1/60 - 0.5 = -0.38 s. A null would fail here too, since comparing null with
        // a number gives false.
        Assert.True(_processor.TimeToEvent("HitEnd") < 0);
    }

    [Fact]
    public void Markers_taken_back_while_others_are_heard_are_not_heard()
    {
        // This handler runs while the processor is handing out markers that fell due together, so
        // HitEnd is removed after its time has come but before its turn.
        _processor.OnAnimEvent += evt =>
        {
            if (evt.Event == "HitStart")
                _processor.RemoveEvents("HitEnd");
        };
        foreach (var name in (string[])["HitStart", "HitEnd", "AttackComplete"])
            Add(name, 0.1f);

        _world.Run(0.5f);

        Assert.Equal(["HitStart", "AttackComplete"], _heard);
        Assert.Equal(0, _processor.Count);
    }

    private void Add(string name, float time) => _processor.AddEvent(new Marker { Name = name, Time = time }, null);
}
