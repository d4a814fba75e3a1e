/*
 * Forwards the object name and the permission requests of RuntimePermissionScript to a Java
 * helper, through one shared instance. The method names are looked up as text, so they must match
 * the Java side exactly.
 */
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.Services;

/// <summary>Calls the Java permission helper by the names it answers to.</summary>
public sealed class QelPermissionAdapter
{
    public static readonly string _methodRequestRuntimePermission = "requestRuntimePermissionsForVorn3D";
    public static readonly string _methodSetGameObjectName = "setGameObjectName";

    static QelPermissionAdapter? _instance;

    QelPermissionAdapter() { }

    public static QelPermissionAdapter getInstance() => _instance ??= new QelPermissionAdapter();

    /// <summary>
    /// Fetched anew for each call, so a missing helper throws then and is not remembered.
    /// </summary>
    static JavaObject Helper => AndroidHelper.getPermissionManagerAndroidObject()
        ?? throw new JavaException("java.lang.NullPointerException", "the permission helper has no instance");

    public void setGameObjectName(string name) => Helper.Call(_methodSetGameObjectName, name);

    public void requestRuntimePermissions(int requestCode, long permission) =>
        Helper.Call(_methodRequestRuntimePermission, requestCode, permission);
}
