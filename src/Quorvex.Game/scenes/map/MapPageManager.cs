using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Launch;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Map;

/// <summary>The map between the levels: it hands its preloaded pictures to the scene and lets its controller run the visit.</summary>
public sealed class MapPageManager : GamePageManager
{
    public const string Folder = "MapPage/";
    public const string Music = "Quorvex/BGM/map";

    public MapUIController? ui;
    /// <summary>The badges of levels 2 to 7, then the map background.</summary>
    public List<Image> images = [];
    public static MapPageManager? Instance;
    public List<CustomMaterialInfo> m_CustomMaterialInfoList = [];
    /// <summary>Level 1's badge, open from the start.</summary>
    public Image? level1Badge;

    /// <summary>Level 2 to 7 badges and the background, in the order of <see cref="images"/>.</summary>
    public static readonly string[] ImagePaths =
        [.. Enumerable.Range(2, 6).Select(n => $"{Folder}lv{n}_2.png"), Folder + "map_bg.jpg"];

    protected override void OnCreate()
    {
        Instance = this;
        preLoadTextures ??= [.. ImagePaths.Select(p => new Asset(p)), new Asset(Folder + "lv1_2.png"), new Asset(Folder + "lock.png")];
    }

    protected override void Init()
    {
        for (var i = 0; i < images.Count && i < ImagePaths.Length; i++)
            if (loadedSprite.TryGetValue(S_ProjectCode + "/" + ImagePaths[i], out var sprite)) images[i].Sprite = sprite;
        if (level1Badge is not null) level1Badge.Sprite = Loaded("lv1_2.png");
        foreach (var cover in ui?.close_btn ?? []) cover.Sprite = Loaded("lock.png");
        AudioManager.Instance.PlayBgMusic(Music);
        ui?.Init();
        foreach (var info in m_CustomMaterialInfoList)
        {
            info.SetCatchedTex();
            info.SetTexture(loadedTexture2D.GetValueOrDefault(info.TextureName));
        }
    }

    static Engine.Drawing.Sprite? Loaded(string name) => loadedSprite.GetValueOrDefault(S_ProjectCode + "/" + Folder + name);

    protected override void OnLoadingRemoved() => ModuleManager.Instance.EnterModule("comb1.0_map", false);

    protected override void OnPageDestroyed()
    {
        if (Instance == this) Instance = null;
        foreach (var info in m_CustomMaterialInfoList) info.ResetTex();
        base.OnPageDestroyed();
    }
}
