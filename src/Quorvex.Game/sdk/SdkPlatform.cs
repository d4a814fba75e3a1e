using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;

namespace Quorvex.Game.Sdk;

/// <summary>Whether the publisher's SDK is there: only on a phone. Everywhere else the facades answer their defaults.</summary>
public static class SdkPlatform
{
    public static bool IsPhone => World.Current?.Service<PlatformInfo>()?.Kind == PlatformKind.Phone;
}
