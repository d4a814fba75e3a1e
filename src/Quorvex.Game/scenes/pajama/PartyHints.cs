using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Hints;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>
/// Shows a child who cannot read what to do next: while she dresses Pemma, a finger drags the next piece from the
/// bar onto her whenever nothing has happened for a while; in each round, a finger taps Tavine the first time she
/// pops up.
/// </summary>
public sealed class PartyHints : Component
{
    /// <summary>Seconds of stillness before the first hint, and between later ones.</summary>
    public float firstWait = 1.5f, idleWait = 6f;
    public Node? target;
    public Node[] tools = [];

    float idle;
    bool hintedOnce;
    bool roundHinted;
    FingerTips? finger;

    static PartyPageManager? Page => PartyPageManager.Instance is { IsAlive: true } page ? page : null;

    protected override void OnUpdate()
    {
        if (Page is not { } page) return;
        if (World.Input.IsDown)
        {
            idle = 0f;
            LetGo();
            return;
        }
        var fight = page.viewController?.manager;
        if (fight is { startGame: true })
        {
            HintTheFight(fight);
            return;
        }
        roundHinted = false;
        if (!MayHintDressing(page))
        {
            idle = 0f;
            return;
        }
        idle += Clock.DeltaTime;
        if (idle < (hintedOnce ? idleWait : firstWait) || finger is { IsAlive: true }) return;
        var next = NextUnsetStep(page);
        if (next == 0 || target is null) return;
        finger = FingerTips.Create();
        finger?.showTips(tools[next - 1].Position, target.Position + new Vector3(0, 1.2f, 0), 1.4f, 2);
        hintedOnce = true;
        idle = 0f;
    }

    /// <summary>The first piece not yet on her, 1 to the number of tools; 0 when all are.</summary>
    int NextUnsetStep(PartyPageManager page)
    {
        // A loop, not a query: a lambda here would make a closure on every frame of the dressing.
        for (var step = 1; step <= tools.Length; step++)
            if (!page.IsStepSet(step)) return step;
        return 0;
    }

    /// <summary>She pops up for the first time in a round: a finger taps her until she hops or is hit.</summary>
    void HintTheFight(PillowGameManager fight)
    {
        if (finger is { IsAlive: true } && !fight.IsUp) LetGo();
        if (roundHinted || !fight.IsUp || fight.hit_cout > 0 || fight.tavine is null) return;
        roundHinted = true;
        finger = FingerTips.Create();
        finger?.showScale(fight.tavine.Node.TransformPoint(new Vector3(0, 6.6f, 0)), Vector3.One, new Vector3(1.15f, 1.15f, 1), 0.3f, 6);
    }

    /// <summary>Only while the bar is in and nothing else is going on: no block, no invitation, no ending.</summary>
    static bool MayHintDressing(PartyPageManager page) =>
        !page.IsInviting && !page.HasEnded && page.uiController?.firstBar is { AnchoredX: > 80f }
        && !BlockLayer.blocks.Exists(static b => b.IsAlive);

    void LetGo()
    {
        if (finger is { IsAlive: true }) World.Destroy(finger.Node);
        finger = null;
    }
}
