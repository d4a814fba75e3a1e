using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Hints;

/// <summary>
/// A finger for a child who waits: after <see cref="patience"/> quiet seconds it taps on what <see cref="Next"/>
/// names, looking again a few times a second. Any touch sends it away and starts the wait again.
/// </summary>
public abstract class WaitingHint : Component
{
    /// <summary>Quiet seconds before the finger shows.</summary>
    public float patience;

    const float LookEvery = 0.25f;

    float quiet, lookedAt = LookEvery;
    Node? pointingAt;
    // Room for a few: the look after the finger first shows finds it, and a list that grows then would allocate.
    readonly List<FingerTips> fingers = new(4);
    static readonly Vector3 PulseTo = new(1.15f, 1.15f, 1f);
    const float PulseSeconds = 0.6f;

    protected WaitingHint(float patience) => this.patience = patience;

    /// <summary>The finger this hint taps with, once it has shown.</summary>
    protected FingerTips? Finger { get; private set; }

    /// <summary>What the child should touch now, or nothing.</summary>
    protected abstract Node? Next();

    /// <summary>The finger is made with the hint and kept hidden, so that a child who waits makes nothing new.</summary>
    protected override void OnStart()
    {
        if (!World.Templates.Contains(FingerTips.TemplateName)) return;
        Finger = FingerTips.Create(Node);
        Finger?.Node.SetActive(false);
        Finger?.ReadyToPulse(PulseTo, PulseSeconds, -1);
    }

    /// <summary>Whether some other finger is already showing the way.</summary>
    protected bool AnotherFingerShows()
    {
        World.FindAll(fingers);
        foreach (var other in fingers)
            if (other != Finger && other.Node.ActiveInHierarchy) return true;
        return false;
    }

    protected override void OnUpdate()
    {
        if (World.Input.IsDown || World.Input.WentDown)
        {
            quiet = 0f;
            lookedAt = LookEvery;
            if (pointingAt is not null) Point(null);
            return;
        }
        quiet += Clock.DeltaTime;
        // The scene is looked over a few times a second, not every frame.
        if (quiet < patience || (lookedAt += Clock.DeltaTime) < LookEvery) return;
        lookedAt = 0f;
        var next = Next();
        if (next != pointingAt) Point(next);
    }

    void Point(Node? target)
    {
        pointingAt = target;
        if (target is null)
        {
            if (Finger is { IsAlive: true }) Finger.Node.SetActive(false);
            return;
        }
        if (Finger is not { IsAlive: true }) Finger = FingerTips.Create(Node);
        if (Finger is null) return;
        Finger.Node.SetActive(true);
        // Drawn last, over the bars and the heroines.
        Finger.Node.SiblingIndex = Node.ChildCount - 1;
        Finger.showScale(InterfacePoints.WorldCentre(target), Vector3.One, PulseTo, PulseSeconds, -1);
    }
}
