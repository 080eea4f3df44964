namespace Keep.Content;

/// <summary>Plays one note. The sound may ring on beyond the seconds for which the note is held.</summary>
public delegate Signal Instrument(float hertz, float seconds);
