using System.IO;
using Tavrel.Desktop;
using Tavrel.Engine;

namespace Tavrel.Workshop.Shots;

/// <summary>A window, and the folder into which its pictures go. A contact sheet of them is added at the end.</summary>
internal sealed class Album(string folder, int height, Quality quality, ContentFiles files) : IDisposable
{
    private readonly List<string> _pictures = [];

    public GameWindow Window { get; } = new(new WindowSettings(height * 16 / 9, height, Quality: quality), files);

    public void Add(string name, World world)
    {
        Directory.CreateDirectory(folder);
        _pictures.Add(Path.Combine(folder, name + ".png"));
        File.WriteAllBytes(_pictures[^1], Window.Capture(world).ToPng());
        Console.WriteLine(_pictures[^1]);
    }

    public void Dispose()
    {
        Window.Dispose();
        if (_pictures.Count > 0)
            ContactSheet.Write(Path.Combine(folder, "contact-sheet.png"), _pictures);
    }
}
