using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Utilities;

/// <summary>Whether the finger is on the interface, so that scene touches leave buttons alone.</summary>
public static class InputUtil
{
    /// <summary>Set while the loading screen is up: every test then answers yes.</summary>
    public static bool isOnUI;

    static readonly List<RaycastHit> hits = [];

    public static bool CheckMouseOnUI() => isOnUI || IsPointerOverGameObject();

    /// <summary>The one finger's test: over any interface graphic that takes the pointer.</summary>
    public static bool IsPointerOverGameObject() =>
        World.Current is { } world && world.System<PointerEvents>().IsPointerOverInterface();

    /// <summary>The same test against one canvas's own graphics at a screen position.</summary>
    public static bool IsPointerOverGameObject(Canvas canvas, Vector2 screenPosition)
    {
        if (isOnUI) return true;
        if (World.Current is not { } world) return false;
        hits.Clear();
        world.System<PointerEvents>().Raycast(screenPosition, hits);
        foreach (var hit in hits)
            if (hit.Canvas.RootCanvas == canvas.RootCanvas) return true;
        return false;
    }
}
