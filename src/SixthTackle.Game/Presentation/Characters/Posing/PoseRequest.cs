namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>
/// What a pose is worked out from: the clip playing and how far through it (0..1), the clip fading out and
/// how much of the current one shows (1 = only it), the running values, and the action's variant and direction (negative to the left). Speeds are m/s in the player's frame.
/// </summary>
public readonly record struct PoseRequest(
    string? Clip,
    float Time,
    string? FadingClip = null,
    float FadingTime = 0,
    float Fade = 1,
    float Speed = 0,
    float Sidestep = 0,
    float Turn = 0,
    int BallSide = 0,
    float Variant = 0,
    float Direction = 0);
