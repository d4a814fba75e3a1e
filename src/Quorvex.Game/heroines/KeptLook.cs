using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Quorvex.Game.Framework.Progress;

namespace Quorvex.Game.Heroines;

/// <summary>The progress reset takes the heroines back to their default outfits and a bare face.</summary>
internal static class KeptLook
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game's own assembly; the reset must be heard before any scene runs.")]
    internal static void Listen() => UnlockManager.KeptLookReset += Clear;

    internal static void Clear()
    {
        PemmaMananger.ClearKeptOutfit();
        PemmaMananger.ClearKeptMakeUp();
        TavineMananger.ClearKeptOutfit();
    }
}
