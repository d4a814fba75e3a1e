using System.Globalization;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// What the boutique's choices do: each item button dresses one heroine, the jewels come from the accessories
/// window and the card window pays. The live picks stay here until the level is finished and they are kept.
/// </summary>
public sealed partial class ClothViewController : LevelViewController, ILiveOutfit
{
    public const string AccessoriesTemplate = "AccessoriesWindow", CardTemplate = "CreditCardWindow";

    static readonly string[] ClothesVoices = ["Common/102", "Common/socute", "Common/amazing", "Common/103", "Common/104"];
    static readonly string[] SkirtVoices = ["Common/trendystyle", "Common/socute", "Common/nice", "Common/satisfying2", "Common/fantastic"];
    static readonly string[] ShoesVoices = ["Common/cool", "Common/amazing", "Common/108", "Common/satisfying", "Common/109"];

    public int pemma_shoes, pemma_clothes, pemma_skirts, pemma_necklace, pemma_earring;
    public int tavine_shoes, tavine_clothes, tavine_skirts, tavine_necklace, tavine_earring;
    public Role current_role = Role.None;
    /// <summary>Who has chosen in each kind; the order of the two entries differs by kind.</summary>
    public List<bool> clothFinish = [false, false], skirtFinish = [false, false], shoesFinish = [false, false];

    static ClothPageManager? Cloth => ClothPageManager.Instance is { IsAlive: true } page ? page : null;

    protected override void OnCreate() => HeroineOutfit.LiveOutfit = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(HeroineOutfit.LiveOutfit, this)) HeroineOutfit.LiveOutfit = null;
        base.OnDestroy();
    }

    public int SkirtOf(Role role) => role == Role.Pemma ? pemma_skirts : tavine_skirts;
    public int ShoesOf(Role role) => role == Role.Pemma ? pemma_shoes : tavine_shoes;

    public void OnTool1Event()
    {
        Say(Role.Pemma, "Quorvex/Level1/wowso");
        Cloth?.clothUI?.ShowSecondBar(0);
    }

    public void OnTool2Event()
    {
        Say(Role.Tavine, "Quorvex/Level1/105");
        Cloth?.clothUI?.ShowSecondBar(1);
    }

    public void OnTool4Event()
    {
        // Named without the project root, as the sound set holds it.
        Say(Role.Tavine, "Level1/107");
        Cloth?.clothUI?.ShowSecondBar(2);
    }

    public void OnTool3Event(Node tool)
    {
        Say(Role.Pemma, "Level1/106");
        BasePopUp.Show<AccessoriesPopUp>(AccessoriesTemplate, tool);
    }

    public void OnTool5Event(Node trans)
    {
        Play("Level1/110");
        BasePopUp.Show<CreditCardWindow>(CardTemplate, trans);
    }

    public void ChangeTavineClothes(Node item) => Pick(item, Role.Tavine, ref tavine_clothes, ClothesVoices, clothFinish, 0, (r, i) => r.ChangeClothes(i, true));
    public void ChangePemmaClothes(Node item) => Pick(item, Role.Pemma, ref pemma_clothes, ClothesVoices, clothFinish, 1, (r, i) => r.ChangeClothes(i, true));
    public void ChangePemmaSkirt(Node item) => Pick(item, Role.Pemma, ref pemma_skirts, SkirtVoices, skirtFinish, 0, (r, i) => r.ChangeSkirt(i, true));
    public void ChangeTavineSkirt(Node item) => Pick(item, Role.Tavine, ref tavine_skirts, SkirtVoices, skirtFinish, 1, (r, i) => r.ChangeSkirt(i, true));
    public void ChangeTavineShoes(Node item) => Pick(item, Role.Tavine, ref tavine_shoes, ShoesVoices, shoesFinish, 0, (r, i) => r.ChangeShoes(i, true));
    public void ChangePemmaShoes(Node item) => Pick(item, Role.Pemma, ref pemma_shoes, ShoesVoices, shoesFinish, 1, (r, i) => r.ChangeShoes(i, true));

    /// <summary>Whether a heroine has chosen in the kind of item panel <paramref name="panel"/> (0 tops, 1 skirts, 2 shoes).</summary>
    public bool HasChosen(int panel, Role who) => panel switch
    {
        0 => clothFinish[who == Role.Tavine ? 0 : 1],
        1 => skirtFinish[who == Role.Pemma ? 0 : 1],
        2 => shoesFinish[who == Role.Tavine ? 0 : 1],
        _ => false,
    };

    public bool GetIsClothFinished() => clothFinish[0] && clothFinish[1];
    public bool GetIsSkirtFinished() => skirtFinish[0] && skirtFinish[1];
    public bool GetIsShoesFinished() => shoesFinish[0] && shoesFinish[1];

    /// <summary>One pick: praise, the click, the item on her, and the OK once both heroines have chosen this kind.</summary>
    void Pick(Node item, Role who, ref int live, string[] voices, List<bool> finish, int entry, Action<HeroineOutfit, int> putOn)
    {
        Praise(voices);
        Play("Quorvex/UI/Click");
        if (IndexOf(item) is not { } index) return;
        MarkPicked(item);
        live = index;
        current_role = who;
        if (Rig(who) is { } rig)
        {
            putOn(rig, index);
            rig.Life.Express(HeroineClips.Happy);
        }
        finish[entry] = true;
        if (finish[0] && finish[1]) Cloth?.clothUI?.ok?.Tween().Scale(1f, 1f);
    }

    /// <summary>The picked item wears a tick in its panel; the one picked before loses it.</summary>
    static void MarkPicked(Node item)
    {
        if (item.Parent is not { } panel) return;
        foreach (var other in panel.Children) other.Find(PickedMark)?.SetActive(other == item);
    }

    public const string PickedMark = "Picked";

    /// <summary>An item's index is its name after the five letters of its kind, as in "cloth12".</summary>
    public static int? IndexOf(Node item)
    {
        if (item.Name.Length > 5 && int.TryParse(item.Name.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            return index;
        Log.Error($"Item {item.Name} has no index after its kind.");
        return null;
    }

    static HeroineOutfit? Rig(Role who) => who == Role.Pemma ? Cloth?.pemma : Cloth?.tavine;

    /// <summary>A heroine's own line: she says it, her mouth moving while it plays.</summary>
    public static void Say(Role who, string line)
    {
        if (Rig(who) is { } rig) rig.Life.Say(line);
        else Play(line);
    }

    static void Play(string sound) => AudioManager.Instance.PlaySoundEffect(sound);
}
