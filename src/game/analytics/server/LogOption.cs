namespace Tavrel;

/// <summary>One parameter of an event for the game's own server: a column name and a value whose type picks the column.</summary>
public sealed class LogOption(string columnName, object? obj)
{
    public string ColumnName { get; } = columnName;

    public object? Obj { get; } = obj;
}
