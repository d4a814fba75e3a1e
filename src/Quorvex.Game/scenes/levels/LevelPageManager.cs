using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Launch;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Levels;

/// <summary>
/// The page of every level: its background, its shared materials, its opening, its step flags and its one ending.
/// A level states only its <see cref="Data"/> and what is its own; the bars and the end come from here.
/// </summary>
public abstract partial class LevelPageManager : GamePageManager
{
    public SpriteRenderer? bg;
    public CustomMaterialInfo[]? m_CustomMaterialInfoList;
    public LevelUIController? uiController;

    /// <summary>The level's own values: its intro, its item bar rule, its finishing steps and its ending.</summary>
    public abstract LevelData Data { get; }

    /// <summary>The picture's full path in the level's folder, as the page's preloaded table keys it.</summary>
    public string PathOf(string file) => $"{S_ProjectCode}/{Data.Folder}/{file}";

    protected override void Init()
    {
        SetSprite(bg, "bg.png");
        foreach (var info in m_CustomMaterialInfoList ?? [])
        {
            info.SetCatchedTex();
            info.SetTexture(loadedTexture2D.GetValueOrDefault(info.TextureName));
        }
        InitLevel();
    }

    /// <summary>The level's own set-up after the shared one: its other scene sprites.</summary>
    protected virtual void InitLevel()
    {
    }

    /// <summary>Puts a preloaded picture of the level's folder on a renderer; a picture not preloaded leaves it as it is.</summary>
    public void SetSprite(SpriteRenderer? renderer, string file)
    {
        if (renderer is not null && loadedSprite.TryGetValue(PathOf(file), out var sprite)) renderer.Sprite = sprite;
    }

    protected override void OnLoadingRemoved()
    {
        ModuleManager.Instance.EnterModule(Data.Intro.Module, false);
        StartIntro();
    }

    /// <summary>The opening: the level's voice and the tool bar's intro. Levels with a walk-in or a wait replace it.</summary>
    protected virtual void StartIntro()
    {
        PlayOpeningVoice();
        uiController?.StartShowUI();
    }

    protected void PlayOpeningVoice()
    {
        if (Data.Intro.OpeningVoice is { } voice) AudioManager.Instance.PlaySoundEffect(voice);
    }

    protected override void OnPageDestroyed()
    {
        // Shared materials leave the scene as they found it.
        foreach (var info in m_CustomMaterialInfoList ?? []) info.ResetTex();
        base.OnPageDestroyed();
    }
}
