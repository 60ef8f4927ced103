namespace Tavrel.Tests;

/// <summary>A test that moves the real pointer, and so runs only on the private display that ./test provides.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("TAVREL_PRIVATE_DISPLAY") == null)
            Skip = "Needs a display of its own: run ./test.";
    }
}
