using System.Numerics;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tests.Scenes.Spa;

/// <summary>A child aims the bottle she sees, not her finger: a loose round rub of the bottle over a face foams all of it.</summary>
public sealed class SpaCleanserReachTests
{
    [Theory]
    [InlineData("p", 0f)]
    [InlineData("t", 0f)]
    [InlineData("p", 25f)]
    [InlineData("t", 25f)]
    public void Rubbing_the_bottle_round_the_face_lays_every_piece_of_foam_the_chin_included(string who, float high)
    {
        using var spa = new SpaVisit();
        var face = spa.At(spa.Find(who + "_face")) + new Vector2(0, high);
        var cleanser = spa.Find("Cleanser");
        var input = spa.Session.World.Input;
        spa.Session.Pointer.Drag(spa.At(cleanser), face, 0.4f, release: false);
        // Where the bottle rides relative to the finger: the rub below steers the bottle, as the eye does.
        var lift = spa.At(cleanser) - face;
        for (var i = 0; i < 5 * 60; i++)
        {
            var t = i / 60f;
            input.Move(face - lift + new Vector2(MathF.Sin(t * 6f) * 55f, MathF.Cos(t * 6f) * 45f));
            spa.Session.Frames(1);
        }
        spa.LetGo();
        var missed = spa.Foam(who).Where(s => !s.Get<SpriteRenderer>()!.Enabled).Select(s => s.Name).ToArray();
        Assert.True(missed.Length == 0, $"not laid: {string.Join(", ", missed)} (bottle {lift} from the finger)");
    }
}
