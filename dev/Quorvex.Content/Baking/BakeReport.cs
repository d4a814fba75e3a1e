/*
 * Sums up one bake; Baked counts pictures while UpToDate counts sources, and a single error makes
 * Succeeded false.
 */
namespace Quorvex.Content.Baking;

public sealed record BakeReport(int Baked, int UpToDate, int Copied, int Removed, IReadOnlyList<ContentError> Errors)
{
    public bool Succeeded => Errors.Count == 0;
    public override string ToString() =>
        $"{Baked} pictures baked, {UpToDate} sources up to date, {Copied} files copied, {Removed} stale files removed";
}
