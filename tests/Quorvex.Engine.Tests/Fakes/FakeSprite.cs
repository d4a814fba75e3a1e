using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Tests.Fakes;

/// <summary>A stand-in sprite renderer: a colour and a picture, nothing drawn.</summary>
public sealed class FakeSprite : Component, IColored, ISpriteHolder
{
    public Color Color { get; set; } = Color.White;
    public Sprite? Sprite { get; set; }
}
