/*
 * Turns one field descriptor into C# source text: a property, and a statement each for measuring,
 * writing and reading it. ProtoFile asks for these texts and places them in the message's class.
 * Measuring and Writing both go through ForEachWritten and OnWire, so the size counted and the
 * bytes written rest on the same condition. An unsupported type throws only when a text that needs
 * it is asked for.
 */
using Google.Protobuf;
using Google.Protobuf.Reflection;
using static Google.Protobuf.Reflection.FieldDescriptorProto.Types;
using FieldType = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;

namespace Tavrel.SchemaGen;

/// <summary>The code for one field: its property, and its lines in measuring, writing and reading.</summary>
internal sealed class Field(FieldDescriptorProto proto)
{
    /// <summary>
    /// Messages and enumerations are left out because Type takes their names from the descriptor; a
    /// scalar missing here throws through Scalar.
    /// </summary>
    private static readonly Dictionary<FieldType, (string Type, string Zero, string Reader)> Scalars = new()
    {
        [FieldType.Int32] = ("int", "0", "ReadInt32"),
        [FieldType.Int64] = ("long", "0", "ReadInt64"),
        [FieldType.Bool] = ("bool", "false", "ReadBool"),
        [FieldType.Float] = ("float", "0", "ReadFloat"),
        [FieldType.String] = ("string", "\"\"", "ReadString"),
        [FieldType.Bytes] = ("byte[]", "null", "ReadBytes"),
    };

    public int Number => proto.Number;

    public string Property =>
        IsList ? $"public List<{Type}> {Name} {{ get; }} = [];"
        : MayBeAbsent ? $"public {Type}? {Name} {{ get; set; }}"
        // Null and the default are the same on the wire, so they are made the same in memory.
        : proto.Type == FieldType.String
            ? $"[System.Diagnostics.CodeAnalysis.AllowNull] public string {Name} {{ get; set => field = value ?? {Default}; }} = {Default};"
        : $"public {Type} {Name} {{ get; set; }}{(proto.HasDefaultValue ? $" = {Default};" : "")}";

    /// <summary>
    /// The tag's size is worked out now and lands in the code as a constant: 1 for field numbers up
    /// to 15, 2 from 16 to 2047.
    /// </summary>
    public string Measuring =>
        ForEachWritten($"size += {CodedOutputStream.ComputeTagSize(Number)} + WireSize.Of({OnWire});");

    public string Writing =>
        ForEachWritten(
            IsEnum ? $"writer.WriteEnum({Number}, {OnWire}, {Rule});" : $"writer.Write({Number}, {OnWire});"
        );

    /// <summary>
    /// The list arms come first, so the arms below them see single fields only. A repeated bool,
    /// float or int64 ends in the throw. A single message or bytes field hands its present value to
    /// the reader, so a second occurrence meets what the first left.
    /// </summary>
    public string Reading =>
        (IsList, proto.Type) switch
        {
            (true, FieldType.Int32) => $"reader.ReadNumbers({Name});",
            (true, FieldType.Enum) => $"reader.ReadNumbers({Name}, {Rule});",
            (true, FieldType.Message) => $"WireReader.Append({Name}, reader.ReadMessage(new {Type}()));",
            (true, FieldType.String or FieldType.Bytes) => $"WireReader.Append({Name}, reader.{Scalar.Reader}());",
            (true, _) => throw Unsupported("a list of that type"),
            (_, FieldType.Enum) => $"{Name} = ({Type})reader.ReadEnum({Rule});",
            (_, FieldType.Message) => $"{Name} = reader.ReadMessage({Name} ?? new {Type}());",
            (_, FieldType.Bytes) => $"{Name} = reader.ReadBytes({Name});",
            _ => $"{Name} = reader.{Scalar.Reader}();",
        };

    // The field's own name, unless that would clash with a presence test of the stock classes and json_name gives ours.
    private string Name => proto.JsonName;

    private bool IsList => proto.Label == Label.Repeated;

    private bool IsEnum => proto.Type == FieldType.Enum;

    private bool IsAlwaysWritten => proto.Label == Label.Required;

    /// <summary>
    /// A required string is nullable so that null, which is skipped, stays apart from an empty
    /// string, which is written.
    /// </summary>
    private bool MayBeAbsent =>
        proto.Type is FieldType.Message or FieldType.Bytes || (proto.Type == FieldType.String && IsAlwaysWritten);

    private (string Type, string Zero, string Reader) Scalar =>
        Scalars.TryGetValue(proto.Type, out var scalar) ? scalar : throw Unsupported($"the type {proto.Type}");

    private string Type => proto.HasTypeName ? proto.TypeName.TrimStart('.') : Scalar.Type;

    /// <summary>
    /// Only the last part of the name, as Generator names the rules: .a.b.Kind gives the type
    /// a.b.Kind and the rule EnumRules.Kind.
    /// </summary>
    private string Rule => $"EnumRules.{Type.Split('.')[^1]}";

    private string OnWire => (IsEnum ? "(int)" : "") + (IsList ? "each" : Name);

    private string Default =>
        (proto.HasDefaultValue, proto.Type) switch
        {
            (false, FieldType.Enum) => throw Unsupported("an enumeration without an explicit default"),
            (false, _) => Scalar.Zero,
            (_, FieldType.Enum) => $"{Type}.{proto.DefaultValue}",
            (_, FieldType.String) => $"\"{proto.DefaultValue}\"",
            (_, FieldType.Float) => $"{proto.DefaultValue}f",
            _ => proto.DefaultValue,
        };

    /// <summary>
    /// Absence is tested before the label, so even a required message is skipped when null. An
    /// optional int32 Count with default 5 gives "if (Count != 5)" before the statement.
    /// </summary>
    private string ForEachWritten(string statement) =>
        IsList ? $"foreach (var each in {Name}) {statement}"
        : MayBeAbsent ? $"if ({Name} != null) {statement}"
        : IsAlwaysWritten ? statement
        : $"if ({Name} != {Default}) {statement}";

    private NotSupportedException Unsupported(string what) =>
        new($"The field {Name} cannot be generated: {what} is not supported.");
}
