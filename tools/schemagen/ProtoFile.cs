/*
 * Builds the source text of one .proto file: enumerations first, then message classes, each in the
 * order declared. The methods append to one shared CodeText, so the order of calls is the order of
 * the output. Field supplies a message's property and codec lines, and the summaries come from the
 * .proto comments, looked up by position.
 */
using Google.Protobuf.Reflection;

namespace Tavrel.SchemaGen;

/// <summary>The classes and enumerations of one .proto file.</summary>
internal sealed class ProtoFile(FileDescriptorProto proto)
{
    // An enumeration whose comment begins so is made of bits.
    private const string FlagsMark = "Flags:";

    private readonly CodeText _code = new(proto.Name);

    public string Generate()
    {
        foreach (var (index, enumeration) in proto.EnumType.Index())
            AddEnum(enumeration, Comment(FileDescriptorProto.EnumTypeFieldNumber, index));

        foreach (var (index, message) in proto.MessageType.Index())
            AddMessage(message, index);

        return _code.ToString();
    }

    private void AddEnum(EnumDescriptorProto enumeration, string comment)
    {
        _code.Add("");
        _code.Summary(comment);
        if (comment.StartsWith(FlagsMark, StringComparison.Ordinal))
            _code.Add("[Flags]");

        _code.Add([
            $"public enum {enumeration.Name}",
            "{",
            .. enumeration.Value.Select(value => $"{value.Name} = {value.Number},"),
            "}",
        ]);
    }

    private void AddMessage(DescriptorProto message, int place)
    {
        _code.Add("");
        _code.Summary(Comment(FileDescriptorProto.MessageTypeFieldNumber, place));
        // A message without fields ends in a semicolon and gets neither a body nor codec
        // overrides.
        _code.Add($"public sealed class {message.Name} : WireMessage{(message.Field.Count == 0 ? ";" : "")}");
        if (message.Field.Count == 0)
            return;

        _code.Add("{");
        foreach (var (index, field) in message.Field.Index())
        {
            _code.Summary(
                Comment(FileDescriptorProto.MessageTypeFieldNumber, place, DescriptorProto.FieldFieldNumber, index)
            );
            _code.Add(new Field(field).Property);
        }

        // Properties keep the order of declaration, while the codec goes by number: fields
        // numbered 3, 1, 2 are measured and written as 1, 2, 3.
        AddCodec([.. message.Field.Select(field => new Field(field)).OrderBy(field => field.Number)]);
        _code.Add("}");
    }

    private void AddCodec(List<Field> fields)
    {
        _code.Add("", "private protected override int MeasureFields()", "{", "var size = 0;");
        _code.Add([.. fields.Select(field => field.Measuring), "return size;", "}"]);

        _code.Add("", "private protected override void WriteFields(WireWriter writer)", "{");
        _code.Add([.. fields.Select(field => field.Writing), "}"]);

        // The loop is repeated in each class so that a message costs one virtual call, not one for each field.
        _code.Add("", "internal override void Read(ref WireReader reader)", "{");
        _code.Add("while (reader.NextField() is var number and not 0)", "{", "switch (number)", "{");
        _code.Add(fields.Select(field => $"case {field.Number}: {field.Reading} break;"));
        // The three braces close the switch, the loop and the method; AddMessage closes the class.
        _code.Add("default: KeepUnknownField(ref reader); break;", "}", "}", "}");
    }

    /// <summary>
    /// A path alternates descriptor field numbers and indexes: 4, 0, 2, 1 is the second field of
    /// the first message. First throws when no location has the path, so the descriptors must carry
    /// source info. Line endings are dropped, not turned into spaces; the words of two lines stay
    /// apart through the space that protoc keeps after the comment slashes.
    /// </summary>
    private string Comment(params int[] path)
    {
        var place = proto.SourceCodeInfo.Location.First(location => location.Path.SequenceEqual(path));
        return (place.LeadingComments + place.TrailingComments).ReplaceLineEndings("").Trim();
    }
}
