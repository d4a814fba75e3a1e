using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Quorvex.Game.Framework.Dialogs;

/// <summary>
/// Reads a dialog file: a "dialog" root holding "font" and "dialogs" elements, one child of "dialogs" per line.
/// A fault stops the reading where it is, keeping the lines read before it.
/// </summary>
public static class DialogFile
{
    public sealed record Fonts(string? Content, string? Name);

    /// <summary>Appends the file's lines to <paramref name="into"/> and reports each font element; throws at the first fault.</summary>
    public static void ParseXml(XDocument xml, List<DialogData> into, Action<Fonts> fonts)
    {
        var root = xml.Root;
        if (root is null || root.Name.LocalName != "dialog") throw new FormatException("the root element is not dialog");
        foreach (var child in root.Nodes())
        {
            var element = child as XElement ?? throw new FormatException("dialog holds something that is not an element");
            switch (element.Name.LocalName)
            {
                case "font":
                    var content = (string?)element.Attribute("content_font_path");
                    fonts(new Fonts(content, (string?)element.Attribute("name_font_path") ?? content));
                    break;
                case "dialogs":
                    foreach (var line in element.Nodes())
                        into.Add(ReadLine(line as XElement ?? throw new FormatException("dialogs holds something that is not an element")));
                    break;
            }
        }
    }

    static DialogData ReadLine(XElement line)
    {
        var data = new DialogData
        {
            m_SoundFilePath = (string?)line.Attribute("sound") ?? "",
            m_Duration = float.Parse((string?)line.Attribute("duration") ?? throw new FormatException("a line without a duration"),
                NumberStyles.Float, CultureInfo.InvariantCulture),
            m_HeadIcon = (string?)line.Attribute("head_icon") ?? "",
            m_Name = (string?)line.Attribute("name") ?? "",
            m_DiaplayType = (string?)line.Attribute("display_type") == "RIGHT" ? DialogManager.DISPLAY_TYPE.RIGHT : DialogManager.DISPLAY_TYPE.LEFT,
        };
        if (line.Element("name") is { } name)
        {
            data.m_Name = name.Value;
            data.m_NameFontSize = Integer(name, "font_size", DialogManager.s_DefaultNameFontSize);
            data.m_NameShadow = Integer(name, "shdow", 0) == 1;
            data.m_NameOutline = Integer(name, "outline", 0) == 1;
        }
        if (line.Element("content") is { } content)
        {
            data.m_Content = content.Value;
            data.m_ContentFontSize = Integer(content, "font_size", DialogManager.s_DefaultContentFontSize);
            data.m_ContentShadow = Integer(content, "shdow", 0) == 1;
            data.m_ContentOutline = Integer(content, "outline", 0) == 1;
        }
        return data;
    }

    static int Integer(XElement e, string attribute, int fallback) =>
        (string?)e.Attribute(attribute) is { } s ? int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture) : fallback;

    /// <summary>Whether an exception is a fault of the file rather than of the game.</summary>
    public static bool IsFault(Exception e) => e is XmlException or FormatException or OverflowException;
}
