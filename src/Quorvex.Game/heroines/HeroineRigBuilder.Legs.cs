using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Heroines;

public sealed partial class HeroineRigBuilder
{
    /// <summary>The pictures of the legs that belong to outfit pieces rather than to the body.</summary>
    sealed record Legs(List<SpriteRenderer> Shoes, List<SpriteRenderer> HemShadows);

    Legs BuildLegs(Node body)
    {
        var legs = new Legs([], []);
        foreach (var (side, sign) in new[] { ("left", -1f), ("right", 1f) })
        {
            var hipX = 26f * sign;
            var leg = Child(body, side == "left" ? "LegL" : "LegR", BodySpace.At(hipX, 420));
            if (pose == RigPose.Standing)
            {
                leg.Add<SpriteRenderer>().Sprite = Sprite("Body/thigh_" + side);
                legs.HemShadows.Add(Picture(leg, "HemShadow", "Outfit/hem_shadow_" + side, default));
                var shin = Picture(leg, "Shin", "Body/shin_" + side, BodySpace.Step(0, 0, 0, 178));
                legs.Shoes.Add(Picture(shin.Node, "Shoe", "Outfit/shoe_" + side, BodySpace.Step(0, 0, -3f * sign, 177)));
            }
            else
            {
                // Seen from the front the shins hang from the seat's edge, and the thigh's knee cap covers their top.
                var shin = Picture(leg, "Shin", "Body/shin_" + side, BodySpace.Step(0, 420, 0, 478));
                legs.Shoes.Add(Picture(shin.Node, "Shoe", "Outfit/shoe_" + side, BodySpace.Step(0, 0, -3f * sign, 177)));
                Picture(leg, "Thigh", "Body/thigh_seated_" + side, default);
            }
        }
        return legs;
    }
}
