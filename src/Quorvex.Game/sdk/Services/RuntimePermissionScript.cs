namespace Quorvex.Game.Sdk.Services;

/// <summary>Runtime permissions; the answer comes back to the named object. Off a phone nothing is asked.</summary>
public sealed class RuntimePermissionScript
{
    static RuntimePermissionScript? instance;

    public string _gameObjectName = "";

    public static RuntimePermissionScript getInstance() => instance ??= new RuntimePermissionScript();

    public void setGameObjectName(string name)
    {
        _gameObjectName = name;
        if (SdkPlatform.IsPhone) QelPermissionAdapter.getInstance().setGameObjectName(name);
    }

    public void requestRuntimePermissions(int requestCode, long permission)
    {
        if (SdkPlatform.IsPhone) QelPermissionAdapter.getInstance().requestRuntimePermissions(requestCode, permission);
    }
}
