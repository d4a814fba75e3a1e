
namespace Quorvex.Engine.Audio;

/// <summary>What happened to a voice, and when.</summary>
public readonly record struct RecordedEvent(RecordedEventKind Kind, RecordedVoice Voice, float Volume, double Time, long Frame);
