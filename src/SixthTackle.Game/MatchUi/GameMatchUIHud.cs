using System.Numerics;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.SetPieces;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.MatchUi;

/// <summary>The head-up display: clock, score, tackle count, wind, advantage and the status and substitution banners.</summary>
public sealed class GameMatchUIHud : Component
{
    /// <summary>Seconds of match time a banner stays up.</summary>
    public const float kBannerSeconds = 5f;

    public const string kStatusIn = "GameStatus_IN";
    public const string kStatusOut = "GameStatus_OUT";
    public const string kSubsIn = "Subs_IN";
    public const string kSubsOut = "Subs_OUT";
    public const string kAdvantageIn = "Advantage_IN";
    public const string kAdvantageOut = "Advantage_OUT";

    private readonly List<HUDStatusMessage> _statusMessageQueue = [];
    private readonly List<HUDSubstitutionMessage> _substitutionMessageQueue = [];
    private bool _clockEnded;

    // Some of the match controls were hidden and are to be drawn again once they can be used.
    private bool _controlsHidden;

    public Canvas? HudCanvas { get; set; }

    public UiText? ClockText { get; set; }

    public Colour ClockTextColourNormal { get; set; } = Theme.Text;

    public Colour ClockTextColourEndPeriod { get; set; } = Theme.Notice;

    public TeamBadge? HomeTeamImage { get; set; }

    public TeamBadge? AwayTeamImage { get; set; }

    public UiText? HomeTeamText { get; set; }

    public UiText? AwayTeamText { get; set; }

    public UiText? HomeScoreText { get; set; }

    public UiText? AwayScoreText { get; set; }

    public UiText? TackleCountText { get; set; }

    /// <summary>The scoreboard's block around the tackle count, hidden with it where the code has none.</summary>
    public EngineObject? TackleCountPanel { get; set; }

    public UiText? WindSpeedText { get; set; }

    /// <summary>The wind arrow, turned in the plane of the screen.</summary>
    public UiRect? WindDirectionObject { get; set; }

    public UiAnimator? AdvantageAnimator { get; set; }

    /// <summary>The advantage mark, shown by its animator.</summary>
    public EngineObject? AdvantageMark { get; set; }

    public UiAnimator? StatusAnimator { get; set; }

    public EngineObject? StatusPanel { get; set; }

    public UiText? StatusText { get; set; }

    public UiText? PenaltyText { get; set; }

    public UiAnimator? SubsAnimator { get; set; }

    public EngineObject? SubsPanel { get; set; }

    public TeamBadge? TeamBadge { get; set; }

    public UiText? TeamNameText { get; set; }

    public UiText? PlayerOffText { get; set; }

    public UiText? PlayerOnText { get; set; }

    public GameMatchUI? MatchUI { get; set; }

    public Director? Director { get; set; }

    public IReadOnlyList<HUDStatusMessage> StatusMessages => _statusMessageQueue;

    public IReadOnlyList<HUDSubstitutionMessage> SubstitutionMessages => _substitutionMessageQueue;

    public void SetVisibility(bool visible)
    {
        if (HudCanvas is null)
        {
            return;
        }

        HudCanvas.Object.SetActive(visible);
        HudCanvas.Enabled = visible;
    }

    public bool IsVisible() => HudCanvas is { Enabled: true, Object.ActiveSelf: true };

    public void SetTeamAbbreviations(string homeTeam, string awayTeam)
    {
        HomeTeamText?.Text = homeTeam;
        AwayTeamText?.Text = awayTeam;
    }

    /// <summary>The home side's block of the scoreboard, painted in its colours.</summary>
    public UiImage? HomeBlock { get; set; }

    /// <summary>The away side's block of the scoreboard.</summary>
    public UiImage? AwayBlock { get; set; }

    /// <summary>Paints each side's block in the colour of the kit it wears, its name in white or ink to stand out on it.</summary>
    public void SetTeamColours(TeamData? homeTeam, TeamData? awayTeam)
    {
        PaintBlock(HomeBlock, HomeTeamText, homeTeam);
        PaintBlock(AwayBlock, AwayTeamText, awayTeam);
    }

    private static void PaintBlock(UiImage? block, UiText? name, TeamData? team)
    {
        if (block is null || (team?.ActiveKit ?? team?.HomeKit) is not { } kit)
        {
            return;
        }

        // A white or pale kit would leave a white block beside the white score, so its trim colour is used instead.
        var colour = Lightness(kit.BaseColour) > kPaleKit && Lightness(kit.SecondColour) <= kPaleKit ? kit.SecondColour : kit.BaseColour;
        block.Colour = colour with { A = 1f };
        name?.Colour = Lightness(colour) > kDarkInkOver ? Theme.OnAction : Theme.Text;
    }

    // Relative lightness (0 to 1) above which a kit counts as pale, and above which a name is written in dark ink.
    private const float kPaleKit = 0.8f;
    private const float kDarkInkOver = 0.5f;

    private static float Lightness(Colour c) => (0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B);

    public void SetTeamBadges(TeamData? homeTeam, TeamData? awayTeam)
    {
        if (homeTeam is not null && HomeTeamImage is not null)
        {
            homeTeam.ShowInGameBadge(HomeTeamImage);
        }

        if (awayTeam is not null && AwayTeamImage is not null)
        {
            awayTeam.ShowInGameBadge(AwayTeamImage);
        }
    }

    public void SetTeamScores(string homeScore, string awayScore)
    {
        HomeScoreText?.Text = homeScore;
        AwayScoreText?.Text = awayScore;
    }

    /// <summary>Writes the clock, turning it to the end-of-period colour only on the frame the period's time runs out.</summary>
    public void SetClockTime(string time, bool endOfPeriod)
    {
        if (ClockText is null)
        {
            return;
        }

        ClockText.Text = time;
        if (endOfPeriod != _clockEnded)
        {
            ClockText.Colour = endOfPeriod ? ClockTextColourEndPeriod : ClockTextColourNormal;
            _clockEnded = endOfPeriod;
        }
    }

    public void SetTackleCount(int count) => TackleCountText?.Text = HudTexts.Tackles(count);

    public void SetAdvantageVisible(bool visible)
    {
        if (AdvantageAnimator is null)
        {
            return;
        }

        if (visible)
        {
            AdvantageAnimator.Play(kAdvantageIn);
        }
        else if (AdvantageAnimator.IsInState(kAdvantageIn))
        {
            AdvantageAnimator.Play(kAdvantageOut);
        }
    }

    /// <summary>Writes the wind in whole miles an hour and turns its arrow to show the wind as the camera sees it.</summary>
    public void SetWindSpeedAndDirection(StadiumWeatherController? weatherController)
    {
        if (weatherController is null)
        {
            return;
        }

        WindSpeedText?.Text = HudTexts.Number((int)MathF.Floor(UnitConversion.MetresPerSecondToMPH(weatherController.CurrentWindSpeed)));
        if (Director?.GetActiveCamera() is not { } camera || WindDirectionObject is null)
        {
            return;
        }

        var forward = camera.Object.Transform.Forward;
        var from = new Vector2(forward.X, forward.Z);
        WindDirectionObject.Rotation = from.SignedAngle(weatherController.CurrentWindVelocity);
    }

    /// <summary>Queues a banner for a restart or penalty; other messages, and these without an infringement, make none.</summary>
    public void OnMatchMessage(BaseMessage baseMessage)
    {
        if (HudStatusTerms.Headline(baseMessage.MessageName) is not { } headline || baseMessage is not InfringementMessage infringement)
        {
            return;
        }

        string? reason = HudStatusTerms.Reason(baseMessage.MessageName, infringement.InfringementType);
        if (reason is null)
        {
            Log.Info("Not handled: " + infringement.InfringementType);
            reason = HudStatusTerms.kUnknownReason;
        }

        string team = infringement.AwardedTeam?.TeamData?.GetShortTeamName() ?? "";
        _statusMessageQueue.Add(new HUDStatusMessage
        {
            Status = string.Format("{0} {1}", Terms.Current.Get(headline), team),
            PenaltyReason = Terms.Current.Get(reason),
        });
    }

    public void OnKickOff(MatchClock clock)
    {
        if (clock.CurrentPeriod == Match.MatchPeriod.SuddenDeath)
        {
            _statusMessageQueue.Add(new HUDStatusMessage { Status = Terms.Current.Get("PostGame/SuddenDeath") });
        }
    }

    /// <summary>Queues a banner for the player coming on; the message's reference player is the one going off.</summary>
    public void OnPlayerMessage(Player? targetPlayer, BaseMessage baseMessage)
    {
        if (baseMessage.MessageName != "SubstituteOn" || targetPlayer is null)
        {
            return;
        }

        _substitutionMessageQueue.Add(new HUDSubstitutionMessage
        {
            PlayerOff = baseMessage.ReferencePlayer?.PlayerData?.FullName ?? "",
            PlayerOn = targetPlayer.PlayerData?.FullName ?? "",
            TeamData = baseMessage.ReferenceTeam?.TeamData,
        });
    }

    public void ProcessStatusMessages()
    {
        if (_statusMessageQueue.Count == 0)
        {
            return;
        }

        var head = _statusMessageQueue[0];
        if (!head.Shown)
        {
            // A banner taken up while the last one is still leaving must come in again, or it stays hidden.
            if (StatusPanel is { ActiveSelf: false } || StatusAnimator?.IsInState(kStatusOut) == true)
            {
                StatusAnimator?.Play(kStatusIn);
            }

            head.Shown = true;
            StatusText?.Text = head.Status;
            PenaltyText?.Text = head.PenaltyReason;
        }

        head.DisplayTime -= Time.DeltaTime;
        if (head.DisplayTime <= 0f)
        {
            StatusAnimator?.Play(kStatusOut);
            _statusMessageQueue.RemoveAt(0);
        }
    }

    /// <summary>
    /// The match controls are drawn only where they can be used. A score's card goes up while play is dead: no button
    /// or hint is drawn over or beside it. While the user's side controls nobody its control tree is stopped, so the
    /// action panel it last switched on would stay drawn with nothing to act on (the tackle buttons through a
    /// conversion): only the director's skip hint is drawn then. Each is drawn again once it can be used. The
    /// controls' pause hides and shows them on its own, so nothing is done while they are paused; a resume is hidden
    /// again on the next frame.
    /// </summary>
    public void KeepUnusableControlsHidden()
    {
        if (Director?.GameControls is not { Paused: false } controls)
        {
            return;
        }

        bool cardUp = MatchUI?.UiPointsScored?.IsVisible == true;
        bool nobodyControlled = Director.Match?.UserTeam?.TeamAI?.PlayerControl is { ControlledPlayer: null };
        if (!cardUp && !nobodyControlled && !_controlsHidden)
        {
            return;
        }

        foreach (var panel in controls.ButtonPanels)
        {
            panel.SetCanvasVisiblity(!cardUp && (!nobodyControlled || panel.Object.Name == KickSetupTask.kSkipPanel));
        }

        _controlsHidden = cardUp || nobodyControlled;
    }

    /// <summary>Substitutions wait behind every status banner; consecutive ones stay on one banner whose texts change.</summary>
    public void ProcessSubstitutionMessages()
    {
        if (_statusMessageQueue.Count > 0 || _substitutionMessageQueue.Count == 0)
        {
            return;
        }

        var head = _substitutionMessageQueue[0];
        if (!head.Shown)
        {
            if (SubsPanel is { ActiveSelf: false } || SubsAnimator?.IsInState(kSubsOut) == true)
            {
                SubsAnimator?.Play(kSubsIn);
            }

            head.Shown = true;
            PlayerOffText?.Text = head.PlayerOff;
            PlayerOnText?.Text = head.PlayerOn;
            if (head.TeamData is { } team)
            {
                if (TeamBadge is not null)
                {
                    team.ShowInGameBadge(TeamBadge);
                }

                TeamNameText?.Text = team.GetShortTeamName();
            }
        }

        head.DisplayTime -= Time.DeltaTime;
        if (head.DisplayTime <= 0f)
        {
            _substitutionMessageQueue.RemoveAt(0);
            if (_substitutionMessageQueue.Count == 0)
            {
                SubsAnimator?.Play(kSubsOut);
            }
        }
    }

    public void OnPauseButtonClick()
    {
        if (MatchUI is not { CanPause: true })
        {
            return;
        }

        MatchUI.PauseGame();
        MatchUI.ShowHideOverlay(OverlayKeys.kPause, true);
        Log.Info("Pause Clicked");
    }

    /// <summary>An interruption from the system in live play pauses the match; coming back leaves it paused.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && MatchUI is { CanPause: true })
        {
            MatchUI.PauseGame();
            MatchUI.ShowHideOverlay(OverlayKeys.kPause, true);
            Log.Info("Device interrupted");
        }
    }
}
