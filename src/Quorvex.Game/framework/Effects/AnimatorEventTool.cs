using System.Diagnostics;
using System.Globalization;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Dialogs;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Effects;

/// <summary>
/// The receiver of a clip's events: sounds, other clips, dialog lines, the clip's speed and its end. Parameters
/// come as text with their parts joined by "|"; an event whose parameter or target does not fit is told to the
/// developer and not carried out.
/// </summary>
public sealed class AnimatorEventTool : Component
{
    public Action? OnAnimationOver;

    public void PlaySound(string soundFile) => AudioManager.Instance.PlaySoundEffect(soundFile, 1, 0, true);

    public void PlayMusic(string soundFile) => AudioManager.Instance.PlayMusic(soundFile, 1, true, false, true);

    public void StopSound(string soundFile) => AudioManager.Instance.StopMusicByPath(soundFile);

    public void PlayBgMusic(string soundPath) => AudioManager.Instance.PlayBgMusic(soundPath, true, true);

    /// <summary>"child path|state": the clip player on that child plays the state.</summary>
    public void PlayAnimatorAnimation(string param)
    {
        if (Parts(param, 2) is not { } parts || PlayerAt(parts[0], param) is not { } player) return;
        player.Play(parts[1]);
    }

    /// <summary>"child path|animation|loop": the clip player on that child plays it, looping only for "1".</summary>
    public void PlaySkeletonAnimation(string param)
    {
        if (Parts(param, 3) is not { } parts || PlayerAt(parts[0], param) is not { } player) return;
        player.SetAnimation(0, parts[1], parts[2] == "1");
    }

    /// <summary>"line index|mode": mode "1" only changes the text of the line, any other shows it.</summary>
    public void ShowDialog(string param)
    {
        if (Parts(param, 2) is not { } parts) return;
        if (DialogManager.Instance is not { } dialogs)
        {
            Refuse($"no dialog player in this scene for \"{param}\"");
            return;
        }
        if (!dialogs.GetActive()) dialogs.SetActive(true);
        if (!int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            Refuse($"\"{parts[0]}\" is not a line number");
            return;
        }
        if (parts[1] == "1") dialogs.ChangeText(index);
        else dialogs.ShowDialog(index);
    }

    public void SetAnimSpeed(float speed)
    {
        if (Node.Get<ClipPlayer>() is { } player) player.Speed = speed;
        else Refuse("no clip player to set the speed of");
    }

    public void AnimationOver() => OnAnimationOver?.Invoke();

    string[]? Parts(string? param, int count)
    {
        var parts = (param ?? "").Split('|');
        if (parts.Length == count) return parts;
        Refuse($"\"{param}\" has {parts.Length} parts, not {count}");
        return null;
    }

    ClipPlayer? PlayerAt(string path, string param)
    {
        if (Node.Find(path)?.Get<ClipPlayer>() is { } player) return player;
        Refuse($"no clip player at \"{path}\" for \"{param}\"");
        return null;
    }

    /// <summary>A designer's slip in a clip: stop in the debugger when there is one, and say so in the log.</summary>
    void Refuse(string why)
    {
        Log.Warning($"Clip event on {Node.Path} not carried out: {why}.");
        if (Debugger.IsAttached) Debugger.Break();
    }
}
