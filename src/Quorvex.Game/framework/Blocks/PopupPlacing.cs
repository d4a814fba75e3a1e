using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>Puts a popup template under a canvas at scale 1 and the centre, so it covers the whole screen.</summary>
public static class PopupPlacing
{
    public static Node? Place(World world, string template, Node? parent)
    {
        var node = world.Templates.Build(template);
        if (node is null)
        {
            Log.Error($"No template named {template}.");
            return null;
        }
        node.LocalScale = Vector3.One;
        node.LocalPosition = Vector3.Zero;
        if (node.Get<RectTransform>() is { } rect) rect.AnchoredPosition = Vector2.Zero;
        return world.Place(node, parent);
    }
}
