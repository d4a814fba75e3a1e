namespace Quorvex.Engine.Physics;

/// <summary>A collider that knows its place in its registry, so leaving it is one swap.</summary>
internal interface IRegistered
{
    int RegistryIndex { get; set; }
}
