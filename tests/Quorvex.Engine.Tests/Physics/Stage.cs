/*
 * Builds scene nodes for tests: Put makes a node carrying one component, and Group makes a bare
 * node to pass to Put as a parent. Both change only x and y of the scale and leave z at 1.
 */
using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tests.Physics;

/// <summary>Puts nodes with components into a test world's scene.</summary>
static class Stage
{
    public static T Put<T>(World world, Vector3 position = default, float rotation = 0, Vector2? scale = null, Node? parent = null,
        Action<T>? setup = null, int layer = 0, string name = "Thing") where T : Component, new()
    {
        var s = scale ?? Vector2.One;
        var node = new Node(name)
        {
            LocalPosition = position,
            LocalRotationZ = rotation,
            LocalScale = new Vector3(s.X, s.Y, 1),
            Layer = layer,
        };
        var component = new T();
        // Setup runs before the component joins a node, so it is attached with its size, radius or
        // points already set.
        setup?.Invoke(component);
        node.Add(component);
        // A child enters the scene through its parent, so the parent must already be there, as a
        // node from Group is. The position, turn and scale then count from the parent.
        if (parent is not null) node.SetParent(parent);
        else world.Scenes.Active.Add(node);
        return component;
    }

    public static Node Group(World world, Vector3 position = default, float rotation = 0, Vector2? scale = null, string name = "Group")
    {
        var s = scale ?? Vector2.One;
        return world.Scenes.Active.Add(new Node(name)
        {
            LocalPosition = position,
            LocalRotationZ = rotation,
            LocalScale = new Vector3(s.X, s.Y, 1),
        });
    }
}
