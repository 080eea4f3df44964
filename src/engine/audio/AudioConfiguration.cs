namespace Keep.Engine;

/// <summary>The shape of the mixer's stereo output, and how many voices may sound at once.</summary>
public sealed record AudioConfiguration(int SampleRate = 44100, int MaxVoices = 32);
