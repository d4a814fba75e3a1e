using System.Collections.Concurrent;
using System.Numerics;

namespace Quorvex.Engine.Input;

/// <summary>
/// The one finger and the back key. The host queues what happened; each frame plays out at most one press or
/// release, so a quick click arriving within one frame is still seen as a press and then a release.
/// The pointer moves only while pressed: a mouse has no hover here, as a finger has none.
/// Positions are screen pixels of the stage viewport, origin bottom left.
/// </summary>
public sealed class PointerInput
{
    readonly ConcurrentQueue<PointerEvent> queue = new();

    public Vector2 Position { get; private set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; private set; }
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    /// <summary>The release of this frame was a cancel (focus lost), not the finger lifting: it taps nothing.</summary>
    public bool WasCancelled { get; private set; }
    public bool BackPressed { get; private set; }
    public int TouchCount => IsDown || WentUp ? 1 : 0;
    /// <summary>True while nothing waits in the queue: the last event has been played out.</summary>
    public bool IsIdle => queue.IsEmpty;

    public void Press(Vector2 at) => queue.Enqueue(new PointerEvent(PointerEventKind.Down, at));
    public void Move(Vector2 to) => queue.Enqueue(new PointerEvent(PointerEventKind.Move, to));
    public void Release(Vector2 at) => queue.Enqueue(new PointerEvent(PointerEventKind.Up, at));
    public void Back() => queue.Enqueue(new PointerEvent(PointerEventKind.Back, default));
    /// <summary>Focus lost: a held finger is let go where it is.</summary>
    public void Cancel() => queue.Enqueue(new PointerEvent(PointerEventKind.Cancel, default));

    /// <summary>Plays out the queue up to and including the next press or release.</summary>
    internal void BeginFrame()
    {
        var before = Position;
        WentDown = WentUp = WasCancelled = BackPressed = false;
        while (queue.TryPeek(out var e))
        {
            switch (e.Kind)
            {
                case PointerEventKind.Move:
                    queue.TryDequeue(out _);
                    if (IsDown) Position = e.Position;
                    continue;
                case PointerEventKind.Back:
                    queue.TryDequeue(out _);
                    BackPressed = true;
                    continue;
                case PointerEventKind.Down:
                    if (IsDown) { queue.TryDequeue(out _); continue; }
                    queue.TryDequeue(out _);
                    IsDown = WentDown = true;
                    Position = e.Position;
                    before = Position;
                    break;
                case PointerEventKind.Up:
                case PointerEventKind.Cancel:
                    queue.TryDequeue(out _);
                    if (!IsDown) continue;
                    if (e.Kind == PointerEventKind.Up) Position = e.Position;
                    IsDown = false;
                    WentUp = true;
                    WasCancelled = e.Kind == PointerEventKind.Cancel;
                    break;
            }
            break;
        }
        Delta = Position - before;
    }

    enum PointerEventKind { Down, Move, Up, Back, Cancel }

    readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);
}
