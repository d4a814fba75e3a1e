using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Engine.Tests.Fakes;

/// <summary>A component that runs whatever the test hands it on its first frame, as game code would.</summary>
public sealed class Host : Component
{
    public Func<Host, IEnumerator<IWait?>>? OnFirstFrame { get; set; }

    protected internal override void OnStart()
    {
        if (OnFirstFrame is { } run) StartRoutine(run(this));
    }
}
