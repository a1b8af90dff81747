using System.Globalization;

namespace Mivondra.Game;

/// <summary>The text value of a message: its parts joined by commas, in one form whatever the device's region.</summary>
public readonly struct MessageValue(string text)
{
    private readonly string[] m_parts = text.Length == 0 ? [] : text.Split(',');

    /// <summary>A receiver ignores a value with fewer parts than its message needs.</summary>
    public int Count => m_parts.Length;

    /// <summary>Writes numbers, truth values, and enumeration values as their numbers.</summary>
    public static string Of(params object[] parts) => string.Join(',', parts.Select(part =>
        part is Enum value ? value.ToString("D") : Convert.ToString(part, CultureInfo.InvariantCulture)));

    public int Int(int index) => int.Parse(m_parts[index], CultureInfo.InvariantCulture);

    public float Float(int index) => float.Parse(m_parts[index], CultureInfo.InvariantCulture);

    public bool Bool(int index) => bool.Parse(m_parts[index]);

    public eBlockOrderType Order(int index) => (eBlockOrderType)Int(index);
}
