namespace VX.Core.Engine.UI;

/// <summary>Something that a panel waits for before it shows or hides.</summary>
public interface IWaiter
{
    bool IsDone { get; }

    /// <summary>Is advanced by one step in each frame.</summary>
    IEnumerator<Wait> Wait();

    void StopWait();
}
