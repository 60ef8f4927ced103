/*
 * Defines the "shots" command, which photographs staged subjects into an album. Run sets the
 * language, opens the content and asks FindSubjects for the matching subjects of every ISubjects
 * family in the catalogue. Each subject then gets a world of its own, which is attached to the
 * album's window, staged, stepped for a second and added. Failures gathered by the watch are
 * reported after the loop, when the pictures have been taken.
 */
using System.CommandLine;
using System.Globalization;
using Tavrel.Desktop;
using Tavrel.Engine;
using Tavrel.Samples;

namespace Tavrel.Workshop.Shots;

/// <summary>Takes a picture of every scene and screen, or of those whose names begin with a word.</summary>
internal sealed class ShotsVerb : IVerb
{
    // Long enough for a screen to have come in.
    private const int StepsBeforeThePicture = Clock.StepsPerSecond;

    private readonly Argument<string> _folder = new("dir") { Description = "Where the pictures go." };
    private readonly Argument<string> _name = new("name")
    {
        Description = "How the subjects' names begin.",
        DefaultValueFactory = _ => "",
    };
    private readonly Option<string> _locale = new("--locale")
    {
        Description = "The system language that the game meets.",
        DefaultValueFactory = _ => "en_US",
    };
    private readonly Option<int> _height = new("--height")
    {
        Description = "In pixels.",
        DefaultValueFactory = _ => 720,
    };
    private readonly Option<Quality> _quality = new("--quality")
    {
        Description = "The detail the window draws at.",
        DefaultValueFactory = _ => new WindowSettings().Quality,
    };
    private readonly Option<bool> _samples = new("--samples") { Description = "Include the engine's samples." };

    public Command Create()
    {
        var command = new Command("shots", "Save a PNG of every screen and scene, and a contact sheet.")
        {
            _folder,
            _name,
            _locale,
            _height,
            _quality,
            _samples,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// The families are read while a world is open, and ToList matters: FindIn may be lazy, and the
    /// world is disposed on return. An empty start matches every name; otherwise case is ignored,
    /// so "NOTICE-" finds "notice-money".
    /// </summary>
    private static List<Subject> FindSubjects(ContentStore content, string start)
    {
        using var world = Repository.OpenWorld(content);
        var all = Catalogue.Of<ISubjects>().SelectMany(family => family.FindIn(content)).ToList();
        var chosen = all.FindAll(subject => subject.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase));
        return chosen.Count > 0
            ? chosen
            : throw new WorkshopException(
                $"Nothing is called \"{start}\". There are: {string.Join(", ", all.Select(each => each.Name))}"
            );
    }

    private int Run(ParseResult line)
    {
        // The language is set before content or worlds are opened, so that they meet it from the
        // start. "en_US" becomes "en-US", and predefinedOnly makes an unknown name throw here.
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(
            line.GetRequiredValue(_locale).Replace('_', '-'),
            predefinedOnly: true
        );
        var content = line.GetValue(_samples) ? SampleContent.Open() : Game.OpenContent();
        var subjects = FindSubjects(content, line.GetRequiredValue(_name));

        // Declared before the album, the watch is disposed after it and so covers the album's
        // whole life.
        using var watch = new FailureWatch();
        using var album = new Album(
            line.GetRequiredValue(_folder),
            line.GetValue(_height),
            line.GetValue(_quality),
            content.Files
        );
        foreach (var subject in subjects)
        {
            // A new world for each pass, disposed at its end, keeps one subject's screens and
            // services out of the next picture.
            using var world = Repository.OpenWorld(content);
            album.Window.Attach(world);
            subject.Stage(world);
            // These steps come on top of those the staging took itself: a notice that ran five
            // seconds is pictured after six.
            for (var step = 0; step < StepsBeforeThePicture; step++)
                world.Step();

            album.Add(subject.Name, world);
        }

        // Anything the watch caught fails the command, even though the album has its pictures.
        return watch.Failures.Count == 0 ? 0 : throw new WorkshopException(string.Join('\n', watch.Failures));
    }
}
