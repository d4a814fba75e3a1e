/*
 * Logs each message as a name and an argument in two parallel lists, so a test can check the order
 * and find what came with a name at the same index.
 */
using Quorvex.Engine.Core;

namespace Quorvex.Game.Tests.Tools;

/// <summary>Hears the named messages the touch and drag components send to its node, in order.</summary>
public sealed class Recorder : Component
{
    public List<string> Heard { get; } = [];
    public List<object?> Arguments { get; } = [];

    /// <summary>
    /// Adds to both lists on every call, even when the argument is null, which keeps their indexes
    /// in step.
    /// </summary>
    void Note(string name, object? argument)
    {
        Heard.Add(name);
        Arguments.Add(argument);
    }

    public void OnDown(object e) => Note("OnDown", e);
    public void OnMove(object e) => Note("OnMove", e);
    public void OnUp(object e) => Note("OnUp", e);
    public void OnClick(object e) => Note("OnClick", e);
    public void OnClickNone(object e) => Note("OnClickNone", e);
    public void OnHover(object e) => Note("OnHover", e);
    public void OnHoverOut() => Note("OnHoverOut", null);
    public void OnDrop(object e) => Note("OnDrop", e);
}
