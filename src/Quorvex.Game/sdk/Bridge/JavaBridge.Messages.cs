/*
 * Delivers messages from Java to scene objects by name. SendMessage posts the work to the world;
 * Deliver then collects the matching active nodes and calls the method on each enabled component
 * that Reachable allows. A message that finds no node or no method is logged and dropped.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Sdk.Bridge;

public sealed partial class JavaBridge
{
    /// <summary>
    /// Keeps the reflection result per type and method name; it can be static because a type's
    /// methods do not change while running.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), bool> reachable = new();
    readonly List<Node> receivers = [];

    /// <summary>
    /// A message from the Java side to a public method of every active scene object of that name. It arrives
    /// between frames, at the start of the next one. A component that marks its answers with
    /// <see cref="JavaAnswerAttribute"/> can be reached only through them.
    /// </summary>
    public void SendMessage(string objectName, string method, string message) =>
        world.Post(() => Deliver(objectName, method, message));

    void Deliver(string objectName, string method, string message)
    {
        receivers.Clear();
        foreach (var scene in world.Scenes.Loaded)
            foreach (var root in scene.RootNodes)
                Collect(root, objectName);
        if (receivers.Count == 0)
        {
            Log.Info($"Java message {method} for {objectName}: no such object.");
            return;
        }
        var reached = false;
        // Walks a copy, so the loop holds even if the shared list changes while a called method
        // runs.
        foreach (var node in receivers.ToArray())
        {
            var components = node.Components;
            // The count is taken first, so a component added by a called method does not get this
            // message; the second bound covers removals. With 3 components, growing to 4 still
            // ends after 3, and shrinking to 2 ends after 2.
            for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
            {
                var c = components[i];
                if (!c.IsActiveAndEnabled || !Reachable(c.GetType(), method)) continue;
                reached = true;
                MessageRunner.Call(c, method, message);
            }
        }
        if (!reached) Log.Warning($"Java message {method} for {objectName} names no answer method; dropped.");
    }

    void Collect(Node node, string name)
    {
        // An inactive node ends the search of its whole branch.
        if (!node.ActiveInHierarchy) return;
        if (node.Name == name) receivers.Add(node);
        foreach (var child in node.Children) Collect(child, name);
    }

    static bool Reachable(Type type, string method) => reachable.GetOrAdd((type, method), static key =>
    {
        var methods = key.Item1.GetMethods(BindingFlags.Instance | BindingFlags.Public);
        var marked = methods.Any(m => m.IsDefined(typeof(JavaAnswerAttribute)));
        // GlobalManager marks nothing, so OnApplicationWillEnterForeground, with no parameters, is
        // reachable, while OnAdsRemoveHandler is not, as it takes an AdType. Methods declared by
        // Component or object are ruled out.
        return methods.Any(m => m.Name == key.Item2 && (!marked || m.IsDefined(typeof(JavaAnswerAttribute)))
            && m.DeclaringType != typeof(Component) && m.DeclaringType != typeof(object)
            && m.GetParameters() switch
            {
                [] => true,
                [var p] => p.ParameterType == typeof(string),
                _ => false,
            });
    });
}
