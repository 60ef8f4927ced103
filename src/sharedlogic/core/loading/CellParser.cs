namespace Tavrel.SharedLogic;

/// <summary>Reads the text of a table's cell as the type of its column.</summary>
internal static class CellParser
{
    private static readonly Dictionary<Type, (string Description, Func<string, object?> Parse)> Kinds = new()
    {
        [typeof(string)] = ("a text", text => text),
        [typeof(int)] = ("a whole number", text => DesignNumber.Parse<int>(text)),
        [typeof(float)] = ("a number", text => DesignNumber.Parse<float>(text)),
        [typeof(double)] = ("a number", text => DesignNumber.Parse<double>(text)),
        [typeof(bool)] = ("true or false", text => bool.TryParse(text, out var flag) ? flag : null),
    };

    /// <summary>Null when the text is no value of the type. An enumeration takes only its exact names.</summary>
    public static object? Parse(Type type, string text)
    {
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;
        return Kinds[type].Parse(text);
    }

    public static string Describe(Type type) => type.IsEnum ? $"a name of {type.Name}" : Kinds[type].Description;
}
