using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Popups;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>The haircut window: four strands for the scissors, its close and OK buttons.</summary>
public sealed class HairWindow : BasePopUp
{
    public Node? close, ok;
}
