using Quorvex.Engine.Audio;
using Quorvex.Engine.Platform;
using Quorvex.Engine.Storage;

namespace Quorvex.Game;

/// <summary>Everything a host needs to start the game: the platform, the sound output and where preferences live.</summary>
public sealed record GameHost(PlatformInfo Platform, IAudioOutput Audio, IPreferenceStore Preferences, int Seed);
