using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Resources;

namespace Quorvex.Game.Framework.Dialogs;

/// <summary>
/// A scene's dialog player: reads a dialog file into lines and shows a line as a speech bubble with the speaker's
/// name plate, an optional head icon and an optional voice, one line by index or all lines in turn.
/// </summary>
public sealed partial class DialogManager : Component
{
    public enum DISPLAY_TYPE { LEFT = 0, RIGHT = 1 }

    public const int s_DefaultNameFontSize = 48;
    public const int s_DefaultContentFontSize = 28;

    static DialogManager? s_Instance;

    public RectTransform? m_ContentLeftBg, m_ContentRightBg;
    public RectTransform? m_LeftHeadIcon, m_RightHeadIcon;
    public RectTransform? m_LeftNameTxt, m_RightNameTxt;
    public RectTransform? m_LeftContentTxt, m_RightContentTxt;
    public RectTransform? m_BtnNext;

    /// <summary>Run once by the next button.</summary>
    public Action? OnNext;

    readonly List<DialogData> m_DialogDataList = [];
    /// <summary>Font files named by the dialog file; null for the interface's own typeface.</summary>
    string? m_ContentFont, m_NameFont;
    int m_DialogIndex = -1;
    bool m_Enable = true;
    DialogData? m_CurrentDialog;

    public static DialogManager? Instance => s_Instance is { IsAlive: true } live ? live : null;

    public static DialogManager? GetInstance() => Instance;

    public IReadOnlyList<DialogData> Lines => m_DialogDataList;
    public DialogData? CurrentDialog => m_CurrentDialog;
    public int DialogIndex => m_DialogIndex;

    protected override void OnCreate()
    {
        s_Instance = this;
        HideAll();
    }

    public bool GetActive() => m_Enable;

    public void SetActive(bool active) => m_Enable = active;

    /// <summary>Fonts come from the dialog file; a font set from outside is ignored.</summary>
    public void SetFont(string fontPath)
    {
    }

    /// <summary>Starts reading the file below the project root; the player shows nothing until it has been read.</summary>
    public void InitDialog(string dialogXmlFilePath)
    {
        m_Enable = false;
        LoadXmlFile(ProjectCode.S_ProjectCode + "/" + dialogXmlFilePath);
        m_DialogIndex = 0;
    }

    void LoadXmlFile(string path)
    {
        var asset = new ResManager.Asset(path, ResManager.AssetType.Text, ResManager.AssetPath.StreamingAssets, cached: false);
        ResManager.Instance.LoadAsset(asset, loaded =>
        {
            if (!IsAlive) return;
            try
            {
                ParseXml(SafeXml.Parse(loaded.text ?? ""));
                m_Enable = true;
            }
            catch (Exception e) when (DialogFile.IsFault(e))
            {
                Log.Error("Bad dialog file " + path + ": " + e.Message);
            }
        }, _ => Log.Error("Loading dialog error!!!"));
    }

    /// <summary>Appends the document's lines; a fault stops it with the lines read so far kept.</summary>
    void ParseXml(System.Xml.Linq.XDocument xml) => DialogFile.ParseXml(xml, m_DialogDataList, SetFonts);

    void SetFonts(DialogFile.Fonts fonts)
    {
        var builtin = Builtin.Of(World);
        m_ContentFont = fonts.Content is null ? null : builtin.FontPath(fonts.Content);
        m_NameFont = fonts.Name is null ? null : builtin.FontPath(fonts.Name);
    }
}
