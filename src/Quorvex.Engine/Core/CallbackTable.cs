/*
 * Works out by reflection which callbacks a component type overrides, and caches the answer per
 * type so that the lookup is not repeated for each instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvex.Engine.Core;

internal static class CallbackTable
{
    static readonly ConcurrentDictionary<Type, CallbackKinds> cache = new();

    public static CallbackKinds Of(Type type) => cache.GetOrAdd(type, Find);

    static CallbackKinds Find(Type type)
    {
        var kinds = CallbackKinds.None;
        if (Overrides(type, nameof(Component.OnUpdate))) kinds |= CallbackKinds.Update;
        if (Overrides(type, nameof(Component.OnLateUpdate))) kinds |= CallbackKinds.LateUpdate;
        if (Overrides(type, nameof(Component.OnFixedStep))) kinds |= CallbackKinds.FixedStep;
        if (Overrides(type, nameof(Component.OnFocusChanged))) kinds |= CallbackKinds.Focus;
        return kinds;
    }

    /// <summary>
    /// GetMethod returns the most derived override, so one inherited from a class between the type
    /// and Component counts as well.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType
            != typeof(Component);
}
