using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Sdk.ADFix;

/// <summary>A new world (a restarted game, the next test) starts with no banner, no squeezed camera and no resume cover.</summary>
static class FreshRun
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The banner's layout state must be cleared from the first world on, whoever makes it.")]
    internal static void Hook() => World.Created += static _ =>
    {
        AdAutoAnchor.s_BannerIsShow = false;
        CameraBannerAdjust._Bottom = null;
        CameraBannerAdjust._instances.Clear();
        IOSResumeBlockLayer.m_instance = null;
    };
}
