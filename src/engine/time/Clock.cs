namespace Tavrel.Engine;

/// <summary>A world's time. Nothing but the date moves within a step.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private readonly long _start = calendar.GetTimestamp();

    /// <summary>How fast game time runs, from the next step on. At 0 the steps go on and game time stands.</summary>
    public float Scale
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 0);
            field = value;
        }
    } = 1;

    /// <summary>The game seconds that this step covers.</summary>
    public float Delta { get; private set; }

    public float RealDelta => StepSeconds;

    /// <summary>Game seconds since the world was made.</summary>
    public float Now => (float)ExactNow;

    /// <summary>Seconds since the world was made, whatever the scale.</summary>
    public float RealNow => (float)ExactRealNow;

    /// <summary>The number of the running step, from 1; 0 before the first.</summary>
    public int Frame { get; private set; }

    /// <summary>By the host's clock, so unlike <see cref="RealNow"/> it counts the steps that a slow machine has dropped.</summary>
    public TimeSpan Uptime => calendar.GetElapsedTime(_start);

    public DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    public DateTime LocalNow => calendar.GetLocalNow().DateTime;

    internal double ExactNow { get; private set; }

    internal double ExactRealNow => (double)Frame / StepsPerSecond;

    internal void Advance()
    {
        Frame++;
        Delta = StepSeconds * Scale;
        ExactNow += (double)Scale / StepsPerSecond;
    }
}
