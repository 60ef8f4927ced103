namespace Tavrel.ActionQueue;

/// <summary>Something whose speed follows a factor that may change while it runs.</summary>
public interface ITimeScalable
{
    float TimeScale { get; set; }
}
