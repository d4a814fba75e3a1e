using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.Tea;

public sealed partial class AfternoonTeaViewController
{
    /// <summary>A cookie dropped on the dog: he eats it, barks his thanks and sits waiting; a second one goes back.</summary>
    public void DogEat(SpriteDrag drag)
    {
        if (isDogEat)
        {
            drag.BackPosition();
            return;
        }
        isDogEat = true;
        Keep(drag);
        hint = null;
        // The cookie shrinks a little on its way, so his face still shows round it.
        drag.Node.Tween().Scale(drag.Node.LocalScale * 0.7f, 1f);
        drag.Node.Tween().LocalMove(DogMouthAt, 1f).OnComplete(() =>
        {
            AudioManager.Instance.PlayMusic(DogEating, 1f, true);
            dog?.SetAnimation(0, TuffloClips.Eat, false).OnComplete(() =>
            {
                AudioManager.Instance.StopMusicByPath(DogEating);
                AudioManager.Instance.PlaySoundEffect("Quorvex/Level4/dog3");
                drag.Node.SetActive(false);
                dog.SetAnimation(0, TuffloClips.Shout, false).OnComplete(() =>
                {
                    dog.SetAnimation(0, TuffloClips.Standby, true);
                    Page?.ShowLevelComplete();
                });
            });
        });
    }

    public void OnFoodDropped(SpriteDrag drag, Collider2D[] found)
    {
        if (Has(found, dogZone)) DogEat(drag);
    }
}
