namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    /// <summary>What a record makes of its file.</summary>
    public enum AssetType { Sprite = 0, Texture2D = 1, Sprites = 2, AudioClip = 3, Text = 4, Bytes = 5 }
}
