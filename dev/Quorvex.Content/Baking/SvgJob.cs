namespace Quorvex.Content.Baking;

/// <summary>One SVG to bake: where it is, what it is called in messages, and the content folder it bakes into.</summary>
public sealed record SvgJob(string Source, string Name, string Kind, string OutputStem)
{
    /// <summary>Output paths relative to the content folder, e.g. "streaming/Quorvex/Loading/bag1.png".</summary>
    public string Output(string relative) => Kind + "/" + relative;
}
