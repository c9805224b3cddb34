/*
 * Fills one popup with either the leaderboards or the achievements, reading the values from the
 * scores service. Build makes a fixed set of rows once; ShowLeaderboards and ShowAchievements then
 * pass their names and a way to read a value to Show, which rewrites the heading and rows. Neither
 * opens the popup, and values are read only at that call, so a later change in score needs another
 * call.
 */
using System.Globalization;
using Norvale.Modules.Social.Services;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Services;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// What the scores service shows when asked to display its leaderboards or achievements: on the desktop the game
/// draws it, a row for each with the player's score or progress.
/// </summary>
public sealed class ScoresDisplay : Component
{
    private static readonly string[] s_leaderboards = [SocialInterface.kLeaderboardsCareerWins];

    /// <summary>
    /// The order here is the order of the rows. Each name is also the end of a term key, after
    /// "Scores/", so a new entry needs a term of that name.
    /// </summary>
    private static readonly string[] s_achievements =
    [
        SocialInterface.kAchievementFirstContract, SocialInterface.kAchievementInternational, SocialInterface.kAchievement50Appearances,
        SocialInterface.kAchievement100Appearances, SocialInterface.kAchievementCareerWorldCup, SocialInterface.kAchievementWinStateSeries,
        SocialInterface.kAchievementWinWorldCup, SocialInterface.kAchievementWinFourNations, SocialInterface.kAchievementWinPacificCup,
        SocialInterface.kAchievementWinLiveGame, SocialInterface.kAchievementWin10LiveGames, SocialInterface.kAchievementWin50LiveGames,
        SocialInterface.kAchievementTop3LiveGame,
    ];

    private readonly List<(UiText Name, UiText Value)> _rows = [];

    public UiText? Heading { get; set; }

    public IReadOnlyList<(UiText Name, UiText Value)> Rows => _rows;

    public static ScoresDisplay Build(MenuNavigation navigation)
    {
        var display = new ScoresDisplay();
        var rows = new List<Component>();
        // There are enough rows for the longer list: with 1 leaderboard and 13 achievements, 13
        // rows are built, and the leaderboards use the first and hide the other 12.
        for (int i = 0; i < Math.Max(s_leaderboards.Length, s_achievements.Length); i++)
        {
            var name = Label(size: TextSize.Small);
            var value = Label(size: TextSize.Small, bold: true);
            display._rows.Add((name, value));
            rows.Add(Row(name.Width(0f).Grow(), value));
        }

        var list = Column([.. rows]);
        list.Gap = 2f;
        var layer = FrontEndWords.TermedPopup("ScoresDisplay", "Scores/Leaderboards", list, new System.Numerics.Vector2(560f, 460f),
            PrimaryButton("Back", () => navigation.PopupNavigateBack(closeAll: true)).Termed("Information/Back"));
        // The heading is taken to be the first text found in the popup's card, so a text placed
        // before it there would be rewritten in its stead.
        display.Heading = FrontEndWords.CardOf(layer)?.GetComponentInChildren<UiText>(includeInactive: true);
        layer.BackPressed.Add(() => navigation.PopupNavigateBack(closeAll: true));
        layer.Object.AddComponent(display);
        return display;
    }

    public void ShowLeaderboards(ScoresService scores) =>
        Show("Scores/Leaderboards", s_leaderboards, name => scores.GetLeaderboard(name).Score.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A finished achievement shows the "done" words in place of a percentage. They are written as
    /// plain text, unlike the names, which are set by term.
    /// </summary>
    public void ShowAchievements(ScoresService scores) =>
        Show("Scores/Achievements", s_achievements, name => scores.GetAchievement(name) is { IsComplete: true } ? TermLabel.Shown("Scores/Done") : $"{scores.GetAchievement(name).PercentProgress}%");

    private void Show(string heading, string[] names, Func<string, string> value)
    {
        Heading?.Term(heading);
        for (int i = 0; i < _rows.Count; i++)
        {
            var (name, shown) = _rows[i];
            bool used = i < names.Length;
            // The row is reached as the name's parent, so wrapping the name in another element
            // would hide only that wrapper and leave the value showing.
            name.Object.Transform.Parent!.Object.SetActive(used); // each row holds its name
            if (used)
            {
                name.Term("Scores/" + names[i]);
                shown.Text = value(names[i]);
            }
        }
    }
}
