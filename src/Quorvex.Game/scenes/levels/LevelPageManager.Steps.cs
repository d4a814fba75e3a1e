using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Particles;

namespace Quorvex.Game.Scenes.Levels;

public abstract partial class LevelPageManager
{
    /// <summary>Step flag <paramref name="step"/> (1 to 5); any other number is never set.</summary>
    public bool IsStepSet(int step) => step switch
    {
        1 => STEP_1,
        2 => STEP_2,
        3 => STEP_3,
        4 => STEP_4,
        5 => STEP_5,
        _ => false,
    };

    public void SetStepFlag(int step, bool value)
    {
        switch (step)
        {
            case 1: STEP_1 = value; break;
            case 2: STEP_2 = value; break;
            case 3: STEP_3 = value; break;
            case 4: STEP_4 = value; break;
            case 5: STEP_5 = value; break;
        }
    }

    /// <summary>A task is done: its flag, the step sparkle and chime, and the completion test.</summary>
    public void SetStep(int step)
    {
        SetStepFlag(step, true);
        PlayEffect(quanpingParticle, ParticleEffect.Stars);
        AudioManager.Instance.PlaySoundEffect(S_ProjectCode + "/UI/magic");
        CheckLevelComplete(false);
    }

    /// <summary>
    /// The completion test, run after every step. When the level's finishing steps are all set the level goes on
    /// to <see cref="OnStepsComplete"/>; the flag is the callers' and is not read.
    /// </summary>
    public virtual bool CheckLevelComplete(bool showChangeAnim)
    {
        foreach (var step in Data.Bar.Required)
            if (!IsStepSet(step)) return false;
        // Once the end has begun, a late step changes nothing: no second button, game or ending.
        if (!HasEnded) OnStepsComplete();
        return true;
    }

    /// <summary>What the finished steps lead to: the end at once, unless the level shows a button or a game first.</summary>
    protected virtual void OnStepsComplete() => ShowLevelComplete();

    /// <summary>Plays a placed effect, or a burst of the given kind where it would sit when none is placed.</summary>
    protected void PlayEffect(Node? placed, ParticleEffect fallback)
    {
        if (placed?.Get<Particle2DSystem>() is { } system)
        {
            placed.SetActive(true);
            system.Play();
            return;
        }
        if (placed?.Get<Particle2DUGUI>() is { } onCanvas)
        {
            placed.SetActive(true);
            onCanvas.Play();
            return;
        }
        ParticleEffects.PlayInScene(fallback, placed?.Position ?? Node.Position with { Z = 0 }, withSound: false);
    }
}
