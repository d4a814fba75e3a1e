using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Resources;

namespace Quorvex.Game.Framework.Frames;

/// <summary>
/// Loads the frames of an animation from the streaming folder, all at once. Each picture goes into the slot of its
/// own path, whatever order the pictures arrive in, so the animation plays in the order the paths were given.
/// </summary>
internal static class FrameLoader
{
    /// <summary>A new frame list as long as <paramref name="paths"/>, filled as pictures come; <paramref name="allLoaded"/> when the last is in.</summary>
    public static Sprite?[] Start(string[]? paths, Action<Sprite?[]> allLoaded)
    {
        paths ??= [];
        var frames = new Sprite?[paths.Length];
        var arrived = 0;
        for (var i = 0; i < paths.Length; i++)
        {
            var slot = i;
            var path = paths[i];
            ResManager.Instance.LoadTexture2DFromStreamingAsset(path, texture =>
            {
                if (texture is null)
                {
                    Log.Error("SpriteFrameAnim load sprite error!");
                    return;
                }
                PictureReplacer.Prepare(texture, path);
                frames[slot] = PictureReplacer.Whole(texture, path);
                if (++arrived == frames.Length) allLoaded(frames);
            }, readOnly: true, useSearchPath: true);
        }
        return frames;
    }

    /// <summary>The loading routine's own part: the requests are out, it waits for the frame to end.</summary>
    public static IEnumerator<IWait?> EndOfFrame()
    {
        yield return Wait.EndOfFrame;
    }
}
