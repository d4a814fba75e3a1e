using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Framework.Pages;

/// <summary>Puts one of the page's textures on a shared material, and gives the material its own back when the page goes.</summary>
public sealed class CustomMaterialInfo
{
    public string m_TextureName = "";
    public Material? m_Mat;
    public Texture? m_CatchedTex;
    public bool m_IsTexCatched;

    public string TextureName => ProjectCode.S_ProjectCode + "/" + m_TextureName;

    public void SetCatchedTex()
    {
        if (m_Mat is null) return;
        m_CatchedTex = m_Mat.MainTexture;
        m_IsTexCatched = true;
    }

    public void SetTexture(Texture? texture)
    {
        if (m_IsTexCatched && texture is not null && m_Mat is not null) m_Mat.MainTexture = texture;
    }

    public void ResetTex()
    {
        if (m_IsTexCatched && m_Mat is not null) m_Mat.MainTexture = m_CatchedTex;
    }
}
