/*
 * Splits a table's text into records, matches the cells of the first to the public fields of the
 * row type, and fills one new object from each later record. Faults go to the shared report and
 * reading goes on, so that one pass can gather many. The keys met so far stay in the reader, so
 * each table needs a reader of its own.
 */
using System.Reflection;
using nietras.SeparatedValues;

namespace Tavrel.SharedLogic;

/// <summary>Turns one CSV file into rows: its header names the public fields of the row type.</summary>
internal sealed class TableReader(Type rowType, string file, DesignReport report)
{
    private readonly FieldInfo[] _keyFields =
    [
        .. rowType.GetFields().Where(field => field.IsDefined(typeof(RowKeyAttribute))),
    ];
    private readonly FieldInfo[] _enumFields = [.. rowType.GetFields().Where(field => field.FieldType.IsEnum)];
    private readonly Dictionary<string, int> _linesByKey = [];

    public List<object> Read(string text)
    {
        var records = SplitRecords(text);
        if (records.Count == 0)
            return [];

        var columns = ReadHeader(records[0]);
        return [.. records.Skip(1).Select(record => ReadRow(columns, record)).OfType<object>()];
    }

    private List<Record> SplitRecords(string text)
    {
        // Comments are blanked, not removed, so that the lines keep their numbers.
        var lines = text.Split('\n').Select(line => line.StartsWith('#') ? "" : line).ToArray();
        // No record may span lines. An odd count of quotes would let the parser run on into the
        // next lines, while a doubled quote inside a cell adds two and keeps the count even.
        foreach (var (index, line) in lines.Index().Where(entry => entry.Item.Count('"') % 2 != 0))
        {
            report.Add(file, index + 1, "A quote is not closed on this line.");
            lines[index] = "";
        }

        // The column check is off because ReadRow reports a wrong count itself, with its line,
        // where the reader would throw.
        using var reader = Sep.New(',')
            .Reader(options =>
                options with
                {
                    HasHeader = false,
                    Unescape = true,
                    Trim = SepTrim.Outer,
                    DisableColCountCheck = true,
                }
            )
            .FromText(string.Join('\n', lines));
        var records = new List<Record>();
        foreach (var row in reader)
        {
            if (!row.Span.IsWhiteSpace())
                records.Add(new Record(row.RowIndex + 1, row[..].ToStringsArray()));
        }

        return records;
    }

    /// <summary>
    /// An unknown or repeated column leaves null in its place, so the cells below still line up
    /// with the header and that one is skipped.
    /// </summary>
    private FieldInfo?[] ReadHeader(Record header)
    {
        var columns = new FieldInfo?[header.Cells.Length];
        foreach (var (index, name) in header.Cells.Index())
        {
            var field = rowType.GetField(name);
            if (field is null)
                report.Add(file, header.Line, $"{rowType.Name} has no column '{name}'.");
            else if (columns.Contains(field))
                report.Add(file, header.Line, $"The column '{name}' is there twice.");
            else
                columns[index] = field;
        }

        return columns;
    }

    /// <summary>
    /// A wrong cell count or a missing or repeated key drops the row. One with some other bad cell
    /// stays, and that field keeps its default.
    /// </summary>
    private object? ReadRow(FieldInfo?[] columns, Record record)
    {
        if (record.Cells.Length != columns.Length)
        {
            report.Add(file, record.Line, $"The row has {record.Cells.Length} cells, and the header {columns.Length}.");
            return null;
        }

        var row = Activator.CreateInstance(rowType)!;
        // Comes before the cells, since a fault against a row looks up its source here.
        report.Locate(row, file, record.Line);
        var given = new HashSet<FieldInfo>();
        foreach (var (column, cell) in columns.Zip(record.Cells))
        {
            // A cell counts as given even if it then fails to parse, so it earns one fault and not
            // a second for a missing value.
            if (column is not null && cell != "" && given.Add(column))
                SetCell(row, column, cell);
        }

        // Some enumerations have no zero, and so no default.
        var needed = _enumFields
            .Where(field => !Enum.IsDefined(field.FieldType, field.GetValue(row)!))
            .Union(_keyFields);
        foreach (var field in needed.Except(given))
            report.Add(row, $"'{field.Name}' needs a value.");

        return _keyFields.All(given.Contains) && HasNewKey(row, record.Line) ? row : null;
    }

    private void SetCell(object row, FieldInfo column, string cell)
    {
        if (CellParser.Parse(column.FieldType, cell) is { } value)
            column.SetValue(row, value);
        else
            report.Add(row, $"'{column.Name}' takes {CellParser.Describe(column.FieldType)}, not '{cell}'.");
    }

    private bool HasNewKey(object row, int line)
    {
        // Two key fields holding "a" and 3 make "a, 3". Without key fields every row would make
        // the same empty text, so that case passes untested.
        var key = string.Join(", ", _keyFields.Select(field => field.GetValue(row)));
        if (_keyFields.Length == 0 || _linesByKey.TryAdd(key, line))
            return true;

        report.Add(row, $"The key '{key}' is already used on line {_linesByKey[key]}.");
        return false;
    }

    private sealed record Record(int Line, string[] Cells);
}
