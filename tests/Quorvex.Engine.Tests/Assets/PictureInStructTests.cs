/*
 * Checks that the sweep of LoadedTextures looks inside struct fields. A Stand component holds one
 * struct without a picture, one with a picture and one with a picture a level deeper; a third
 * tracked texture is held by nothing. After one frame the sweep must free that last one and leave
 * the others alive.
 */
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Tests.Assets;

/// <summary>The sweep skips structs of plain numbers, but a struct that carries a picture, even nested, still keeps it.</summary>
public sealed class PictureInStructTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Carries no texture, so it is the kind of struct the sweep may pass over.
    /// </summary>
    struct Spot
    {
        public float X, Y;
        public Color Tint;
    }

    struct Slot
    {
        public Spot At;
        public Texture? Picture;
    }

    /// <summary>
    /// Has no texture field of its own; the picture is reached through Front, so judging a struct
    /// by its direct fields would miss it.
    /// </summary>
    struct Shelf
    {
        public int Count;
        public Slot Front;
    }

    sealed class Stand : Component
    {
        public Spot Plain;
        public Slot Direct;
        public Shelf Nested;
    }

    [Fact]
    public void Pictures_in_struct_fields_are_reached_and_only_the_unheld_one_goes()
    {
        var loaded = LoadedTextures.Of(test.World);
        Texture Tracked()
        {
            var t = Texture.Blank(2, 2);
            loaded.Track(t);
            return t;
        }
        var direct = Tracked();
        var nested = Tracked();
        var loose = Tracked();
        var stand = test.World.Scenes.Active.Add(new Node("Stand")).Add<Stand>();
        stand.Plain = new Spot { X = 1, Y = 2, Tint = Color.White };
        stand.Direct = new Slot { At = stand.Plain, Picture = direct };
        stand.Nested = new Shelf { Count = 1, Front = new Slot { Picture = nested } };
        test.Frames(1);

        // A count of 2 or 3 would mean that a struct field was skipped.
        Assert.Equal(1, loaded.UnloadUnused());
        Assert.True(direct.IsAlive);
        Assert.True(nested.IsAlive);
        Assert.False(loose.IsAlive);
    }
}
