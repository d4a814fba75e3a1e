namespace Quorvex.Game.Tools.Particles;

/// <summary>Where particles live once born: left behind in the world as their owner moves, or carried with it.</summary>
public enum SimulationSpace
{
    World = 0,
    Self = 1,
}
