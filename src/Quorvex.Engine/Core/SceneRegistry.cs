namespace Quorvex.Engine.Core;

/// <summary>The scenes a game can load, by name, each with its build index and the code that builds it.</summary>
public sealed class SceneRegistry
{
    readonly List<(string Name, Action<Scene> Build)> scenes = [];

    /// <summary>Adds a scene; its build index is its place in the order of registration.</summary>
    public SceneRegistry Add(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"Scene {name} is registered twice.");
        scenes.Add((name, build));
        return this;
    }

    public int Count => scenes.Count;
    public string NameAt(int index) => scenes[index].Name;

    public int IndexOf(string name)
    {
        for (var i = 0; i < scenes.Count; i++)
            if (scenes[i].Name == name) return i;
        return -1;
    }

    internal Action<Scene> BuilderAt(int index) => scenes[index].Build;
}
