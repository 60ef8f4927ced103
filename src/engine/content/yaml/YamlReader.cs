/*
 * Reads one YAML document by pulling parser events and building a tree of nodes, each with its
 * line. ReadDocument checks the start and end of the stream and calls ReadNode, which picks a
 * reader by event type; ReadList and ReadMap call it again for their contents until their own end
 * event. The parser only moves forward, so an instance can read its text once.
 */
using System.IO;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tavrel.Engine;

/// <summary>Turns the text of a YAML file into content nodes.</summary>
internal sealed class YamlReader(string file, string text)
{
    private readonly Parser _parser = new(new StringReader(text));

    private Source Here => new(file, (int)(_parser.Current?.Start.Line ?? 1));

    public ContentNode ReadDocument()
    {
        try
        {
            _parser.Consume<StreamStart>();
            // An empty file has no document start and yields a text that counts as nothing.
            if (!_parser.TryConsume<DocumentStart>(out _))
                return new ContentText(Here, "");

            var root = ReadNode();
            _parser.Consume<DocumentEnd>();
            // A second document in the file fails here, because the stream must end after the
            // first.
            _parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            throw new Source(file, (int)exception.Start.Line).Fault($"not valid YAML: {exception.Message}");
        }
        catch (InvalidOperationException)
        {
            // How the scanner reports some brackets that are never closed.
            throw Here.Fault("not valid YAML: look for a bracket that is not closed");
        }
    }

    private ContentNode ReadNode()
    {
        // Any style but plain counts as quoted, so "null" in quotes stays a text instead of
        // becoming nothing.
        if (_parser.TryConsume<Scalar>(out var scalar))
            return new ContentText(At(scalar), scalar.Value, scalar.Style != ScalarStyle.Plain);

        if (_parser.TryConsume<SequenceStart>(out var sequence))
            return ReadList(At(sequence));

        if (_parser.TryConsume<MappingStart>(out var mapping))
            return ReadMap(At(mapping));

        throw Here.Fault("YAML aliases are not used here: name the value in \"params\" or in the theme");
    }

    private ContentList ReadList(Source source)
    {
        List<ContentNode> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());

        return new ContentList(source, items);
    }

    private ContentMap ReadMap(Source source)
    {
        List<(ContentText, ContentNode)> entries = [];
        HashSet<string> keys = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var node = ReadNode();
            var key = node as ContentText ?? throw node.Expected("a key");
            // Compares the text alone, so a plain key and the same key in quotes clash.
            if (!keys.Add(key.Text))
                throw key.Source.Fault($"the key \"{key.Text}\" is given twice");

            entries.Add((key, ReadNode()));
        }

        return new ContentMap(source, entries);
    }

    private Source At(ParsingEvent parsed) => new(file, (int)parsed.Start.Line);
}
