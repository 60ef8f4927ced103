/*
 * Lets a developers' menu steer the profiler: what is visible, which samples are listed, and when
 * to reset or dump. Captions are computed at each draw, so they show the present state.
 */
namespace VX.Core.Engine;

// The profiler's own submenu of a developers' menu.
public abstract partial class VXProfiler<T, TSample>
{
    public const string SubmenuName = "Profiler...";
    public const string StaticSamplesName = "StaticSamples...";

    public void BuildDebugMenu(IDebugMenu debugMenu, DebugSubMenu parent)
    {
        var menu = new DebugSubMenu(debugMenu, SubmenuName);
        parent.Add(menu);
        menu.Add(() => "Visible " + m_visible, () => m_visible = !m_visible);
        menu.Add(() => "Show All Static Samples " + m_showAllStaticSamples, () => ShowAllStaticSamples ^= true);
        menu.Add(() => "Show All Dynamic Samples " + m_showAllDynamicSamples, () => ShowAllDynamicSamples ^= true);
        // Clear is bound to the list object that exists now; if the field were given another list
        // later, this button would still empty the old one.
        menu.Add(() => "Clear Static Samples To Show " + m_staticSamplesToShow.Count, m_staticSamplesToShow.Clear);
        menu.Add(() => "Clear Dynamic Samples To Show " + m_dynamicSamplesToShow.Count, m_dynamicSamplesToShow.Clear);
        menu.Add("Reset", Reset);
        menu.Add("Dump", Dump);
        menu.Add("Dump All", DumpAll);

        var samples = new DebugSubMenu(debugMenu, StaticSamplesName);
        menu.Add(samples);
        foreach (var sample in Enum.GetValues<TSample>())
            samples.Add(() => sample + " " + m_staticSamplesToShow.Contains(sample), () => ToggleShown(sample));
    }

    /// <summary>
    /// Remove answers false when the sample was not listed, and only then is it put in front: with
    /// A listed, toggling B gives B, A, and toggling A then leaves B.
    /// </summary>
    private void ToggleShown(TSample sample)
    {
        if (!m_staticSamplesToShow.Remove(sample))
            m_staticSamplesToShow.Insert(0, sample);
    }
}
