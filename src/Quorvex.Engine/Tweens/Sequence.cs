using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tweens;

/// <summary>
/// Tweens and calls laid out on one timeline, played as one tween: Append puts a tween after everything so
/// far, Join runs it beside the last one, Insert places it at a time. Fill it before its first frame; the
/// tweens given to it stop running on their own.
/// </summary>
public sealed class Sequence : Tween
{
    const double Epsilon = 1e-6;

    readonly List<Entry> entries = [];
    double lastStart;
    double position = -1;

    internal Sequence(object target, Node owner, Component? ownerComponent)
        : base(target, owner, ownerComponent, 0f) => ease = Tweens.Ease.Linear;

    public Sequence Append(Tween tween) => Insert((float)Duration, tween);

    /// <summary>Starts with the tween or interval added last.</summary>
    public Sequence Join(Tween tween) => Insert((float)lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween == this || tween.Parent is not null || tween.HasStarted || !tween.IsActive)
            throw new InvalidOperationException("A sequence takes only fresh tweens that belong to no other sequence.");
        if (double.IsInfinity(tween.Span))
            throw new InvalidOperationException("A tween that loops forever has no end to place after it; loop the sequence instead.");
        Fill();
        tween.Parent = this;
        Add(new Entry(Math.Max(0, at), tween, null, entries.Count));
        Duration = Math.Max(Duration, (float)(Math.Max(0, at) + tween.Span));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Fill();
        lastStart = Duration;
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action call) => InsertCallback((float)Duration, call);

    public Sequence InsertCallback(float at, Action call)
    {
        Fill();
        Add(new Entry(Math.Max(0, at), null, call, entries.Count));
        Duration = Math.Max(Duration, Math.Max(0f, at));
        return this;
    }

    protected override void Begin() => entries.Sort(static (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Order.CompareTo(b.Order));

    protected override void Apply(float eased, int loop)
    {
        var to = Math.Clamp(eased * (double)Duration, 0, Duration);
        if (to >= position) Forward(to);
        else Backward(to);
    }

    private protected override void Restarted()
    {
        Backward(0);
        position = -1;
    }

    private protected override void Killed()
    {
        foreach (var e in entries) e.Tween?.Kill();
    }

    void Forward(double to)
    {
        var from = position;
        position = to;
        for (var i = 0; i < entries.Count && IsActive; i++)
        {
            var e = entries[i];
            if (e.Tween is { } t) SeekChild(t, to - e.At);
            else if (e.At > from + Epsilon && e.At <= to + Epsilon) e.Call!();
        }
    }

    // Going back, later tweens give way first, so each property ends at the value of the earliest tween that set it.
    void Backward(double to)
    {
        position = to;
        for (var i = entries.Count - 1; i >= 0 && IsActive; i--)
            if (entries[i].Tween is { } t) SeekChild(t, to - entries[i].At);
    }

    static void SeekChild(Tween t, double time)
    {
        if (!t.IsActive) return;
        if (!t.OwnerAlive) t.Kill();
        else t.Seek(time);
    }

    void Fill()
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot change once it has started.");
    }

    void Add(Entry entry)
    {
        entries.Add(entry);
        lastStart = entry.At;
    }

    readonly record struct Entry(double At, Tween? Tween, Action? Call, int Order);
}
