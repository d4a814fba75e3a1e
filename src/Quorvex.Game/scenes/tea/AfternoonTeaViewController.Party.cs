using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>
/// The tea party: a cup for each heroine, then a cake for each, then the cookies for the dog. Only what comes next
/// can be picked up, and the finger shows it; anything offered to the wrong one goes back to its place.
/// </summary>
public sealed partial class AfternoonTeaViewController
{
    public const string Chewing = "Quorvex/Level4/Chewing", DogEating = "Quorvex/Level4/Dog Eating";
    static readonly Vector3 PemmaCupAt = new(-0.182f, 3.366f, 1f), TavineCupAt = new(1.437f, 3.295f, 1f);
    static readonly Vector3 PemmaCakeAt = new(-0.832f, 1.293f, 1f), TavineCakeAt = new(0.774f, 1.259f, 1f);
    static readonly Vector3 DogMouthAt = new(0.18f, 0.54f, 1f);

    /// <summary>The drop zones of the cups over each heroine, and the dog's.</summary>
    public Collider2D? pemmaCupZone, tavineCupZone, dogZone;
    public PemmaMananger? pemmaRig;
    public TavineMananger? tavineRig;
    public Tufflo? tufflo;

    Node? eat_obj;
    (Vector3 From, Vector3 To)? hint;
    bool partyStarted;

    public bool PartyStarted => partyStarted;

    /// <summary>The completion button: the tool bar goes, the button shrinks, and the first cup is offered.</summary>
    public void ClickComplete(Node button)
    {
        // A second tap while the button shrinks must not start the party over.
        if (partyStarted) return;
        partyStarted = true;
        Page?.uiController?.HideFirstBar();
        button.KillTweens();
        button.Tween().Scale(0f, 1f);
        StartEat();
    }

    public void StartEat()
    {
        Offer(cup1, true);
        ShowFinger(new Vector3(0, -3.13f, 0), new Vector3(0.25f, -0.96f, 0));
    }

    /// <summary>A dropped cup: the heroine whose zone it landed on drinks, if it is hers.</summary>
    public void OnCupDropped(SpriteDrag drag, Collider2D[] found)
    {
        if (drag == cup1 && Has(found, pemmaCupZone)) PemmaCup();
        else if (drag == cup2 && Has(found, tavineCupZone)) TavineCup();
    }

    public void PemmaCup() => GiveCup(cup1, Role.Pemma, PemmaCupAt, pemmaRig, HeroineClips.PemmaIdle + "_drink");

    public void TavineCup() => GiveCup(cup2, Role.Tavine, TavineCupAt, tavineRig, HeroineClips.TavineIdle + "_drink");

    void GiveCup(SpriteDrag? cup, Role role, Vector3 at, HeroineOutfit? rig, string clip)
    {
        if (cup is null) return;
        current_role = role;
        Keep(cup);
        hint = null;
        cup.Node.Tween().LocalMove(at, 1f).OnComplete(() => TakeInHand(cup.Node, rig, clip));
    }

    /// <summary>The cup or cake passes from the table to her fist, and her clip takes it from there.</summary>
    static void TakeInHand(Node thing, HeroineOutfit? rig, string clip)
    {
        if (rig is null) return;
        var picture = thing.Get<SpriteRenderer>();
        rig.Hold(picture?.Sprite, thing.LossyScale.X);
        thing.SetActive(false);
        rig.Animator.Play(clip);
    }

    public void RoleCupEnd()
    {
        var cup = current_role == Role.Pemma ? cup1 : cup2;
        if (cup is not null)
        {
            cup.Node.SetActive(true);
            cup.releaseAutoBack = true;
            cup.BackPosition();
            if (cup.Node.Get<BoxCollider2D>() is { } box) box.Enabled = false;
        }
        ShowFinger(new Vector3(1.29f, -3.11f, 0), current_role == Role.Pemma ? new Vector3(0.25f, -0.96f, 0) : new Vector3(2.68f, -1f, 0));
        SetCakeState(true);
    }

    /// <summary>A cake over a mouth: she eats it, unless someone is eating already; any other target is ignored.</summary>
    public void EatCake(SpriteCollisionTriggerTool tool)
    {
        if (tool.Node.Get<SpriteDrag>() is not { } drag) return;
        if (isEatCake)
        {
            drag.BackPosition();
            return;
        }
        var (role, at, rig, clip) = tool.currentCollider?.Node.Name switch
        {
            "tavine_mouthcol" => (Role.Tavine, TavineCakeAt, (HeroineOutfit?)tavineRig, HeroineClips.TavineIdle + "_eat"),
            "pemma_mouthcol" => (Role.Pemma, PemmaCakeAt, pemmaRig, HeroineClips.PemmaIdle + "_eat"),
            _ => (Role.None, Vector3.Zero, null, ""),
        };
        if (role == Role.None) return;
        isEatCake = true;
        eat_obj = tool.Node;
        current_role = role;
        Keep(drag);
        hint = null;
        StartRoutine(ToHerHand(tool.Node, at, rig, clip));
    }

    /// <summary>
    /// A cake let go over her mouth is reported inside the release, which then stops its tweens: it sets off a
    /// frame later.
    /// </summary>
    IEnumerator<IWait?> ToHerHand(Node cake, Vector3 at, HeroineOutfit? rig, string clip)
    {
        yield return null;
        cake.KillTweens();
        cake.Tween().LocalMove(at, 1f).OnComplete(() =>
        {
            AudioManager.Instance.PlayMusic(Chewing, 1f, true);
            TakeInHand(cake, rig, clip);
        });
    }

    public void RoleCakeEnd()
    {
        isEatCake = false;
        AudioManager.Instance.StopMusicByPath(Chewing);
        eat_obj?.SetActive(false);
        switch (current_role)
        {
            case Role.Pemma:
                if (pemma_col is not null) pemma_col.Enabled = false;
                if (tavine_col is not null) tavine_col.Enabled = true;
                MouthForCakes(tavine_col);
                SetCakeState(false);
                Offer(cup2, true);
                ShowFinger(new Vector3(2.68f, -3.23f, 0), new Vector3(2.68f, -1f, 0));
                break;
            case Role.Tavine:
                // She rests and watches the dog; her body stays still while she keeps blinking.
                tavine?.Stop(HeroineClips.BodyTrack);
                SetCakeState(false);
                foreach (var food in ActiveChildren(dogEat))
                    if (food.Get<SpriteDrag>() is { } drag) Offer(drag, true);
                ShowFinger(new Vector3(-1.05f, -3.46f, 0), new Vector3(-0.84f, -2.75f, 0));
                break;
        }
    }

    /// <summary>Every cake on the stand can be picked up, or none.</summary>
    public void SetCakeState(bool state)
    {
        foreach (var cake in ActiveChildren(high_tea))
        {
            if (cake.Get<BoxCollider2D>() is { } box) box.Enabled = state;
            if (cake.Get<SpriteDrag>() is { } drag) drag.Enabled = state;
        }
    }

    /// <summary>The cakes are taken to this mouth only.</summary>
    void MouthForCakes(Collider2D? mouth)
    {
        foreach (var cake in ActiveChildren(high_tea))
            if (cake.Get<SpriteCollisionTriggerTool>() is { } tool && mouth is not null) tool.cols = [mouth];
    }
}
