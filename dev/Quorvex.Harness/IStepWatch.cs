using Quorvex.Engine.Core;

namespace Quorvex.Harness;

/// <summary>Sees every frame a session steps from the outside, as a benchmark does; it may step more frames itself after one.</summary>
public interface IStepWatch
{
    void Before(World world);
    void After(World world);
}
