using Quorvex.Engine.Core;

namespace Quorvex.Harness;

/// <summary>A screen a session's frames are drawn on: the draw runs inside the step, the present after it.</summary>
public interface IFramePresenter
{
    void Draw(World world);
    void Present(World world);
}
