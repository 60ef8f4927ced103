using System.Runtime.CompilerServices;
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Design;

/// <summary>One family of rules for the design tables. A rule reports what it finds, and never throws on a bad row.</summary>
internal abstract class DesignRules(LoadedDesign design)
{
    protected Definitions Defs => design.Definitions;

    public abstract void Check();

    /// <summary>"Icon" for the expression <c>row => row.Icon</c>.</summary>
    protected static string ColumnOf(string expression) => expression[(expression.LastIndexOf('.') + 1)..];

    protected void Fault(object row, string message) => design.Report.Add(row, message);

    protected void Require(object row, bool holds, string message)
    {
        if (!holds)
            Fault(row, message);
    }

    /// <summary>For a fault of no one row, such as a missing one. It is reported at the table's first line.</summary>
    protected void RequireOfTable<T>(List<T> table, bool holds, string message)
    {
        if (!holds)
            design.Report.Add(DesignLoader.FileOf(NameOf(table)), 1, message);
    }

    /// <summary>
    /// Except works on sets, so a key asked for twice is reported once, and rows beyond the keys
    /// are no fault. With rows a and b and keys b, c and c, the one fault is for c.
    /// </summary>
    protected void RequireRows<T, TKey>(List<T> table, Func<T, TKey> keyOf, params IEnumerable<TKey> keys)
    {
        foreach (var key in keys.Except(table.Select(keyOf)))
            RequireOfTable(table, false, $"The game needs a row '{key}'.");
    }

    /// <summary>Each row, with the one before it.</summary>
    protected void RequireInOrder<T>(IReadOnlyList<T> rows, Func<T, T, bool> follows, string message)
        where T : class
    {
        // Zip pairs each row with the next, so a table of no rows or one row passes. For 1, 3, 2
        // with a rising rule, the pair (3, 2) fails and the fault lands on the later row.
        foreach (var (previous, row) in rows.Zip(rows.Skip(1)))
            Require(row, follows(previous, row), message);
    }

    protected void RequireDistinct<T, TKey>(IEnumerable<T> rows, Func<T, TKey> keyOf, string message)
        where T : class
    {
        // The first row of a key counts as its owner, and each later row with that key gets a
        // fault.
        foreach (var repeat in rows.GroupBy(keyOf).SelectMany(group => group.Skip(1)))
            Fault(repeat, message);
    }

    protected void RequireFilled<T>(
        IEnumerable<T> rows,
        Func<T, string> column,
        [CallerArgumentExpression(nameof(column))] string expression = ""
    )
        where T : class
    {
        foreach (var row in rows)
            Require(row, column(row) != "", $"'{ColumnOf(expression)}' needs a value.");
    }

    /// <summary>The keys of a table, for other rows to name.</summary>
    protected LinkTarget Target<T>(List<T> table, Func<T, string> keyOf) =>
        new($"row of {NameOf(table)}", [.. table.Select(keyOf)]);

    protected void Link<T>(
        IEnumerable<T> rows,
        Func<T, string> column,
        LinkTarget target,
        [CallerArgumentExpression(nameof(column))] string expression = ""
    )
        where T : class
    {
        // The expression is handed on by hand: left out, the compiler would fill in this method's
        // own word 'column' and the message would lose the real column's name.
        RequireFilled(rows, column, expression);
        LinkIfGiven(rows, column, target, expression);
    }

    /// <summary>
    /// An empty cell passes here, which is how optional links differ from those that go through
    /// Link.
    /// </summary>
    protected void LinkIfGiven<T>(
        IEnumerable<T> rows,
        Func<T, string> column,
        LinkTarget target,
        [CallerArgumentExpression(nameof(column))] string expression = ""
    )
        where T : class
    {
        foreach (var row in rows.Where(row => column(row) != "" && !target.Keys.Contains(column(row))))
            Fault(row, $"'{ColumnOf(expression)}' names '{column(row)}', which is no {target.Kind}.");
    }

    /// <summary>
    /// Slots that name an unknown tag are left out, since the lookup would throw on them; LinkRules
    /// reports them.
    /// </summary>
    protected IEnumerable<CardTagDef> TagsOf(CardDropDef drop) =>
        drop.Slots.Where(Defs.CardTagById.ContainsKey).Select(tag => Defs.CardTagById[tag]);

    /// <summary>
    /// The comparison is by reference, so First throws for a list that is no public field of
    /// Definitions, such as the result of FindAll.
    /// </summary>
    private string NameOf<T>(List<T> table) =>
        typeof(Definitions).GetFields().First(field => field.GetValue(Defs) == table).Name;

    protected sealed record LinkTarget(string Kind, HashSet<string> Keys);
}
