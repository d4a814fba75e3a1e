namespace Quorvex.Game.Framework.Launch;

/// <summary>The pop-up event's name and the make-up pictures' path prefixes.</summary>
public sealed class GameManager
{
    public const string EVENT_POPUP = "event_popup";
    public const string LIP1 = "Quorvex/Level3_MakeUp/Lip/lip1_";
    public const string LIP2 = "Quorvex/Level3_MakeUp/Lip/lip2_";
    public const string LIP3 = "Quorvex/Level3_MakeUp/Lip/lip3_";
    public const string EYESHADOW1 = "Quorvex/Level3_MakeUp/eye/shadow1_";
    public const string EYESHADOW2 = "Quorvex/Level3_MakeUp/eye/shadow2_";
    public const string EYELASH = "Quorvex/Level3_MakeUp/eye/eyelash_";
    public const string EYELINER = "Quorvex/Level3_MakeUp/eye/eyeliner_";

    static GameManager? single;

    GameManager()
    {
    }

    public static GameManager Instance => single ??= new GameManager();

    /// <summary>The picture of a numbered look: <c>GetStreamPath(LIP1, 3)</c> is ".../lip1_3.png".</summary>
    public static string GetStreamPath(string path, int index) => path + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".png";
}
