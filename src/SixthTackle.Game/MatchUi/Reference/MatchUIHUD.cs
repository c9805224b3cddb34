using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>The plain head-up display: clock, short names, scores, wind and the advantage mark.</summary>
public class MatchUIHUD : Component
{
    public Canvas? HudCanvas { get; set; }

    public UiText? ClockText { get; set; }

    public UiText? HomeTeamText { get; set; }

    public UiText? AwayTeamText { get; set; }

    public UiText? HomeScoreText { get; set; }

    public UiText? AwayScoreText { get; set; }

    public UiText? WindSpeedText { get; set; }

    /// <summary>Turned about the screen's normal to point the wind's way as the camera sees it.</summary>
    public UiRect? WindDirectionObject { get; set; }

    /// <summary>Shown while an advantage is being played.</summary>
    public EngineObject? AdvantageObject { get; set; }

    public Director? Director { get; set; }

    public bool IsVisible => HudCanvas is { Enabled: true, Object.ActiveSelf: true };

    public void SetVisibility(bool visible)
    {
        if (HudCanvas is { } canvas)
        {
            canvas.Object.SetActive(visible);
            canvas.Enabled = visible;
        }
    }

    public void SetTeamAbbreviations(string homeTeam, string awayTeam) => CardFill.Names(HomeTeamText, AwayTeamText, homeTeam, awayTeam);

    public void SetTeamScores(string homeScore, string awayScore) => CardFill.Names(HomeScoreText, AwayScoreText, homeScore, awayScore);

    public void SetClockTime(string time) => ClockText?.Text = time;

    public void SetAdvantageVisible(bool visible) => AdvantageObject?.SetActive(visible);

    /// <summary>Miles an hour, floored; the arrow keeps its last turn while no camera is active.</summary>
    public void SetWindSpeedAndDirection(StadiumWeatherController? weatherController)
    {
        if (weatherController is null)
        {
            return;
        }

        WindSpeedText?.Text = HudTexts.Number((int)MathF.Floor(UnitConversion.MetresPerSecondToMPH(weatherController.CurrentWindSpeed)));
        if (Director?.GetActiveCamera() is { } camera && WindDirectionObject is not null)
        {
            var forward = camera.Object.Transform.Forward;
            WindDirectionObject.Rotation = new Vector2(forward.X, forward.Z).SignedAngle(weatherController.CurrentWindVelocity);
        }
    }
}
