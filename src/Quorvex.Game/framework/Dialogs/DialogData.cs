namespace Quorvex.Game.Framework.Dialogs;

/// <summary>One line of a dialog file: who says what, on which side, for how long, with which voice and head.</summary>
public sealed class DialogData
{
    /// <summary>Built-in voice clip, without extension; empty for none.</summary>
    public string m_SoundFilePath = "";
    public float m_Duration;
    /// <summary>Head picture below the streaming-assets folder; empty for none.</summary>
    public string m_HeadIcon = "";
    public string m_Name = "";
    public string m_Content = "";
    public DialogManager.DISPLAY_TYPE m_DiaplayType;
    public int m_ContentFontSize;
    public int m_NameFontSize;
    public bool m_ContentShadow;
    public bool m_NameShadow;
    public bool m_ContentOutline;
    public bool m_NameOutline;

    public override string ToString() => $"{m_Name}: {m_Content}";
}
