
/*
 * Labels the entries RecordingAudioOutput logs as a voice starts and changes.
 */
namespace Quorvex.Engine.Audio;

public enum RecordedEventKind { Start, Volume, Pause, Resume, Stop }
