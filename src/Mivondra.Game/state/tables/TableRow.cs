using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Mivondra.Game;

/// <summary>
/// A row of one of the shipped XML tables. They are read strictly: a fault is a <see cref="ContentException"/> that names the
/// table, the row and the cell.
/// </summary>
public sealed class TableRow
{
    private readonly string m_table;
    private readonly int m_number;
    private readonly XElement m_element;

    private TableRow(string table, int number, XElement element) => (m_table, m_number, m_element) = (table, number, element);

    /// <summary>The rows of the table at a resource path, in file order.</summary>
    public static List<TableRow> Load(string table, string rootName, string rowName)
    {
        string xml = Resources.LoadText(table) ?? throw new ContentException($"The table {table} is missing.");
        return Parse(table, xml, rootName, rowName);
    }

    public static List<TableRow> Parse(string table, string xml, string rootName, string rowName)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(xml, LoadOptions.PreserveWhitespace);
        }
        catch (XmlException error)
        {
            throw new ContentException($"The table {table} is not well-formed: {error.Message}", error);
        }

        var root = document.Element(rootName) ?? throw new ContentException($"The table {table} has no root <{rootName}>.");
        return [.. root.Elements(rowName).Select((element, index) => new TableRow(table, index + 1, element))];
    }

    public string? TextOrNone(string cell) => m_element.Element(cell)?.Value;

    public string Text(string cell) => TextOrNone(cell) ?? throw Fault(cell, "it is missing");

    public int Integer(string cell) => int.TryParse(Text(cell), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
        ? value
        : throw Fault(cell, $"\"{Text(cell).ReplaceLineEndings(" ")}\" is not an integer");

    public ContentException Fault(string cell, string problem) =>
        new($"The table {m_table}, row {m_number}, cell {cell}: {problem}.");
}
