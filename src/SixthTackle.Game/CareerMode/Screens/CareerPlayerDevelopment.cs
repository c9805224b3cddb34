/*
 * Plays the post-match progress sequence and then commits its result to the career. Enabling the
 * component resets the stage and snapshots the player's points and XP; OnUpdate then moves through
 * a delay, the rating gauge, a second delay and the XP bar. The animation works on copies, so the
 * player's XP is untouched until OnContinueClick applies it. That one handler serves the Continue
 * button, the back action and the training panel, and the stage together with the finished flag
 * decides whether a press skips, claims or closes.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>
/// After a career match: the performance gauge fills to the match points, the XP bar counts up the levels
/// gained, and unspent training points open the training panel. Leaving claims the XP and saves.
/// </summary>
public sealed class CareerPlayerDevelopment : Component, IUpdatable
{
    private MenuStage _menuStage;
    /// <summary>
    /// The XP totals at which the level on show begins and ends; AnimateXP moves both up whenever
    /// the bar passes a level.
    /// </summary>
    private float _levelStartXP;
    private float _levelEndXP;
    /// <summary>
    /// One more than the training points already earned when the screen opened. Adding _tpEarned
    /// gives the level that AnimateXP shows and looks up.
    /// </summary>
    private int _initialTargetLevel;
    private int _tpEarned;
    private float _currentXP;
    private float _targetXP;
    /// <summary>
    /// XP added per second, worked out once per showing, so the bar keeps one speed even when later
    /// levels span more XP.
    /// </summary>
    private float _adjustedFillRate;
    /// <summary>
    /// Set when the XP bar reaches its target, by counting or by a skip. From then on a press
    /// claims the XP instead of skipping.
    /// </summary>
    private bool _finished;
    private float _currentRatingPoints;
    private float _targetRatingPoints;
    /// <summary>
    /// Seconds left in the current delay. Both delay stages share it, so it must be set again
    /// before the second one begins.
    /// </summary>
    private float _transitionTimer;

    public enum MenuStage
    {
        StartupDelay = 0,
        PlayerRating = 1,
        PostRatingDelay = 2,
        Experience = 3,
        TrainingPoints = 4,
    }

    public MenuNavigation? MenuSystem { get; set; }

    public PlayerPerformancePanel? RatingPanel { get; set; }

    public PlayerXPPanel? XPBarPanel { get; set; }

    public EngineObject? TrainingPointsPanel { get; set; }

    public EditPlayerButton? EditProfileButton { get; set; }

    /// <summary>Match points a second.</summary>
    public float PointsPerSecond { get; set; } = 1f;

    /// <summary>XP a second, held within the limits below.</summary>
    public float XPPerSecond { get; set; } = 2f;

    /// <summary>Levels a second.</summary>
    public MinMaxRangeFloat XPFillRateLimits { get; set; } = new(0.2f, 2f);

    public float PauseTimeStart { get; set; } = 0.2f;

    public float PauseTimePreXP { get; set; } = 0.3f;

    public MenuStage Stage => _menuStage;

    public bool IsFinished => _finished;

    public float AdjustedFillRate => _adjustedFillRate;

    /// <summary>The popup; back works as continue, so the XP is always claimed.</summary>
    public static CareerPlayerDevelopment Build(MenuNavigation navigator, EditPlayerButton? profile)
    {
        // The gauge counts a match's points in about two seconds.
        var development = new CareerPlayerDevelopment { MenuSystem = navigator, EditProfileButton = profile, PointsPerSecond = 12f };
        var rating = PlayerPerformancePanel.Build();
        var xp = PlayerXPPanel.Build();
        var training = Screens.TrainingPointsPanel.Build(development.OnContinueClick);
        var layer = FrontEndWords.TermedPopup("CareerDevelopmentPopup", "Career/PlayerDevelopment",
            Column(UiBuild.RectOf(rating), UiBuild.RectOf(xp), UiBuild.RectOf(training)),
            PrimaryButton("Continue", development.OnContinueClick).Termed("Career/Continue"));
        (development.RatingPanel, development.XPBarPanel, development.TrainingPointsPanel) = (rating, xp, training.Object);
        // Widened rather than Sized, because the Show methods switch panels on and off and the
        // card's height has to follow them.
        layer.Widened(680f);
        layer.BackPressed.Add(development.OnContinueClick);
        navigator.CustomBackMenus.Add(layer.Object);
        layer.Object.AddComponent(development);
        return development;
    }

    public void OnUpdate()
    {
        // Unscaled time keeps the animation running at its own pace when the game's time scale is
        // slowed or stopped.
        float delta = Time.UnscaledDeltaTime;
        switch (_menuStage)
        {
            case MenuStage.StartupDelay:
                if ((_transitionTimer -= delta) <= 0f)
                {
                    _menuStage = MenuStage.PlayerRating;
                }

                break;
            case MenuStage.PlayerRating:
                AdvanceRating(delta);
                break;
            case MenuStage.PostRatingDelay:
                if ((_transitionTimer -= delta) <= 0f)
                {
                    _menuStage = MenuStage.Experience;
                    ShowXPPanel();
                }

                break;
            // Once finished, no case matches and the screen waits for a press, as it also does in
            // TrainingPoints. With no unclaimed XP the target equals the start, so the first
            // update here finishes.
            case MenuStage.Experience when !_finished:
                _currentXP = MathF.Min(_currentXP + (delta * _adjustedFillRate), _targetXP);
                AnimateXP(_currentXP);
                _finished = _currentXP >= _targetXP;
                break;
        }
    }

    /// <summary>Skips the animation first; once it is done, claims the XP, then trains, then closes and saves.</summary>
    public void OnContinueClick()
    {
        if (_menuStage != MenuStage.TrainingPoints && !_finished)
        {
            RatingPanel?.SetValue(_targetRatingPoints);
            // A press while the gauge is filling only completes the gauge and lets the XP bar
            // start counting; a second press is then needed to skip the bar. In the other stages
            // one press finishes everything.
            if (_menuStage == MenuStage.PlayerRating)
            {
                _menuStage = MenuStage.Experience;
                ShowXPPanel();
            }
            else
            {
                // AnimateXP runs before the stage is marked finished so that all the levels gained
                // are counted and the bar ends where the full animation would have left it.
                AnimateXP(_targetXP);
                _currentXP = _targetXP;
                _finished = true;
                _menuStage = MenuStage.Experience;
            }

            return;
        }

        var career = ChampionshipManager.Instance?.ActiveChampionship as Career;
        if (career?.GetCareerPlayer() is { } player)
        {
            player.ApplyUnclaimedXP();
            // The XP is applied first, so the training check sees the updated player. The stage
            // test lets the training panel open once per showing: the next press closes the popup
            // even if the check would still pass. Returning here leaves the save to that closing
            // press.
            if (_menuStage != MenuStage.TrainingPoints && career.ShouldShowTrainingScreen())
            {
                _menuStage = MenuStage.TrainingPoints;
                ShowTrainingPanel();
                return;
            }
        }

        if (MenuSystem is not null)
        {
            MenuSystem.PopupHideAll();
            MenuSystem.RefreshCurrentMenu();
        }

        if (career is not null)
        {
            // The profile button is given the updated player before the save.
            EditProfileButton?.SetPlayer(career.GetCareerPlayer(), false, career.GetCurrentChampionshipDefinition());
            Engine.Platform.Log.Info("Saving career after XP screen.");
            career.Save();
        }
    }

    public void ShowPerformancePanel()
    {
        RatingPanel?.SetActive(true);
        XPBarPanel?.SetActive(false);
        TrainingPointsPanel?.SetActive(false);
        if ((ChampionshipManager.Instance?.ActiveChampionship as Career)?.GetCareerPlayer() is not { } player)
        {
            return;
        }

        _currentRatingPoints = 0f;
        // The gauge counts from zero to this value, while the XP bar starts from the total the
        // player already has.
        _targetRatingPoints = player.MatchRatingPoints;
        RatingPanel?.SetValue(0f);
        _finished = false;
        _currentXP = player.ExperiencePointsTotal;
        _targetXP = player.ExperiencePointsTotal + player.UnclaimedXP;
        _levelStartXP = player.ExperiencePointsForPreviousLevel;
        _levelEndXP = player.ExperiencePointsForNextLevel;
        _initialTargetLevel = player.TrainingPointsEarned + 1;
        _tpEarned = 0;
        XPBarPanel?.SetXP(_currentXP, _levelStartXP, _levelEndXP);
        XPBarPanel?.SetLevelNumber(player.DisplayLevel, 0);
        // Needs the level bounds set above, since the rate depends on the span of the starting
        // level.
        _adjustedFillRate = FillRateFor(_levelEndXP - _levelStartXP);
    }

    public void ShowXPPanel()
    {
        RatingPanel?.SetActive(true);
        XPBarPanel?.SetActive(true);
        TrainingPointsPanel?.SetActive(false);
    }

    /// <summary>Set up afresh each time it is shown.</summary>
    public void ShowTrainingPanel()
    {
        RatingPanel?.SetActive(false);
        XPBarPanel?.SetActive(true);
        TrainingPointsPanel?.SetActive(true);
        TrainingPointsPanel?.SetActive(false);
        TrainingPointsPanel?.SetActive(true);
    }

    /// <summary>Moves the gauge towards the points; true once it has reached them.</summary>
    public bool AnimatePerformance(float delta)
    {
        // Clamped to the target, so a long frame cannot overshoot and the comparison at the end is
        // sure to be met.
        _currentRatingPoints = MathF.Min(_currentRatingPoints + (delta * PointsPerSecond), _targetRatingPoints);
        if (RatingPanel?.SetValue(_currentRatingPoints) == true)
        {
            // The top rank's gauge is full: the rest would show nothing new.
            RatingPanel.SetValue(_targetRatingPoints);
            _currentRatingPoints = _targetRatingPoints;
        }

        return _currentRatingPoints >= _targetRatingPoints;
    }

    /// <summary>The levels the bar passes count up as the player's will when the XP is claimed.</summary>
    public void AnimateXP(float value)
    {
        // A loop, because a skip or a long frame can pass several levels at once. With 3 points
        // earned beforehand the initial level is 4; the first pass shows level 5 with 1 point
        // gained and fetches the target for level 5. XP exactly on the boundary leaves the bar
        // full at the old level. The loop ends only if the targets rise to reach the value.
        while (value > _levelEndXP)
        {
            _tpEarned++;
            XPBarPanel?.SetLevelNumber(_initialTargetLevel + _tpEarned, _tpEarned);
            // The old end becomes the new start, so this must come before the end is replaced.
            _levelStartXP = _levelEndXP;
            _levelEndXP = CareerProgression.GetXPTargetForLevel(_initialTargetLevel + _tpEarned);
        }

        XPBarPanel?.SetXP(value, _levelStartXP, _levelEndXP);
    }

    protected override void OnEnable()
    {
        _menuStage = MenuStage.StartupDelay;
        _transitionTimer = PauseTimeStart;
        _finished = false;
        // A fallback for when there is no career player: ShowPerformancePanel then returns before
        // working out a rate.
        _adjustedFillRate = XPPerSecond;
        ShowPerformancePanel();
    }

    /// <summary>The speed is fixed from the first level's span and held within the limits, in levels a second.</summary>
    private float FillRateFor(float span)
    {
        // An empty or negative span would make the division below meaningless, so the plain rate
        // is used.
        if (span <= 0f)
        {
            return XPPerSecond;
        }

        // With the default 2 XP a second and limits of 0.2 and 2, a span of 100 gives 0.02 levels
        // a second, which is raised to 20 XP a second, or five seconds a level. A span of 5 gives
        // 0.4 and keeps the rate of 2.
        float levelsPerSecond = XPPerSecond / span;
        return levelsPerSecond < XPFillRateLimits.MinimumValue ? span * XPFillRateLimits.MinimumValue
            : levelsPerSecond > XPFillRateLimits.MaximumValue ? span * XPFillRateLimits.MaximumValue
            : XPPerSecond;
    }

    private void AdvanceRating(float delta)
    {
        if (AnimatePerformance(delta))
        {
            _menuStage = MenuStage.PostRatingDelay;
            _transitionTimer = PauseTimePreXP;
        }
    }
}
