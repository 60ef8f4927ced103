using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>Keeps the sound device fed with the world's mix. With no device it does nothing.</summary>
internal sealed class Speakers : IDisposable
{
    // Two of these are queued: enough to last through a slow frame, little enough for a touch to sound at once.
    private const int FramesPerBuffer = 2048;
    private const int Channels = 2;

    private readonly float[] _samples = new float[FramesPerBuffer * Channels];
    private readonly AudioStream? _stream;

    public Speakers()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        _stream = Raylib.LoadAudioStream(Audio.SampleRate, sampleSize: 8 * sizeof(float), Channels);
        Raylib.PlayAudioStream(_stream.Value);
    }

    public unsafe void Feed(Audio audio)
    {
        for (var buffer = 0; buffer < 2 && _stream is { } stream && Raylib.IsAudioStreamProcessed(stream); buffer++)
        {
            audio.Mix(_samples);
            fixed (float* first = _samples)
                Raylib.UpdateAudioStream(stream, first, FramesPerBuffer);
        }
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
