using Quorvex.Engine.Core;

namespace Quorvex.Engine.Physics;

public static class PhysicsWorldExtensions
{
    /// <summary>The world's flat hit tests: overlaps and ray casts against its 2D colliders.</summary>
    public static Physics2D Physics2D(this World world) => world.System<Physics2D>();

    /// <summary>The world's ray casts against mesh colliders, answering texture coordinates.</summary>
    public static Physics3D Physics3D(this World world) => world.System<Physics3D>();
}
