using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;

namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    /// <summary>The folder prefixes of the running world, as urls are written in logs and failure answers.</summary>
    public static class PathUtil
    {
        /// <summary>The temporary cache sits inside the data folder, so it shares its rule against climbing out.</summary>
        public const string CacheFolderName = "Cache";

        public static string streamingAssetPath => Platform.StreamingFolder + "/";
        public static string persistentDataPath => FileAddress.FileScheme + Platform.DataFolder + "/";
        public static string temporaryCachePath => FileAddress.FileScheme + Platform.DataFolder + "/" + CacheFolderName + "/";

        internal static string DataFolder(World world) => world.Service<PlatformInfo>()?.DataFolder ?? "";

        static PlatformInfo Platform => World.Current?.Service<PlatformInfo>() ?? Fallback;
        static readonly PlatformInfo Fallback = new();
    }
}
