/*
 * Writes a 44-byte header and then the samples in one forward pass, so both size fields are worked
 * out from the sample count beforehand.
 */
using System.IO;
using System.Text;
using Tavrel.Engine;

namespace Tavrel.Workshop.Sound;

/// <summary>Writes stereo samples as a 16-bit WAV file.</summary>
internal static class WavFile
{
    private const short Channels = 2;
    private const short BitsPerSample = 16;

    public static void Write(string path, IReadOnlyList<float> stereo)
    {
        using var file = File.Create(path);
        using var writer = new BinaryWriter(file, Encoding.ASCII);
        // The count covers both channels, at two bytes a value: 960 values give 1920 bytes.
        var dataBytes = stereo.Count * BitsPerSample / 8;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the 8 bytes up to and including itself.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(Audio.SampleRate);
        writer.Write(Audio.SampleRate * Channels * BitsPerSample / 8);
        writer.Write((short)(Channels * BitsPerSample / 8));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping first keeps the cast in range: 1.5 becomes 32767, and -1 becomes -32767.
        foreach (var sample in stereo)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
