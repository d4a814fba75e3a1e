using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Framework.Utilities;

/// <summary>A scene sprite and the name of the file it shows, below the project root.</summary>
public sealed class SpriteRendererInfo
{
    public string m_ImageName = "";
    public SpriteRenderer? m_SpriteRenderer;

    public string ImageName
    {
        get => ProjectCode.S_ProjectCode + "/" + m_ImageName;
        set => m_ImageName = value;
    }
}
