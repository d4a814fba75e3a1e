using Quorvex.Game.Framework.Progress;

namespace Quorvex.Game.Sdk.Rate;

/// <summary>What a rate button does: the mark that the player rated is kept even where no rating flow opens.</summary>
internal static class RateUs
{
    public static void Ask()
    {
        UnlockManager.instance.SaveRateused();
        PluginManager.Instance.internalSDk.rateUs();
    }
}
