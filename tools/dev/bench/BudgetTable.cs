using System.Globalization;

namespace OvenBake.Dev;

/// <summary>A column of the bench's table, and what its figures may be.</summary>
public sealed record Budget(string Heading, string Format, double? AtMost = null, double? AtLeast = null);

/// <summary>Prints figures row by row as they are measured, marking those beyond their budget with "!".</summary>
public sealed class BudgetTable
{
    private const int NameWidth = 24;

    private readonly Budget[] _columns;

    public BudgetTable(string heading, params Budget[] columns)
    {
        _columns = columns;
        Print(heading, columns.Select(column => column.Heading + " "));
        Print("budget", columns.Select(column => FormattableString.Invariant($"{column.AtMost ?? column.AtLeast} ")));
    }

    public bool IsWithinBudget { get; private set; } = true;

    public void Add(string name, params double[] figures) => Add(name, binding: true, figures);

    /// <param name="binding">Whether a figure beyond its budget fails the table; it is marked either way.</param>
    public void Add(string name, bool binding, params double[] figures) => Print(name, _columns.Zip(figures, (column, figure) =>
    {
        var beyond = figure > column.AtMost || figure < column.AtLeast;
        IsWithinBudget &= !(beyond && binding);
        return figure.ToString(column.Format, CultureInfo.InvariantCulture) + (beyond ? "!" : " ");
    }));

    private void Print(string name, IEnumerable<string> cells) => Console.WriteLine(
        name.PadRight(NameWidth) + string.Concat(cells.Zip(_columns, (cell, column) => cell.PadLeft(column.Heading.Length + 2))));
}
