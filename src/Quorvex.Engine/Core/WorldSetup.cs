namespace Quorvex.Engine.Core;

/// <summary>What a host hands a new world: the seed, the scenes and templates it can build, and the screen.</summary>
public sealed class WorldSetup
{
    public int Seed { get; init; }
    public SceneRegistry Scenes { get; init; } = new();
    public TemplateLibrary Templates { get; init; } = new();
}
