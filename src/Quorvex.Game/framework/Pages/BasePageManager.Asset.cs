using System.Numerics;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Framework.Pages;

public abstract partial class BasePageManager
{
    public enum AssetPath { StreamingAssets = 0, Resources = 1 }

    public enum AssetType { Sprite = 0, Texture2D = 1, Sprites = 2 }

    /// <summary>One picture a page, view or popup loads before it shows: where it is, what it becomes and whether it stays for the run.</summary>
    public sealed class Asset
    {
        /// <summary>Below the project root, with its extension for streaming files.</summary>
        public string path = "";
        public AssetPath folder = AssetPath.StreamingAssets;
        public AssetType type = AssetType.Sprite;
        public SpriteMeshKind meshType = SpriteMeshKind.FullRect;
        public Vector2 pivot = new(0.5f, 0.5f);
        /// <summary>Nothing reads it: streaming pictures are always loaded read-only.</summary>
        public bool readable;
        /// <summary>The picture goes to the cached tables and stays for the whole run (pages only).</summary>
        public bool cache;
        public WrapMode warpMode = WrapMode.Clamp;

        public Asset()
        {
        }

        public Asset(string path, AssetType type = AssetType.Sprite, AssetPath folder = AssetPath.StreamingAssets, bool cache = false)
        {
            this.path = path;
            this.type = type;
            this.folder = folder;
            this.cache = cache;
        }

        /// <summary>The full path, the key of the picture tables.</summary>
        public string Path => ProjectCode.S_ProjectCode + "/" + path;
    }
}
