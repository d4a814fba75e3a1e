/*
 * Draws the tile from the publisher's answers: UpdateButtonTexture sets the still picture, and
 * ChangeIcons is the routine that Show starts to rotate the icon over it. Each pass has
 * RandomShowingIndex choose m_showingIconIndex, which OnTap later reports, then takes the sprite
 * from _iconSprites, from LoadIconByWWW or from the built-in textures. LoadIconByWWW hands its
 * result back through the shared field _currentIconSprite, since a routine has no return value.
 * Show must fill _icons before it starts ChangeIcons.
 */
using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Sdk.MoreGames;

public sealed partial class MoreGameButton
{
    const float FadeSeconds = 0.3f, ShowSeconds = 5f;

    /// <summary>The tile: a picture file where the publisher saved one, else the built-in picture of that path.</summary>
    public void UpdateButtonTexture()
    {
        var path = Java.getButtonImagePath();
        Sprite? sprite;
        if (IsValidString(path) && File.Exists(path))
        {
            Log.Info(">>>>>>File.Exists:" + path);
            // A file that does not decode leaves here, before m_Image is touched, so the tile
            // keeps the look it had.
            if (Texture.Decode(File.ReadAllBytes(path)) is not { } texture) return;
            Log.Info(">>>>>>File.isLoaded:" + path);
            sprite = Sprite.Whole(texture, new Vector2(0.285f, 0.285f));
            Log.Info(">>>>>>File.sprite:" + path);
        }
        else
        {
            Log.Info(">>>>>>LoadFromLocal----: " + path);
            // Off a phone the path is empty, so the method ends here and the picture stays hidden,
            // as OnStart left it.
            if (!IsValidString(path) || Builtin.Of(World).Texture(path) is not { } texture) return;
            sprite = Sprite.Whole(texture, new Vector2(0.5f, 0.5f));
            Log.Info(">>>>>>LoadFromLocal----3");
        }
        if (m_Image is null) return;
        m_Image.Sprite = sprite;
        m_Image.Node.SetActive(true);
        m_Image.Color = Color.White;
        if (m_bgImage is not null) m_bgImage.Color = Color.White;
    }

    /// <summary>One pass of the rotation: pick another icon, fade it in, hold it; again while there are two or more.</summary>
    public IEnumerator<IWait?> ChangeIcons()
    {
        if (_icons is not { Count: > 0 } icons || m_childImage is not { } image) yield break;
        RandomShowingIndex();
        Java.moreGameIconChanged(m_showingIconIndex);
        // The index was drawn from a fresh getIconsPath answer, while icons is the list Show
        // stored. If the answer has grown from 3 paths to 5, index 4 would overrun the list, so
        // the rotation ends instead.
        if (m_showingIconIndex < 0 || m_showingIconIndex >= icons.Count) yield break;
        var path = icons[m_showingIconIndex];
        var several = icons.Count >= 2;
        // The first pass has no sprite to fade out, and a lone icon is not faded at all.
        if (image.Sprite is not null && several)
        {
            image.Tween().Fade(0f, FadeSeconds).RealTime();
            yield return Wait.Seconds(FadeSeconds);
        }
        var given = false;
        if (File.Exists(path))
        {
            var known = _iconSprites.Find(s => s.path == path);
            // Waiting on the nested routine lets it set _currentIconSprite before the check below;
            // a path already in _iconSprites skips the file read.
            if (known is null) yield return StartRoutine(LoadIconByWWW(path));
            else _currentIconSprite = known.sprite;
            if (_currentIconSprite is not null)
            {
                image.Sprite = _currentIconSprite;
                given = true;
            }
        }
        else if (Builtin.Of(World).Texture(path) is { } texture)
        {
            image.Sprite = Sprite.Whole(texture, new Vector2(1f, 1f));
            given = true;
        }
        if (given)
        {
            image.Color = several ? new Color(1, 1, 1, 0) : Color.White;
            if (several) image.Tween().Fade(1f, FadeSeconds);
            // OnStart turned touch off for the icon; it comes on once there is a picture to tap.
            image.RaycastTarget = true;
        }
        // The fade-in is not waited for, so of these 5 s the first 0.3 s are the fade and about
        // 4.7 s show the full icon.
        yield return Wait.Seconds(ShowSeconds);
        if (!several) yield break;
        yield return StartRoutine(ChangeIcons());
    }

    /// <summary>Another icon than the one on show, when the publisher still has any.</summary>
    public void RandomShowingIndex()
    {
        var count = Java.getIconsPath()?.Count ?? 0;
        if (count == 0) return;
        int index;
        // Redraws until the index differs from the one on show: with 3 icons and 1 showing, the
        // result is 0 or 2. A single icon must be allowed to repeat, or the loop would not end.
        // The starting value -1 rules nothing out.
        do index = World.Random.Next(count);
        while (count > 1 && index == m_showingIconIndex);
        m_showingIconIndex = index;
        Log.Info(">>>>>>The random index is: " + index);
    }

    /// <summary>Loads an icon file the publisher saved, keeping it for the next time its path comes up.</summary>
    public IEnumerator<IWait?> LoadIconByWWW(string path)
    {
        Log.Info("####LoadIconByWWW:" + "file://" + path);
        var request = FileFetcher.Of(World).FetchBytes(FileAddress.File(path), owner: this);
        yield return request;
        if (request.Value is not { } bytes || Texture.Decode(bytes) is not { } texture)
        {
            Log.Error("####LoadIconByWWW, error:" + (request.Error.Length > 0 ? request.Error : "not a picture"));
            yield break;
        }
        var sprite = Sprite.Whole(texture, new Vector2(0.5f, 0.5f));
        yield return Wait.EndOfFrame;
        Log.Info("####LoadIconByWWW: 成功加载Icon精灵");
        _currentIconSprite = sprite;
        _iconSprites.Add(new IconSprite(path, sprite));
    }
}
