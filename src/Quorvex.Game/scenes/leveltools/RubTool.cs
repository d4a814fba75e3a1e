using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.LevelTools;

/// <summary>
/// A tool that counts its strokes per target: the pestle in the mask bowl, the brow rub, the scissors. Targets
/// with the same name share one count; once a count is full, every further stroke on it reports success.
/// </summary>
public class RubTool : CollisionTriggerTool
{
    /// <summary>How long one burst of the stroke sound lasts while strokes go on.</summary>
    public const float StrokeSoundBurst = 0.5f;

    public int rubCount = 100;
    public bool resetOnStart;
    /// <summary>The stroke's sound, a full path below the project root.</summary>
    public string rubSoundpath = "";
    public Dictionary<string, int> rubedCountDic = [];

    protected string? m_rubSoundId;

    /// <summary>A counted stroke.</summary>
    public event Action<RubTool>? OnRubEvent;
    /// <summary>A stroke on a target whose count is already full.</summary>
    public event Action<RubTool>? OnRubSuccessEvent;
    /// <summary>A counted stroke: the count before it, and the count needed.</summary>
    public event Action<float, float>? OnRubCount;

    protected override void OnStart()
    {
        base.OnStart();
        rubedCountDic = [];
    }

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        updateContainer();
        base.OnDragToolBegin(drag, eventData);
        if (resetOnStart) rubedCountDic.Clear();
    }

    public override void OnToolHover(Collider2D[] found)
    {
        base.OnToolHover(found);
        foreach (var c in found)
            if (c is { Enabled: true })
            {
                Stroke(c);
                return;
            }
    }

    void Stroke(Collider2D collider)
    {
        var n = rubedCountDic.GetValueOrDefault(collider.Node.Name);
        if (n >= rubCount)
        {
            OnRubEnd(collider);
            return;
        }
        rubedCountDic[collider.Node.Name] = n + 1;
        OnRubCount?.Invoke(n, rubCount);
        OnRub(collider);
        PlayStrokeSound();
    }

    /// <summary>The count of the targets named <paramref name="name"/>, 0 before their first stroke.</summary>
    public int CountOf(string name) => rubedCountDic.GetValueOrDefault(name);

    protected virtual void OnRub(Collider2D collider) => OnRubEvent?.Invoke(this);

    protected virtual void OnRubEnd(Collider2D collider) => OnRubSuccessEvent?.Invoke(this);

    void PlayStrokeSound()
    {
        if (m_rubSoundId is not null || string.IsNullOrEmpty(rubSoundpath)) return;
        m_rubSoundId = AudioManager.Instance.PlayMusic(rubSoundpath, 1f, isLoop: false);
        if (m_rubSoundId is not null) StartRoutine(EndStrokeSound());
    }

    IEnumerator<IWait?> EndStrokeSound()
    {
        yield return Wait.Seconds(StrokeSoundBurst);
        AudioManager.Instance.StopMusicByGUID(m_rubSoundId);
        m_rubSoundId = null;
    }

    public override void ResetStatus()
    {
        base.ResetStatus();
        rubedCountDic.Clear();
    }
}
