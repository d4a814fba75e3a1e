using Quorvex.Engine.Assets;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Heroines;

public sealed partial class PemmaMananger
{
    /// <summary>Displays on the hair slot: every index up to the last look, so each look keeps its number.</summary>
    public const int HairDisplays = (int)HairStyle.Dried + 1;

    /// <summary>
    /// Her hair slot (on the front hair). The salon's looks are added the first time it is asked for, so other
    /// scenes load none of their pictures; the back hair follows whatever the slot shows.
    /// </summary>
    public SpriteSlot HairSlot
    {
        get
        {
            var front = Node.Find("Body/Torso/Neck/Head/HairFront")!.Get<SpriteSlot>()!;
            if (front.Count < HairDisplays) AddHairLooks(front);
            return front;
        }
    }

    /// <summary>
    /// Puts on a look at once, as the salon left it or as a scene wants it. The finished style has its own band and
    /// bow, so her beret comes off for it.
    /// </summary>
    public void ShowHair(HairStyle style)
    {
        HairSlot.Show((int)style);
        if (style == HairStyle.Styled) hat.SetActive(false);
    }

    void AddHairLooks(SpriteSlot front)
    {
        var art = Builtin.Of(World);
        var backNode = Node.Find("Body/HairBack/Back")!;
        var back = backNode.GetOrAdd<SpriteSlot>();
        var everydayFront = front.Node.Get<SpriteRenderer>()?.Sprite ?? art.Sprite("Quorvex/Cast/Pemma/Hair/front");
        if (front.Count == 0) front.Add("everyday", everydayFront);
        var everydayBack = backNode.Get<SpriteRenderer>()?.Sprite;
        back.Add("everyday", everydayBack);
        for (var i = 1; i < HairDisplays; i++)
        {
            var look = Enum.IsDefined((HairStyle)i) ? ((HairStyle)i).ToString().ToLowerInvariant() : null;
            front.Add(look ?? "everyday", look is null ? everydayFront : art.Sprite($"Quorvex/Cast/Pemma/Hair/{look}_front"));
            back.Add(look ?? "everyday", look is null ? everydayBack : art.Sprite($"Quorvex/Cast/Pemma/Hair/{look}_back"));
        }
        backNode.GetOrAdd<HairBackFollow>().front = front;
    }
}
