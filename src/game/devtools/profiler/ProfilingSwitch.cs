namespace VX.Core.Engine;

/// <summary>Whether profilers may be made in this run: only the developers' build of a run turns it on.</summary>
public sealed class ProfilingSwitch : WorldSystem
{
    public bool IsOn { get; set; }
}
