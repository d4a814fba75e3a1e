using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvex.Content.Baking;

/// <summary>
/// A parsed SVG and the pictures it exports. Top-level elements with <c>data-export</c> are baked one by one;
/// a file without any is baked whole, at its own size. Everything an export does not draw is kept as a definition.
/// </summary>
public sealed partial class SvgSource
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    // Elements that only define things: kept when one export is cut out of a file, everything else is dropped.
    static readonly HashSet<string> Shared =
        ["defs", "style", "title", "desc", "metadata", "symbol", "linearGradient", "radialGradient", "clipPath", "mask", "filter", "pattern", "marker"];

    readonly XDocument document;

    SvgSource(string file, XDocument document, SKRect viewBox, List<PictureExport> exports)
    {
        File = file;
        this.document = document;
        ViewBox = viewBox;
        Exports = exports;
    }

    /// <summary>The source's path relative to the repository root, as errors name it.</summary>
    public string File { get; }
    public SKRect ViewBox { get; }
    public IReadOnlyList<PictureExport> Exports { get; }
    public bool HasText => document.Descendants(Svg + "text").Any();

    /// <param name="path">The file on disk.</param>
    /// <param name="file">Its name in messages.</param>
    /// <param name="outputStem">Where it bakes to, relative to its content folder and without extension.</param>
    /// <param name="bakeScale">The extra scale of each picture, by its path relative to its content folder.</param>
    public static SvgSource Load(string path, string file, string outputStem, Func<string, float>? bakeScale = null)
    {
        XDocument doc;
        try
        {
            doc = XDocument.Load(path, LoadOptions.None);
        }
        catch (XmlException e)
        {
            throw new ContentError(file, $"is not well-formed XML (line {e.LineNumber}, column {e.LinePosition}): {e.Message}");
        }
        var root = doc.Root!;
        if (root.Name != Svg + "svg")
            throw new ContentError(file, "has no <svg> root in the SVG namespace");
        CheckReferences(doc, file);
        var viewBox = ReadViewBox(root, file);
        var exports = ExportReader.Read(root, file, outputStem);
        if (bakeScale is not null)
            exports = exports.Select(e => bakeScale(e.Output) is var k && k != 1f ? e with { Scale = e.Scale * k } : e).ToList();
        return new SvgSource(file, doc, viewBox, exports);
    }

    /// <summary>The SVG text that draws just this export, sized one pixel to one unit of its view box.</summary>
    public string Isolate(PictureExport export)
    {
        var copy = new XDocument(document);
        var root = copy.Root!;
        if (export.ElementIndex is { } keep)
        {
            // The rest is not drawn, but stays defined: one export may <use> a piece named in another.
            var hidden = new XElement(Svg + "defs");
            var children = root.Elements().ToList();
            for (var i = 0; i < children.Count; i++)
            {
                if (i != keep && !Shared.Contains(children[i].Name.LocalName))
                {
                    children[i].Remove();
                    hidden.Add(children[i]);
                }
            }
            root.AddFirst(hidden);
        }
        if (export.Variant is { } variant)
            root.SetAttributeValue("class", $"{(string?)root.Attribute("class")} variant-{variant}".Trim());
        root.SetAttributeValue("width", ViewBox.Width.ToString(System.Globalization.CultureInfo.InvariantCulture));
        root.SetAttributeValue("height", ViewBox.Height.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    static SKRect ReadViewBox(XElement root, string file)
    {
        if (SvgAttributes.Box(root, "viewBox", file) is { } box)
            return box;
        var w = SvgAttributes.Numbers(root, "width", 1, file);
        var h = SvgAttributes.Numbers(root, "height", 1, file);
        if (w is null || h is null || w[0] <= 0 || h[0] <= 0)
            throw new ContentError(file, "needs a viewBox, or a width and height in plain numbers");
        return SKRect.Create(w[0], h[0]);
    }

    // A misspelt id paints nothing without a word from the renderer, so the build says it instead.
    static void CheckReferences(XDocument doc, string file)
    {
        var ids = doc.Descendants().Select(e => (string?)e.Attribute("id")).OfType<string>().ToHashSet();
        foreach (var attribute in doc.Descendants().Attributes())
        {
            var value = attribute.Value;
            var isLink = attribute.Name.LocalName == "href" && value.StartsWith('#');
            var targets = isLink ? [value[1..]] : UrlReference().Matches(value).Select(m => m.Groups[1].Value);
            foreach (var id in targets)
            {
                if (!ids.Contains(id))
                    throw new ContentError(file, $"refers to #{id}, which it does not define");
            }
        }
    }

    [GeneratedRegex(@"url\(\s*['""]?#([^)'""\s]+)")]
    private static partial Regex UrlReference();
}
