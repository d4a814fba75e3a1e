using System.Xml;
using System.Xml.Linq;

namespace Quorvex.Game.Framework;

/// <summary>
/// Reads XML that a player may have replaced in the data folder: no document types, no outside entities, so a
/// file cannot make the game read other files or expand itself without end.
/// </summary>
public static class SafeXml
{
    static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = true,
    };

    /// <summary>The document; throws <see cref="XmlException"/> when the text is not well-formed or declares a DTD.</summary>
    public static XDocument Parse(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        return XDocument.Load(reader);
    }
}
