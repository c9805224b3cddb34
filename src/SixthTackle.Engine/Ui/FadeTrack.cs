namespace SixthTackle.Engine.Ui;

/// <summary>Fades a group from one alpha to another.</summary>
public sealed record FadeTrack(GroupAlpha Target, float From, float To, float Start, float Duration, Ease Ease = Ease.OutCubic) : UiTrack
{
    public override void Apply(float seconds) =>
        Target.Alpha = From + ((To - From) * EaseCurves.Evaluate(Ease, MoveTrack.Progress(seconds, Start, Duration)));
}
