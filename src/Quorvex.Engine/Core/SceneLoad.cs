using Quorvex.Engine.Routines;

namespace Quorvex.Engine.Core;

/// <summary>A scene load under way; a routine may wait on it.</summary>
public sealed class SceneLoad(string name, int buildIndex) : IWait
{
    public string Name { get; } = name;
    public int BuildIndex { get; } = buildIndex;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1f : 0f;
    public bool KeepWaiting(Clock clock) => !IsDone && BuildIndex >= 0;
}
