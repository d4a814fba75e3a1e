
namespace Quorvex.Engine.Core;

/// <summary>Which callbacks a component type overrides, so the world calls only those.</summary>
[Flags]
internal enum CallbackKinds
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedStep = 4,
    Focus = 8,
}
