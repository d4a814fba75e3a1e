using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Quorvex.Engine.Core;
using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Tools;

/// <summary>A new world (a restarted game, the next test) starts with no tool in the hand.</summary>
static class FreshRun
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The tool in the hand must be dropped from the first world on, whoever makes it.")]
    internal static void Hook() => World.Created += static _ => BaseTool.currentTool = null;
}
