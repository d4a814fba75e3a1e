using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>An icon already loaded from a file, kept by its path.</summary>
public sealed record IconSprite(string path, Sprite sprite);
