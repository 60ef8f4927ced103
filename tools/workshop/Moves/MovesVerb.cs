/*
 * Offers the "moves" command, which records both bodies through MoveRecording, writes the records
 * to one file and prints how many records and frames each body gave.
 */
using System.CommandLine;
using MoveRecordData = S.MoveRecordData;

namespace Tavrel.Workshop.Moves;

/// <summary>Records the moves from the game's clips and keeps them where the build ships them from.</summary>
internal sealed class MovesVerb : IVerb
{
    private readonly Option<string?> _output = new("--output")
    {
        Description = "Write the records here rather than where the build takes them from.",
        HelpName = "FILE",
    };

    public Command Create()
    {
        var command = new Command("moves", "Record every attack from every start, for both bodies.") { _output };
        command.SetAction(line =>
        {
            // Both bodies are recorded before Write touches the file, so a recording that throws
            // leaves the earlier records as they were.
            var data = MoveRecording.Record();
            var file = line.GetValue(_output) ?? MoveRecording.GeneratedFile;
            MoveRecording.Write(data, file);
            Console.WriteLine($"{Summary(data.ManRecords, "man")}, {Summary(data.WomanRecords, "woman")}: {file}");
            return 0;
        });
        return command;
    }

    private static string Summary(List<MoveRecordData> records, string body) =>
        $"{records.Count} records of the {body} ({records.Sum(record => record.Frames.Count)} frames)";
}
