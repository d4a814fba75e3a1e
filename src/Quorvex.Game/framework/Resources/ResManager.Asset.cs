using System.Numerics;
using Quorvex.Engine.Audio;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    /// <summary>A record of the cached loader: what to load from where, and what was made of it.</summary>
    public sealed class Asset
    {
        public string url = "";
        public AssetType type;
        public AssetPath path = AssetPath.StreamingAssets;
        public Dictionary<string, Sprite>? sprites;
        Sprite? _sprite;
        public Texture? texture;
        public AudioClip? audioClip;
        public string? text;
        public byte[]? bytes;
        public SpriteMeshKind meshType = SpriteMeshKind.FullRect;
        public bool textureReadonly = true;
        public WrapMode warpMode = WrapMode.Clamp;
        public bool useSearchPath = true;
        public bool cached;

        public Asset()
        {
        }

        public Asset(string url, AssetType type, AssetPath path = AssetPath.StreamingAssets, bool cached = false)
        {
            this.url = url;
            this.type = type;
            this.path = path;
            this.cached = cached;
        }

        /// <summary>The record's sprite; read while empty, it is made from the texture, centred.</summary>
        public Sprite? sprite
        {
            get => _sprite ??= texture is null ? null : WholeSprite(texture, new Vector2(0.5f, 0.5f), meshType);
            set => _sprite = value;
        }

        public string pathName => GetPathName(path);

        /// <summary>A sprite of the whole texture with that pivot, or null without a texture.</summary>
        public Sprite? CreateSprite(Vector2 pivot) => texture is null ? null : WholeSprite(texture, pivot, SpriteMeshKind.FullRect);

        public void Dispose() => Instance.DisposeAsset(this);

        internal string Key => KeyOf(url, path);

        /// <summary>Forgets what was made, after it has been freed.</summary>
        internal void Clear()
        {
            _sprite = null;
            texture = null;
            audioClip = null;
            sprites = null;
            text = null;
            bytes = null;
        }

        public override string ToString() => pathName + "->" + url;
    }
}
