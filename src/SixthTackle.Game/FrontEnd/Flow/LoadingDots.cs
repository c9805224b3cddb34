using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>Dots on a loading cover that grow and start again, so that a long wait still moves.</summary>
public sealed class LoadingDots : Component, IUpdatable
{
    private static readonly string[] s_frames = ["•", "• •", "• • •"];

    /// <summary>Seconds each step is shown, in real time so that it moves while the game is paused too.</summary>
    public const float kStepSeconds = 0.25f;

    private float _shown;

    public UiText? Text { get; set; }

    public void OnUpdate()
    {
        _shown += Time.UnscaledDeltaTime;
        int step = (int)(_shown / kStepSeconds) % s_frames.Length;
        Text?.Text = s_frames[step];
    }
}
