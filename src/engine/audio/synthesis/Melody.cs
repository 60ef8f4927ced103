/*
 * Turns note text into notes with a start, a length and a frequency, which SoundLayer places in
 * time by its recipe's beat. Read checks each word against Notation first, and Hertz relies on
 * that shape when it picks out characters by position.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavrel.Engine;

/// <summary>A note list such as "C4 E4:2 - G4+Bb4:0.5": names, beats after a colon, a dash for a rest, a plus for a chord.</summary>
public sealed partial class Melody : IContentValue<Melody>
{
    /// <summary>
    /// A letter's index is its semitone above C; the spaces stand for the black keys.
    /// </summary>
    private const string Scale = "C D EF G A B";

    private Melody(List<Note> notes) => Notes = notes;

    internal IReadOnlyList<Note> Notes { get; }

    [GeneratedRegex(@"^(?:-|(?<name>[A-G][#b]?\d)(?:\+(?<name>[A-G][#b]?\d))*)(?::(?<beats>\d+(?:\.\d+)?))?$")]
    private static partial Regex Notation { get; }

    public static Melody Read(ContentNode node, ContentStore content)
    {
        List<Note> notes = [];
        var beat = 0f;
        foreach (var word in node.AsText().Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (Notation.Match(word) is not { Success: true, Groups: var parts })
                throw node.Source.Fault($"expected a note such as F#4, A3:2 or -, found \"{word}\"");

            var beats = parts["beats"].Success ? float.Parse(parts["beats"].Value, CultureInfo.InvariantCulture) : 1;
            // A chord's notes share one beat; a rest has no names, so it only moves the beat on.
            notes.AddRange(parts["name"].Captures.Select(name => new Note(beat, beats, Hertz(name.Value))));
            beat += beats;
        }

        return new Melody(notes);
    }

    private static float Hertz(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // F#4 gives 5 + 1 - 9 + 0 = -3 semitones, about 370 Hz.
        var fromConcertA = Scale.IndexOf(name[0]) + accidental - Scale.IndexOf('A') + 12 * (name[^1] - '4');
        return 440 * float.Exp2(fromConcertA / 12f);
    }

    internal readonly record struct Note(float Beat, float Beats, float Hertz);
}
