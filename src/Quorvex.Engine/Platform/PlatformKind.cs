/*
 * Separates desktop from phone; PlatformInfo.Kind holds one and defaults to Desktop.
 */
namespace Quorvex.Engine.Platform;

public enum PlatformKind { Desktop, Phone }
