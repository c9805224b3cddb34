namespace SixthTackle.Engine.Animation;

/// <summary>
/// What one layer shows at a moment: its clip and the time in it, the clip fading out and its time,
/// how far the fade has gone (1 = only the current clip), and the layer's weight.
/// </summary>
public readonly record struct PoseLayerSample(
    AnimationClip? Clip,
    float ClipTime,
    AnimationClip? FadingClip,
    float FadingClipTime,
    float FadeWeight,
    float LayerWeight);
