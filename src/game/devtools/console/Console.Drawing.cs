/*
 * Draws the console on the canvas whose Describing event Init ties to Draw. Each pass lays out the
 * row of buttons, then the scrolled log, and a click takes effect within that same pass. The text
 * comes from m_logs, which Tick fills, so an entry logged since the last tick is neither shown nor
 * dumped yet.
 */
using System.IO;
using System.Text;

namespace VX.Core.Engine;

// The panel and its buttons.
public sealed partial class Console
{
    // Lower is on top: the debug menu draws over the console.
    private const int GuiDepth = 100;

    private void Draw(ImmediateCanvas gui)
    {
        gui.Depth = GuiDepth;
        if (m_visible)
            gui.Panel(m_rect, "");

        gui.BeginArea(m_rect);
        gui.BeginRow();
        var isFreed = DrawButtons(gui);
        gui.End();
        // m_visible is read again because a button may just have changed it; after a free only the
        // open area is left to close.
        if (m_visible && !isFreed)
        {
            m_scrollPos = gui.BeginScroll(m_scrollPos);
            foreach (var entry in m_logs)
                gui.Label(entry);

            gui.End();
        }

        gui.End();
    }

    /// <summary>True when the console has just been freed.</summary>
    private bool DrawButtons(ImmediateCanvas gui)
    {
        if (Button(gui, $"Visible {m_visible}"))
            m_visible = !m_visible;

        // A hidden console keeps just the first button, which brings it back.
        if (!m_visible)
            return false;

        if (Button(gui, "DeInit"))
        {
            FreeInstance();
            return true;
        }

        if (Button(gui, $"AutoWriteFile {m_autoWriteFile}"))
            m_autoWriteFile = !m_autoWriteFile;

        if (Button(gui, "Dump to file"))
            DumpToFile();

        if (Button(gui, "Clear"))
            m_logs.Clear();

        if (Button(gui, "Load AutoLog"))
            LoadAutoLog();

        return false;
    }

    private bool Button(ImmediateCanvas gui, string caption) => gui.Button(caption, m_height, expands: false);

    // A full disk must not end the game for the sake of a developer's copy: it is an error in the log instead.
    private void DumpToFile()
    {
        try
        {
            // Entries join without a separator because each logged text starts with its own blank
            // line.
            World.Data.Write(DumpFile, Encoding.UTF8.GetBytes(string.Concat(m_logs)));
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            Debug.LogError($"The console cannot be written to {DumpFile}: {failure.Message}");
        }
    }

    private void LoadAutoLog()
    {
        m_logs.Clear();
        m_logs.Add("Loaded aoutlog");
        try
        {
            // Logging threads use this flag under the same lock; once cleared, the next
            // auto-logged entry writes a new heading first.
            lock (m_logsToAdd)
                m_fileWriter = false;

            var text = Encoding.UTF8.GetString(
                World.Data.Read(AutoLogFile) ?? throw new FileNotFoundException($"There is no {AutoLogFile}.")
            );
            // 20000 characters become entries of 16382 and 3618; an empty file adds none.
            for (var start = 0; start < text.Length; start += MaxCharsInTextArea)
                m_logs.Add(text.Substring(start, Math.Min(MaxCharsInTextArea, text.Length - start)));
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            m_logs.Add($"console crash {failure}");
        }
    }
}
