using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Particles;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>
/// What the salon's tools do to Pemma's hair: she walks in and waits for a tap, sits in the chair, and then the
/// wash, the comb and the cut, the dryer, the four curlers and the steam cap each change her hair in turn.
/// </summary>
public sealed partial class HairSalonViewController : LevelViewController
{
    /// <summary>The shampoo, the first tool: it beckons once Pemma is seated.</summary>
    public UGUIDrag? tool1;
    public UGUIDrag? tool2, tool4, tool5;
    public RubTool? tool3;
    public Node? tool6, tool7, tool8;
    public Node? hair_water;
    public TavineMananger? tavine;
    public PemmaMananger? pemma;
    public Node? dog;
    public SpriteRenderer? bg1, bg2, chair;
    public Node? pemmaArrow;
    public BoxCollider2D? col;
    public Node? bow_cup;
    public Particle2DSystem? hari_particle, bow_particle, wind;
    /// <summary>Twinkles in the finished style.</summary>
    public Particle2DSystem? shine;
    public List<Node> hair_trans = [];
    public List<SpriteRenderer> hair_curly = [];
    public List<Node> hair_curly_trans = [];

    /// <summary>The hair's slot: each stage of the hair is one of its displays.</summary>
    public SpriteSlot? hair_slot;

    public bool canClick;

    protected override void OnStart()
    {
        canClick = false;
        if (tool3 is not null) tool3.OnRubSuccessEvent += OnDryerDone;
    }

    protected override void OnDestroy()
    {
        if (tool3 is not null) tool3.OnRubSuccessEvent -= OnDryerDone;
    }

    protected override void OnUpdate()
    {
        WatchForTap();
        FollowTools();
    }

    /// <summary>Pemma says her line, her mouth moving with it.</summary>
    void PemmaSays(string path)
    {
        if (pemma?.Node.Get<HeroineLife>() is { } life) life.Say(path);
        else AudioManager.Instance.PlaySoundEffect(path);
    }

    /// <summary>Shows or hides the water running through the hair.</summary>
    public void ShowHairWater(bool on) => hair_water?.SetActive(on);

    static HairSalonPageManager? Salon => HairSalonPageManager.Instance is { IsAlive: true } page ? page : null;
}
