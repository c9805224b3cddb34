using System.Numerics;

namespace SixthTackle.Engine.Input;

/// <summary>One finger in one frame: its identifier, what it did and where it is, in pixels from the bottom-left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);
