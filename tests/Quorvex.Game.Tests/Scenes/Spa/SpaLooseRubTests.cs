using System.Numerics;

namespace Quorvex.Game.Tests.Scenes.Spa;

/// <summary>The cleanser as a small child uses it: rubbed round and round over the middle of the face.</summary>
public sealed class SpaLooseRubTests
{
    [Theory]
    [InlineData("p")]
    [InlineData("t")]
    public void Rubbing_the_middle_of_a_face_for_a_few_seconds_lays_all_its_foam_the_chin_included(string who)
    {
        using var spa = new SpaVisit();
        var spots = spa.Foam(who);
        var points = spots.Select(spa.At).ToArray();
        // The middle of the face, and a rub that stays on it, never down at the chin: the nozzle rides above the finger.
        var middle = points.Aggregate(Vector2.Zero, (a, p) => a + p) / points.Length;
        var lowest = points.Min(p => p.Y);
        var input = spa.Session.World.Input;
        spa.Session.Pointer.Drag(spa.At(spa.Find("Cleanser")), middle, 0.4f, release: false);
        for (var i = 0; i < 4 * 60; i++)
        {
            var t = i / 60f;
            var at = middle + new Vector2(MathF.Sin(t * 9f) * 60f, MathF.Sin(t * 2.3f) * 50f);
            Assert.True(at.Y > lowest + 20f);
            input.Move(at);
            spa.Session.Frames(1);
        }
        spa.LetGo();
        Assert.All(spots, s => Assert.True(s.Get<Engine.Drawing.SpriteRenderer>()!.Enabled, $"{s.Name} was not laid"));
    }
}
