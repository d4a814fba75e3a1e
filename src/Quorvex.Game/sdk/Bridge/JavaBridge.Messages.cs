using System.Collections.Concurrent;
using System.Reflection;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Sdk.Bridge;

public sealed partial class JavaBridge
{
    static readonly ConcurrentDictionary<(Type, string), bool> answers = new();

    /// <summary>
    /// A message from the Java side to a public answer method of the named scene object. It arrives between
    /// frames, at the start of the next one, and is delivered to the first active object of that name.
    /// </summary>
    public void SendMessage(string objectName, string method, string message) =>
        world.Post(() => Deliver(objectName, method, message));

    void Deliver(string objectName, string method, string message)
    {
        var node = world.Find(objectName);
        if (node is null)
        {
            Log.Info($"Java message {method} for {objectName}: no such object.");
            return;
        }
        var reached = false;
        var components = node.Components;
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled || !IsAnswer(c.GetType(), method)) continue;
            reached = true;
            MessageRunner.Call(c, method, message);
        }
        if (!reached) Log.Warning($"Java message {method} for {objectName} names no answer method; dropped.");
    }

    static bool IsAnswer(Type type, string method) => answers.GetOrAdd((type, method), static key =>
        key.Item1.GetMethods(BindingFlags.Instance | BindingFlags.Public).Any(m =>
            m.Name == key.Item2 && m.IsDefined(typeof(JavaAnswerAttribute)) && m.GetParameters() switch
            {
                [] => true,
                [var p] => p.ParameterType == typeof(string),
                _ => false,
            }));
}
