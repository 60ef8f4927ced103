namespace Tavrel.Engine;

/// <summary>The raw sound of a layer.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
