using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Platform;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>
/// Takes one picture of the whole screen when its object starts, and keeps it as "screenshot.png" in the data
/// folder, replacing the one before. A picture that cannot be written is logged and the earlier one stays whole.
/// </summary>
public sealed class BagShoot : Component
{
    public const string FileName = "screenshot.png";

    protected override void OnStart() => StartRoutine(Shoot());

    /// <summary>After everything of this frame has been drawn, the screen is read back and saved.</summary>
    public IEnumerator<IWait?> Shoot()
    {
        yield return Wait.EndOfFrame;
        using var screen = World.System<ScreenCapture>().Capture();
        var bytes = screen.EncodeToPng();
        SaveToLocal(bytes);
    }

    /// <summary>Writes the bytes and answers the full path written; no bytes, or a file that cannot be written, writes nothing.</summary>
    public string? SaveToLocal(byte[]? m_bytes)
    {
        if (m_bytes is not { Length: > 0 }) return null;
        var folder = World.Service<PlatformInfo>()?.DataFolder;
        if (string.IsNullOrEmpty(folder)) return null;
        var path = Path.Combine(folder, FileName);
        var next = path + ".new";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(next, m_bytes);
            // The new picture takes the old one's place in one step, so a failed write never leaves half a file.
            File.Move(next, path, overwrite: true);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The studio snapshot could not be saved: " + e.Message);
            try
            {
                if (File.Exists(next)) File.Delete(next);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }
            return null;
        }
    }
}
