namespace DIRida;

/// <summary>How a step shows its finger and its caption, as <see cref="GuidePlacement"/> chose.</summary>
/// <param name="Mirrored">Whether the hand is drawn mirrored.</param>
/// <param name="Angle">The hand's turn about its tip, in radians.</param>
/// <param name="TipAt">Where the tip taps, as a share of its button's size from the button's lower left.</param>
/// <param name="Hand">What the hand covers through its tap.</param>
/// <param name="Caption">Where the caption stands.</param>
public readonly record struct GuidePose(bool Mirrored, float Angle, Vector2 TipAt, Rect Hand, Rect Caption = default);
