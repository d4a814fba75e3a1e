using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tests.Clips;

/// <summary>Receives clip events by name and writes down what arrived in which frame.</summary>
public sealed class EventLog(TestWorld t) : Component
{
    public List<string> Lines { get; } = [];
    public Action? OnCupEnd { get; set; }

    void Step() => Lines.Add($"{t.World.Clock.Frame}:Step");
    void Say(string what) => Lines.Add($"{t.World.Clock.Frame}:Say {what}");
    void Speed(float speed) => Lines.Add($"{t.World.Clock.Frame}:Speed {speed}");

    void CupEnd()
    {
        Lines.Add($"{t.World.Clock.Frame}:CupEnd");
        OnCupEnd?.Invoke();
    }
}
