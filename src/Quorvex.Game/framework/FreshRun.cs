using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Utilities;

namespace Quorvex.Game.Framework;

/// <summary>
/// The framework's state for one run lives in statics, as the pages, popups and tools expect; every new world
/// (a restarted game, the next test) starts it afresh, so no dead loading screen or block of the last run lingers.
/// </summary>
static class FreshRun
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game's run state must be reset from the first world on, whoever makes it.")]
    internal static void Hook() => World.Created += static _ =>
    {
        InputUtil.isOnUI = false;
        Loading.Loading.current = null;
        BlockLayer.blocks.Clear();
        GamePageManager.gamePageInstance = null;
    };
}
