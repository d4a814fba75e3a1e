using Quorvex.Game.Sdk.Internal;
using A = Quorvex.Game.Sdk.Internal.QelInternalAdapter;

namespace Quorvex.Game.Sdk.Services;

/// <summary>Sharing and saving a picture to the album; off a phone nothing is shared or saved.</summary>
public sealed class ShareControllerScript
{
    public string _gameObjectName = "";

    static bool Phone => SdkPlatform.IsPhone;

    public void SetGameObjectNameForShare(string name)
    {
        _gameObjectName = name;
        if (Phone) A.getInstance().Call(A._methodSetGameObjectName, name);
    }

    public void ShareToAll(string message, string imagePath) => Send("", message, imagePath);
    public void ShareToFacebook(string message, string imagePath) => Send("", message, imagePath);
    public void ShareToTwitter(string message, string imagePath) => Send("", message, imagePath);
    public void ShareToEmail(string subject, string message, string imagePath) => Send(subject, message, imagePath);

    /// <summary>Saves into a folder of the album and answers the saved path, or null.</summary>
    public string? SaveImage(string path, byte[] imageBytes, int length)
    {
        if (!Phone) return null;
        var saved = A.getInstance().saveImageToAlbum(path, imageBytes);
        InternalSDKManagerScript.TellSaved(_gameObjectName, saved);
        return saved;
    }

    static void Send(string subject, string message, string imagePath)
    {
        if (Phone) A.getInstance().Call(A._methodSendEmailAndFilePic, subject, message, imagePath);
    }
}
