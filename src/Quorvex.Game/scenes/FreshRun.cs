using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Quorvex.Engine.Core;
using Quorvex.Game.Scenes.Map;

namespace Quorvex.Game.Scenes;

/// <summary>A new world (a restarted game, the next test) counts its map arrivals from nothing.</summary>
static class FreshRun
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The map's arrival count must start afresh from the first world on, whoever makes it.")]
    internal static void Hook() => World.Created += static _ => MapUIController.Count = 0;
}
