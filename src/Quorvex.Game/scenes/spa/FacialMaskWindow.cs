using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.LevelTools;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>
/// The face-mask window: three plants chosen at random make the recipe; the child drops them into the bowl, grinds
/// them with the pestle until its bar is full, and takes the mask with OK. Closed without OK, it leaves the spa as
/// it was, and the next window chooses anew.
/// </summary>
public sealed partial class FacialMaskWindow : BasePopUp
{
    public const string TemplateName = "FacialMaskWindow";
    public const string Background = "Quorvex/Level2_LuxurySpa/lv2_ui_bg.png";
    /// <summary>The plants' names: this prefix, then the plant's index among its siblings.</summary>
    public const string PlantPrefix = "plant";
    public const int RecipeSize = 3;
    /// <summary>Where the pestle comes to rest beside the bowl.</summary>
    public const float PestleRestX = 50f;
    /// <summary>A recipe plant that is in the bowl: greyed and faded.</summary>
    public static readonly Color Ticked = new(0.62f, 0.62f, 0.62f, 0.65f);

    /// <summary>The open mask window.</summary>
    public static FacialMaskWindow? _intance;

    public Image? bg;
    public Node? closeBtn, okBtn;
    public Node? plantTrans, grind_trans, stick_bar;
    public Image? slider_fill;
    public List<Node> grind_center = [];
    public List<Image> selectImage = [];
    public List<Image> center_chip = [];
    public List<Sprite?> chippings = [];
    public List<int> plant_id = [];
    public FingerTips? fingerTool;
    public int count;
    public bool isfinish;
    public float slider_value;

    RubTool? Pestle => stick_bar?.Get<RubTool>();

    protected override void OnCreate() => _intance = this;

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        slider_value = 0f;
        isfinish = false;
        if (bg is not null && loadedSprite.TryGetValue(Background, out var picture)) bg.Sprite = picture;
        RandomIndex();
        count = 0;
        if (Pestle is { } pestle)
        {
            pestle.OnRubCount += Ground;
            pestle.OnRubSuccessEvent += GroundFine;
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Pemma wonders what they can mix, and her mouth moves with it.
        if (LuxurySpaPageManager.Instance?.viewController?.pemma is { } pemma) pemma.Life.Say("Quorvex/Level2/letssee");
        else AudioManager.Instance.PlaySoundEffect("Quorvex/Level2/letssee");
    }

    /// <summary>Three different plants, in the order they were drawn.</summary>
    public void RandomIndex()
    {
        var plants = plantTrans?.ChildCount ?? 0;
        if (plants < RecipeSize) return;
        while (plant_id.Count < RecipeSize)
        {
            var pick = World.Random.Next(0, plants);
            if (!plant_id.Contains(pick)) plant_id.Add(pick);
        }
        SetImage();
    }

    public void SetImage()
    {
        for (var k = 0; k < selectImage.Count && k < plant_id.Count; k++)
        {
            selectImage[k].Sprite = Plant(plant_id[k])?.Get<Image>()?.Sprite;
            selectImage[k].SetNativeSize();
        }
        StartRoutine(Lead());
    }

    IEnumerator<IWait?> Lead()
    {
        yield return Wait.Seconds(0.8f);
        if (plantTrans is null || grind_trans is null || plant_id.Count == 0) yield break;
        CreateFinger();
        if (Plant(plant_id[0]) is not { } first) yield break;
        fingerTool?.ScaleAndMove(first.Position, Vector3.One, new Vector3(1.2f, 1.2f, 1f), 0.5f, 2,
            grind_trans.Position, 2.5f, 100);
    }

    /// <summary>Plant <paramref name="index"/> by its name: while a plant flies home it is briefly its group's last child.</summary>
    Node? Plant(int index) => plantTrans?.Find(PlantPrefix + index);

    /// <summary>A plant was let go over the bowl: a plant of the recipe goes in, any other goes back to its place.</summary>
    public void DragPlant(Node plant)
    {
        if (!int.TryParse(plant.Name.AsSpan(PlantPrefix.Length), out var index) || !DragPotion(index)) return;
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level2/Pour flour");
        if (grind_trans is not null) PlayParticle(grind_trans, 0.5f);
        if (count < center_chip.Count)
        {
            center_chip[count].Sprite = index < chippings.Count ? chippings[index] : null;
            center_chip[count].Node.SetActive(true);
        }
        count++;
        plant.SetActive(false);
        if (count == RecipeSize) BringPestle();
    }

    /// <summary>Whether the plant is in the recipe; while the hint is up, its recipe picture greys as it goes in.</summary>
    public bool DragPotion(int index)
    {
        var at = plant_id.IndexOf(index);
        if (at < 0) return false;
        if (fingerTool is { IsAlive: true } finger)
        {
            finger.Node.SetActive(false);
            if (at < selectImage.Count) selectImage[at].Color = Ticked;
        }
        return true;
    }

    public void ClickOkEvent()
    {
        LuxurySpaPageManager.Instance?.viewController?.FinishTool4();
        Close();
    }

    protected override void OnDestroy()
    {
        if (Pestle is { } pestle)
        {
            pestle.OnRubCount -= Ground;
            pestle.OnRubSuccessEvent -= GroundFine;
        }
        if (ReferenceEquals(_intance, this)) _intance = null;
        base.OnDestroy();
    }
}
