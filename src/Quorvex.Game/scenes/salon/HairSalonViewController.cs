using Quorvex.Engine.Clips;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>What the salon's tools do to Pemma's hair.</summary>
public sealed class HairSalonViewController : LevelViewController
{
    /// <summary>The hair's slot: each stage of the hair is one of its displays.</summary>
    public SpriteSlot? hair_slot;

    /// <summary>The comb, woken once the hair is rinsed.</summary>
    public UGUIDrag? tool2;

    /// <summary>Shows or hides the water running through the hair.</summary>
    public void ShowHairWater(bool on)
    {
    }
}
