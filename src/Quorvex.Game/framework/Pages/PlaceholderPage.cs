using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Pages;

/// <summary>
/// A page whose scene is still to be built: it goes through the whole page contract and shows where it is, so a
/// loading always has somewhere to go. Each is replaced by its own page.
/// </summary>
public sealed class PlaceholderPage : GamePageManager
{
    public string module = "";

    protected override void Init()
    {
    }

    protected override void OnLoadingRemoved() => Launch.ModuleManager.Instance.EnterModule(module);

    public static void Build(Scene scene, string module)
    {
        Stage.Build(scene, new Color(0.55f, 0.36f, 0.7f), Label("Name", scene.Name, size: (700, 80), fontSize: 44));
        scene.Add(new Node("PageManager")).Add<PlaceholderPage>().module = module;
    }
}
