namespace Tavrel.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Audio _audio;

    public AudioTests()
    {
        _world.Write(
            "sounds/test.yaml",
            """
            asset: SoundBank
            sounds:
              Note: {pitchSpread: 0, voices: 8, variations: [{length: 0.5, tempo: 120, layers: [{notes: A5}]}]}
              Hum: {bus: Crowd, loops: true, variations: [{length: 0.2, layers: [{pitch: 101}]}]}
            """
        );
        _audio = _world.World.Get<Audio>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_note_sounds_at_its_pitch_after_its_delay()
    {
        _audio.Play("Note", delay: 0.1f);

        Assert.All(Listen(0.1f), sample => Assert.Equal(0, sample));
        var note = Listen(0.5f);
        Assert.InRange(note.Zip(note.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 438, 441);
    }

    [Fact]
    public void A_placed_sound_is_heard_from_the_camera()
    {
        _world.Add<Camera>();
        var stereo = new float[2000];

        _audio.Play("Note", at: new(3, 0, 0));
        _audio.Mix(stereo);

        Assert.True(stereo.Chunk(2).Max(pair => pair[1]) > 2 * stereo.Chunk(2).Max(pair => pair[0]));
    }

    [Fact]
    public void A_sound_ends_on_time_with_no_device_and_at_time_scale_zero()
    {
        _world.World.Time.Scale = 0;
        var voice = _audio.Play("Note");

        _world.Run(0.45f);
        Assert.False(voice?.IsDone);
        _world.Run(0.1f);
        Assert.True(voice?.IsDone);
        Assert.Null(_audio.Play("Unknown"));
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip()
    {
        for (var count = 0; count < 8; count++)
            _audio.Play("Note");

        Assert.InRange(Listen(0.2f).Max(), 0.9f, 0.999f);
    }

    [Fact]
    public void Neither_the_seam_of_a_loop_nor_its_stop_clicks()
    {
        Assert.Same(_audio.Play("Hum"), _audio.Play("Hum"));
        var heard = Listen(0.7f);
        _audio.Bus(BusName.Crowd).Stop();
        heard = [.. heard, .. Listen(0.1f)];

        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.001f, 0.02f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void Muting_a_bus_silences_its_sounds_and_spares_the_others()
    {
        _audio.Bus(BusName.Crowd).IsMuted = true;
        _audio.Play("Hum");
        Assert.Equal(0, Listen(0.1f).Max());

        _audio.Play("Note");
        Assert.Equal(0.5f, Listen(0.1f).Max(), 2);
    }

    [Fact]
    public void A_sound_source_plays_while_its_object_is_on_and_starts_again_when_asked()
    {
        var speaker = new SceneObject("Speaker");
        var source = speaker.Add<SoundSource>(source => (source.Sound, source.PlaysOnEnable) = ("Hum", true));
        _world.Step();
        Assert.True(source.IsPlaying);
        var first = source.Play();

        Assert.NotSame(first, source.Play());
        Assert.True(first?.IsDone);
        speaker.IsActive = false;

        Assert.False(source.IsPlaying);
        Listen(0.1f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    private float[] Listen(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Audio.SampleRate)];
        _audio.Mix(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
