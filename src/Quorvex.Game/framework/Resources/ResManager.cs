using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;

using Quorvex.Game.Framework.Utilities;

namespace Quorvex.Game.Framework.Resources;

/// <summary>
/// Turns asset paths into pictures, texts and bytes. The two uncached loaders hand out what they load; the cached
/// loader keeps its records in three tables and releases the uncached ones when a scene goes. A file of the same
/// path in the player's data folder wins over the shipped one, and any file may be stored as "name.txt", a
/// picture so stored having its bytes reversed.
/// </summary>
public sealed partial class ResManager : Component
{
    static ResManager? m_instance;

    /// <summary>The service of the running world; one left by a world that has ended does not count.</summary>
    static ResManager? Live => m_instance is { IsAlive: true } s && s.Node.World == World.Current ? s : null;

    public string searchPath = "";
    public bool disposeAssetsOnSceneLoad = true;
    public bool priorityLoadEncrypted;
    public int maxLoadingCount = 5;
    public bool debug = true;

    readonly Dictionary<string, Asset> m_LoadedKV = [];
    readonly Dictionary<string, Asset> m_LoadFailedKV = [];
    readonly Dictionary<string, Asset> m_LoadingAssets = [];
    int m_CurrentCount;

    /// <summary>Fetches still out, so that a scene change can drop them with the routines that wait on them.</summary>
    readonly List<IFileRequest> requests = [];

    /// <summary>The service, made on first use.</summary>
    public static ResManager Instance => SingleInstance.Get(m_instance, "[ResManager]");

    public static bool IsInited() => Live is not null;

    public static string streamingAssetPath => PathUtil.streamingAssetPath;
    public static string persistentDataPath => PathUtil.persistentDataPath;
    public static string temporaryCachePath => PathUtil.temporaryCachePath;

    /// <summary>How many loads of the cached loader are under way.</summary>
    public int CurrentCount => m_CurrentCount;

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this, ref m_instance)) return;
        Node.Name = "[ResManager]";
        // The old scene's loads go as the old scene goes; loads asked for while the new one is built stay.
        World.Scenes.SceneUnloading += OnSceneUnloading;
        maxLoadingCount = Math.Clamp(maxLoadingCount, 1, 20);
        if (debug) Log.Info("ResManager>>>>> persistentDataPath :" + PathUtil.DataFolder(World));
    }

    protected override void OnDestroy()
    {
        if (m_instance != this) return;
        World.Scenes.SceneUnloading -= OnSceneUnloading;
        m_instance = null;
    }

    void OnSceneUnloading(Scene scene)
    {
        if (disposeAssetsOnSceneLoad) DisposeAll(false);
    }

    public static string GetPathName(AssetPath path) => path switch
    {
        AssetPath.StreamingAssets => "StreamingAssets",
        AssetPath.Resources => "Resources",
        AssetPath.PersistentData => "PersistentData",
        _ => "TemporaryCache",
    };

    static string KeyOf(string url, AssetPath path) => GetPathName(path) + url;

    FileFetcher Fetcher => FileFetcher.Of(World);

    T Track<T>(T request) where T : IFileRequest
    {
        requests.RemoveAll(static r => r.IsDone || r.IsCancelled);
        requests.Add(request);
        return request;
    }
}
