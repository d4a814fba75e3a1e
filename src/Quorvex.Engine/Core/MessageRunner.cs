using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvex.Engine.Core;

/// <summary>
/// Messages by method name: a node's components are asked to run a method of that name, and a missing
/// receiver is no error. Also delayed calls by name, counted in game time.
/// </summary>
public sealed class MessageRunner
{
    static readonly ConcurrentDictionary<(Type, string, Type?), MethodInfo?> methods = new();
    readonly World world;
    readonly List<PendingCall> pending = [];

    internal MessageRunner(World world) => this.world = world;

    /// <summary>Calls the method of that name, with no argument or with <paramref name="argument"/>, on every enabled component of the node.</summary>
    public static bool Send(Node node, string method, object? argument = null)
    {
        if (!node.IsAlive || !node.ActiveInHierarchy) return false;
        var any = false;
        var components = node.Components;
        // By index: a receiver may add components; those added now are not sent this message.
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (Call(c, method, argument)) any = true;
        }
        return any;
    }

    /// <summary>Sends to the node and then to each of its ancestors.</summary>
    public static void SendUpwards(Node node, string method, object? argument = null)
    {
        for (var n = node; n is not null; n = n.Parent) Send(n, method, argument);
    }

    /// <summary>Calls one component's method by name. Answers whether it had one.</summary>
    public static bool Call(Component c, string method, object? argument = null)
    {
        var info = Find(c.GetType(), method, argument?.GetType());
        if (info is null) return false;
        var parameters = info.GetParameters();
        object?[] args = parameters.Length == 0 ? [] : [argument];
        try
        {
            info.Invoke(c, args);
        }
        catch (TargetInvocationException e)
        {
            Log.Error($"Exception in {c}.{method}: {e.InnerException}");
        }
        return true;
    }

    /// <summary>
    /// The method of that name to call with an argument of that type: among overloads, the one whose parameter
    /// takes the argument (any, when there is none), else one with no parameter; a receiver with neither does not hear it.
    /// </summary>
    static MethodInfo? Find(Type type, string name, Type? argumentType) => methods.GetOrAdd((type, name, argumentType), static key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        MethodInfo? withoutParameter = null;
        for (var t = key.Item1; t is not null; t = t.BaseType)
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != key.Item2) continue;
                var parameters = m.GetParameters();
                if (parameters.Length == 0) withoutParameter ??= m;
                else if (parameters.Length == 1 && (key.Item3 is null || parameters[0].ParameterType.IsAssignableFrom(key.Item3)))
                    return m;
            }
        return withoutParameter;
    });

    internal void CallLater(Component c, string method, float delay) =>
        pending.Add(new PendingCall(c, method, world.Clock.Time + Math.Max(0, delay)));

    internal void CancelCallLater(Component c, string? method)
    {
        // By hand: every component destroyed asks, and a closure each time would make a sparkle's end allocate.
        for (var i = pending.Count - 1; i >= 0; i--)
            if (pending[i].Target == c && (method is null || pending[i].Method == method)) pending.RemoveAt(i);
    }

    internal bool IsPending(Component c, string method) =>
        pending.Exists(p => p.Target == c && p.Method == method);

    internal void Step()
    {
        if (pending.Count == 0) return;
        var now = world.Clock.Time;
        for (var i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            if (p.At > now + 1e-6) continue;
            pending.RemoveAt(i--);
            if (p.Target.IsActiveAndEnabled) Call(p.Target, p.Method);
        }
    }

    readonly record struct PendingCall(Component Target, string Method, double At);
}
