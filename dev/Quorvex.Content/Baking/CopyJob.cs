namespace Quorvex.Content.Baking;

/// <summary>A file that goes into the content folder as it is.</summary>
public sealed record CopyJob(string Source, string Output);
