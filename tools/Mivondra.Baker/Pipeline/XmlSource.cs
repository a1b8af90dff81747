/*
 * Loads an XML file, turning a parse error into a ContentException that carries the file and line;
 * a failure to open it passes through unchanged.
 */
using System.Xml;
using System.Xml.Linq;

namespace Mivondra.Baker;

internal static class XmlSource
{
    /// <exception cref="ContentException">The file is not well-formed.</exception>
    public static XDocument Load(string file)
    {
        try
        {
            using FileStream stream = File.OpenRead(file);
            return XDocument.Load(stream);
        }
        catch (XmlException fault)
        {
            throw new ContentException(new SourceLine(file, fault.LineNumber), fault.Message);
        }
    }
}
