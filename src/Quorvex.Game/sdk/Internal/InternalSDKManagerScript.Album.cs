using Quorvex.Engine.Core;
using A = Quorvex.Game.Sdk.Internal.QelInternalAdapter;

namespace Quorvex.Game.Sdk.Internal;

public sealed partial class InternalSDKManagerScript
{
    /// <summary>Saves a picture to the album and tells the answer object how it went, as the SDK would.</summary>
    public void saveToAlbum(byte[] imageBytes, int dataLength, string dir)
    {
        if (!Phone) return;
        var path = Adapter.saveImageToAlbum(dir, imageBytes);
        TellSaved(_gameObjectName, path);
    }

    /// <summary>Sends the save result to the named object, when it exists.</summary>
    internal static void TellSaved(string objectName, string? path)
    {
        if (string.IsNullOrEmpty(objectName)) return;
        var node = World.Current?.Find(objectName);
        if (node is null) return;
        if (string.IsNullOrEmpty(path)) MessageRunner.Send(node, "OnSaveImageFailed", "saved failed");
        else MessageRunner.Send(node, "OnSaveImageSuccessed", "saved successfully");
    }

    public void pickImageFromAlbum() => Do(A._methodSelectImageFromAlbum);
    public void startToCheckMicrophone() => Do(A._methodStartToCheckMicrophone);
    public void stopCheckingMicrophone() => Do(A._methodStopCheckingMicrophone);
}
