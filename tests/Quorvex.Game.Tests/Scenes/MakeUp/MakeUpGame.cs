using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.MakeUp;
using Quorvex.Game.Tests.Framework.Pages;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes.MakeUp;

/// <summary>The real game in the make-up level, entered from the home page, with its four buttons grown in.</summary>
public sealed class MakeUpGame : IDisposable
{
    public readonly GameSession Game;

    public MakeUpGame(int storedMapLevel = 3)
    {
        Game = HomeGame.Start();
        UnlockManager.instance.SetMapLevel(storedMapLevel);
        Loading.Create(UnlockManager.LEVEL_NAME_LIST[2], false, 0f);
        Game.Until(() => MakeUpPageManager.Instance is { IsAlive: true } && Loading.current is null, 30, "the make-up level to open");
        Game.Until(() => Buttons.TrueForAll(b => b.LocalScale.X >= 0.999f), 10, "the four buttons");
    }

    public MakeUpPageManager Page => MakeUpPageManager.Instance!;
    public MakeUpViewController View => Page.viewController!;
    public PemmaMananger Pemma => View.pemma!;
    public List<Node> Buttons => MakeUpPageManager.Instance!.uiController!.btn;
    public Pointer Pointer => Game.Pointer;

    public static readonly string[] Praise = [.. MakeUpItemWindow.Praise.Select(p => "Quorvex/" + p).Distinct()];

    /// <summary>Taps a button and waits until its window has opened and shown its first panel.</summary>
    public T Open<T>(int button) where T : MakeUpWindow
    {
        Pointer.Tap(Buttons[button]);
        T? window = null;
        Game.Until(() => (window = Game.World.FindFirst<T>()) is { container.Node.LocalScale.X: >= 0.999f }, 5, typeof(T).Name);
        Game.Seconds(1.2f);
        return window!;
    }

    /// <summary>Taps a window's OK or cross and waits until it has gone.</summary>
    public void Leave(MakeUpWindow window, string button)
    {
        Pointer.Tap(Game.Find(button));
        Game.Until(() => !window.IsAlive, 5, "the window to close");
        Game.Seconds(1.2f);
    }

    /// <summary>Shows a layer's panel by its tab and taps one of its pictures.</summary>
    public void Pick(string tab, string panel, int item)
    {
        Pointer.Tap(Game.Find(tab));
        Game.Seconds(1.3f);
        Pointer.Tap(Game.Find(panel).Find("item" + item)!);
        Game.Seconds(0.2f);
    }

    public int Played(params string[] names) => Game.Audio.Voices.Count(v => names.Contains(v.Name));

    public int[] Kept => [PemmaMananger.lip1Index, PemmaMananger.lip2Index, PemmaMananger.lip3Index, PemmaMananger.eyeshadow1_index,
        PemmaMananger.eyeshadow2_index, PemmaMananger.eyelash_index, PemmaMananger.eyeliner_index];

    public int[] Chosen => [View.pemmaLipIndex1, View.pemmaLipIndex2, View.pemmaLipIndex3, View.pemmaEyeShadow1, View.pemmaEyeShadow2,
        View.pemmaEyeLash, View.pemmaEyeline];

    public void Dispose() => Game.Dispose();
}
