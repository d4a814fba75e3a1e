using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tools.Icons;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Scenes.Levels;

/// <summary>
/// A level in small on the shared base: two tools (the first opens the one item bar, the second finishes its
/// task at a tap), one panel with one item, and the two steps that finish it.
/// </summary>
public sealed class FixtureLevelPage : LevelPage<FixtureLevelPage>
{
    /// <summary>The row the next fixture level is built with.</summary>
    public static LevelData NextData = Row(2);

    LevelData data = NextData;
    public override LevelData Data => data;

    public static LevelData Row(int number) => new(number, "Fixture", new("fixture_level", null, 0.5f),
        new([new(1)], CompletionSteps: [1, 2]), new(EndBeat.Wait(0.5f), EndBeat.HideToolBar));

    protected override void OnCreate()
    {
        data = NextData;
        base.OnCreate();
    }
}

/// <summary>The fixture's view: remembers the item picked and praises it; the second tool's task is done at a tap.</summary>
public sealed class FixtureView : LevelViewController
{
    public int chosen;

    public void ChangeItem(int index, Node item)
    {
        chosen = index;
        PlayParticle(item);
        Praise("Common/socute", "Common/great");
    }

    public void OnTool2Event() => FinishStep(2);
}

/// <summary>The fixture's bars: a closing item bar sets its step only once an item has been picked.</summary>
public sealed class FixtureUI : LevelUIController
{
    public FixtureView? view;

    protected override bool MaySetPanelStep(int panel) => view?.chosen > 0;
}

public static class FixtureLevel
{
    public const string SceneName = "Quorvex_Level9_Fixture";
    public const float StartX = -90f;

    public static void Build(Scene scene)
    {
        FixtureUI ui = null!;
        var pageNode = new Node("Page");
        var page = pageNode.Add<FixtureLevelPage>();
        var view = new Node("View").Add<FixtureView>();
        scene.Add(pageNode);
        scene.Add(view.Node);
        Node panel = null!;
        Stage.Build(scene, null,
            Stretch("UI").Has<FixtureUI>(c => ui = c).With(
                Left(Group("firstBar", at: (StartX, 0), size: (150, 420))).Keep(out ui.firstBar).With(
                    Image("barBg", Kit.ToolStrip, size: (150, 420)),
                    Tool(1, 100, () => ui.ShowSecondBar(0)),
                    Tool(2, -100, view.OnTool2Event)),
                Left(Group("secondBar", at: (-120, 0), size: (170, 600))).Keep(out ui.secondBar).With(
                    Image("secondBg", Kit.ToolStrip, size: (170, 600)),
                    Group("ScrollBar").With(Group("Viewport").With(Group("Content", size: (150, 0)))),
                    Button("OK", Kit.Ok, at: (0, -260), scale: 0.6f, onClick: () => ui.HideSecondBar(true))),
                Group("Panel0", size: (150, 400)).Keep(out panel).With(
                    Button("Item1", Kit.Plate("berry"), size: (120, 120), onClick: () => view.ChangeItem(1, panel.Find("Item1")!))),
                Group("btnHome", at: (-300, 600), size: (100, 100)).Keep(out ui.btnHome),
                Group("btnMoregame", at: (300, 600), size: (100, 100)).Keep(out ui.btnMoregame)));
        ui.view = view;
        ui.page = page;
        ui.m_SecondDecoIcons = [panel.Get<RectTransform>()!];
        page.uiController = ui;
        page.quanpingParticle = scene.Add(new Node("Sparkle") { LocalPosition = new Vector3(0, 1, 0) });
    }

    static Node Left(Node bar)
    {
        bar.Get<RectTransform>()!.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        return bar;
    }

    static Node Tool(int index, float y, Action onClick)
    {
        var icon = Image("Tool" + index, Kit.ToolFrame, at: (0, y), size: (130, 130), catchesTouches: true);
        var tick = Image("Tick", Kit.Tick, at: (45, 45), size: (60, 60));
        icon.With(tick);
        var flag = icon.Add<ToolCompleteFlag>();
        flag.m_Flag = tick;
        flag.m_ToolIndex = index;
        icon.Add<ToolIconButton>().onClickEvent.Add(onClick);
        return icon;
    }
}
