using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Utilities;

/// <summary>An interface picture and the name of the file it shows, below the project root.</summary>
public sealed class ImageInfo
{
    public Image? m_Image;
    public string m_ImageName = "";

    public string ImageName
    {
        get => ProjectCode.S_ProjectCode + "/" + m_ImageName;
        set => m_ImageName = value;
    }
}
