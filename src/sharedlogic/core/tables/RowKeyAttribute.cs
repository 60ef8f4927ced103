namespace Tavrel.SharedLogic;

/// <summary>Marks the column, or each of the columns, that tells the rows of a table apart.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class RowKeyAttribute : Attribute;
