namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    /// <summary>Where a record's file is looked for.</summary>
    public enum AssetPath { StreamingAssets = 0, Resources = 1, PersistentData = 2, TemporaryCache = 3 }
}
