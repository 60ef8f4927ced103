/*
 * Reads the compiled descriptor set and returns the generated source as text, without writing to
 * disk. Each .proto file passes through ProtoFile for its own types; EnumRules and KeyTable then
 * go over the same descriptors for the tables that span files. Program deletes the old output and
 * writes the new.
 */
using System.IO;
using Google.Protobuf.Reflection;

namespace Tavrel.SchemaGen;

/// <summary>Makes the schema's code from the descriptors that protoc wrote when this tool was built.</summary>
public static class Generator
{
    /// <summary>
    /// Program finds old output by this ending, so after a change here files with the former ending
    /// would stay behind.
    /// </summary>
    public const string Extension = ".g.cs";

    private const string WireFolder = "wire/";

    /// <summary>The text of each generated file, by its path below the schema's folder.</summary>
    public static Dictionary<string, string> Generate()
    {
        var descriptors = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "schema.descriptors"));
        var protos = FileDescriptorSet.Parser.ParseFrom(descriptors).File;
        // A lookup gives an empty sequence for a missing key, so a schema with no file under wire/
        // still yields a table, only an empty one.
        var isWire = protos.ToLookup(proto => proto.Name.StartsWith(WireFolder, StringComparison.Ordinal));

        var files = protos.ToDictionary(
            proto => Path.ChangeExtension(proto.Name, Extension),
            proto => new ProtoFile(proto).Generate()
        );
        files[$"codec/EnumRules{Extension}"] = EnumRules(protos);
        files[$"codec/UserProfileSerializer{Extension}"] = KeyTable("UserProfileSerializer", [.. isWire[false]]);
        files[$"codec/CommonMessagesSerializer{Extension}"] = KeyTable("CommonMessagesSerializer", [.. isWire[true]]);
        return files;
    }

    private static string EnumRules(IEnumerable<FileDescriptorProto> protos)
    {
        var code = new CodeText("the .proto files");
        code.Add("", "internal static class EnumRules", "{");
        foreach (
            var each in protos.SelectMany(proto => proto.EnumType).OrderBy(each => each.Name, StringComparer.Ordinal)
        )
        {
            // Numbers 0, 1 and 2 become the pattern "value is 0 or 1 or 2", so an undeclared
            // number fails the rule's test.
            var values = string.Join(" or ", each.Value.Select(value => value.Number));
            code.Add(
                $"public static readonly EnumRule {each.Name} = new(typeof(S.{each.Name}), value => value is {values});"
            );
        }

        code.Add("}");
        return code.ToString();
    }

    private static string KeyTable(string codec, List<FileDescriptorProto> protos)
    {
        var messages = protos
            .SelectMany(proto => proto.MessageType)
            .Select(each => (each.Name, Entry: $"typeof({each.Name}), () => new {each.Name}()"));
        var enums = protos
            .SelectMany(proto => proto.EnumType)
            .Select(each => (each.Name, Entry: $"EnumRules.{each.Name}"));

        var code = new CodeText("the .proto files");
        code.Add("", $"public sealed class {codec}() : Codec(", "[");
        // Messages and enumerations are sorted together, ignoring case; names that differ in case
        // alone keep their incoming order, as OrderBy is stable.
        code.Add(
            messages
                .Concat(enums)
                .OrderBy(each => each.Name, StringComparer.OrdinalIgnoreCase)
                .Select(each => $"new({each.Entry}),")
        );
        code.Add("]);");
        return code.ToString();
    }
}
