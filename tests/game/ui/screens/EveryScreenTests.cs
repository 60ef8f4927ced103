/*
 * Takes each screen in the game's content through show, hide, a second show and close, and checks
 * that its texts fit and that no warning is logged. The names come from the content files, so a
 * new screen is covered as soon as its file exists.
 */
using System.IO;
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class EveryScreenTests : InterfaceTest
{
    [Fact]
    public void Every_screen_is_shown_stepped_hidden_shown_again_and_closed_without_complaint()
    {
        // Only files whose name starts with a capital count as screens.
        var names = World
            .World.Content.Files.All.Where(file => file.StartsWith("screens/", StringComparison.Ordinal))
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => char.IsUpper(name[0]))
            .ToList();
        // Keeps the test from passing on an empty list.
        Assert.Contains("AppLoadingScreen", names);

        foreach (var name in names)
        {
            var screen = ShowAndStep(name);
            // Comparing paths makes a failure name the labels that overflow.
            Assert.Empty(
                screen
                    .GetAllBelow<TextGraphic>()
                    .Where(label => label.Text != "" && !label.Fits)
                    .Select(label => label.Owner.Path)
            );

            Gui.Hide(screen);
            World.Step();
            // A hidden screen is kept and must come back as the same object, unlike a closed one.
            Assert.Same(screen, ShowAndStep(name));

            Gui.Close(screen);
            World.Step();
            Assert.False(screen.IsAlive);
        }

        Assert.DoesNotContain(World.Log, entry => entry.Kind == LogKind.Warning);
    }

    private SceneObject ShowAndStep(string name)
    {
        var screen = Gui.Show(name, typeof(Box), GuiScreenType.Overlay, preload: false);
        World.Run(0.5f);
        Assert.NotNull(screen);
        return screen;
    }
}
