namespace SixthTackle.Game.Controls.Touch;

/// <summary>One touch sample: milliseconds, finger, phase and screen pixels from the bottom-left.</summary>
public record struct TouchUpdate(long Time, int PointerID, int Phase, float X, float Y);
