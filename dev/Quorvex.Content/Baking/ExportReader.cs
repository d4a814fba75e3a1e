/*
 * Works out which pictures an SVG bakes to, before anything is drawn. Read walks the root's direct
 * children, checks each one's export attributes through SvgAttributes and adds one entry per
 * picture, or per variant of it. The root's own attributes serve as defaults for scale and
 * variants, and describe the single picture of a file that marks no exports. The first broken rule
 * throws a ContentError, so a source yields its whole list or nothing.
 */
using System.Xml.Linq;

namespace Quorvex.Content.Baking;

/// <summary>Turns the <c>data-*</c> attributes of an SVG into the list of pictures it bakes to.</summary>
static class ExportReader
{
    const string VariantSlot = "{variant}";

    public static List<PictureExport> Read(XElement root, string file, string outputStem)
    {
        var rootScale = SvgAttributes.Scale(root, file) ?? 1f;
        var rootVariants = Variants(root);
        var exports = new List<PictureExport>();
        var children = root.Elements().ToList();
        // The index counts every child element, marked or not, because SvgSource.Isolate finds the
        // element again by the same count.
        for (var i = 0; i < children.Count; i++)
        {
            var element = children[i];
            var name = (string?)element.Attribute("data-export");
            if (name is null)
                continue;
            var output = OutputPath(name, outputStem, file);
            var variants = Variants(element) ?? rootVariants;
            var hasSlot = output.Contains(VariantSlot, StringComparison.Ordinal);
            if (hasSlot && variants is null)
                throw new ContentError(file, $"data-export=\"{name}\" has {VariantSlot} but no data-variants");
            // Only the element's own list is an error here; variants inherited from the root are
            // ignored by an export without the slot.
            if (!hasSlot && variants is not null && Variants(element) is not null)
                throw new ContentError(file, $"data-export=\"{name}\" has data-variants but no {VariantSlot} to tell them apart");
            var box = SvgAttributes.Box(element, "data-box", file);
            var pivot = SvgAttributes.Point(element, "data-pivot", file);
            var border = SvgAttributes.Numbers(element, "data-border", 4, file);
            var scale = SvgAttributes.Scale(element, file) ?? rootScale;
            // "face-{variant}" with the variants "happy sad" gives face-happy.png and
            // face-sad.png; without the slot the loop runs once, with null.
            foreach (var variant in hasSlot ? variants! : new string?[] { null })
            {
                var path = variant is null ? output : output.Replace(VariantSlot, variant, StringComparison.Ordinal);
                exports.Add(new PictureExport(path, i, box, pivot, border, scale, variant));
            }
        }
        if (exports.Count == 0)
        {
            // A whole file keeps its frame: a background or icon is as large as its canvas, margins included.
            exports.Add(new PictureExport(PictureName(outputStem), null, null,
                SvgAttributes.Point(root, "data-pivot", file), SvgAttributes.Numbers(root, "data-border", 4, file), rootScale, null));
        }
        // Names are compared after completion, so "a" and "a.png" clash as a.png.
        var twice = exports.GroupBy(e => e.Output).FirstOrDefault(g => g.Count() > 1);
        if (twice is not null)
            throw new ContentError(file, $"exports {twice.Key} more than once");
        return exports;
    }

    /// <summary>
    /// A blank attribute counts as absent, so an element with one falls back to the root's list.
    /// </summary>
    static string[]? Variants(XElement e) =>
        ((string?)e.Attribute("data-variants"))?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } v ? v : null;

    /// <summary>
    /// The name is taken relative to the SVG's folder: "face.png" in a file with the stem
    /// "Cast/Tavine/sheet" becomes "Cast/Tavine/face.png". Refusing empty, "." and ".." parts keeps
    /// the output below that folder.
    /// </summary>
    static string OutputPath(string name, string outputStem, string file)
    {
        var clean = name.Replace('\\', '/');
        if (clean.Length == 0 || clean.StartsWith('/') || clean.Split('/').Any(p => p is "" or "." or ".."))
            throw new ContentError(file, $"data-export=\"{name}\" must be a plain path below the file's folder");
        if (clean.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            clean = clean[..^4];
        var folder = Path.GetDirectoryName(outputStem)?.Replace('\\', '/');
        return PictureName(string.IsNullOrEmpty(folder) ? clean : folder + "/" + clean);
    }

    // The game asks for a few opaque backgrounds as ".jpg"; everything else is a PNG.
    static string PictureName(string stem) =>
        stem.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase) ? stem : stem + ".png";
}
