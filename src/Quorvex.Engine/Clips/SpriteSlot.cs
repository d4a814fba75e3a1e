using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Clips;

/// <summary>
/// A part that can show one of several named pictures (its displays): open or shut eyes, wet or dry hair.
/// It sets the picture of the sprite holder on its own node; a clip's slot curve switches it by name.
/// </summary>
public sealed class SpriteSlot : Component
{
    List<(string Name, Sprite? Sprite)> displays = [];

    /// <summary>The display shown, or -1 for none.</summary>
    public int DisplayIndex { get; private set; } = -1;
    public string? DisplayName => DisplayIndex >= 0 ? displays[DisplayIndex].Name : null;
    public int Count => displays.Count;

    public SpriteSlot Add(string name, Sprite? sprite)
    {
        displays.Add((name, sprite));
        return this;
    }

    /// <summary>Gives display <paramref name="index"/> a new picture (a late load), showing it at once if it is the one shown.</summary>
    public void Set(int index, Sprite? sprite)
    {
        displays[index] = (displays[index].Name, sprite);
        if (index == DisplayIndex) Show(index);
    }

    /// <summary>Shows display <paramref name="index"/>; any index out of range shows nothing.</summary>
    public void Show(int index)
    {
        DisplayIndex = index >= 0 && index < displays.Count ? index : -1;
        if (Node?.Get<ISpriteHolder>() is { } holder) holder.Sprite = DisplayIndex >= 0 ? displays[DisplayIndex].Sprite : null;
    }

    /// <summary>Shows the display of that name; answers false, and changes nothing, when there is none.</summary>
    public bool Show(string name)
    {
        for (var i = 0; i < displays.Count; i++)
            if (displays[i].Name == name)
            {
                Show(i);
                return true;
            }
        return false;
    }

    // A slot set up before its picture holder was added shows its display once the node wakes.
    protected internal override void OnCreate()
    {
        if (DisplayIndex >= 0) Show(DisplayIndex);
    }

    protected override void OnCloned() => displays = [.. displays];
}
