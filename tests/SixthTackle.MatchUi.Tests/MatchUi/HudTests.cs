/*
 * Drives the match head-up display without a match: messages, colours, counts and clock times are
 * handed straight to it and its texts, panels and colours are read back. xUnit makes a new
 * instance for each test, so each has its own host, display and away team. Banners and
 * substitutions move on only through Step, which runs a host frame and then both message queues.
 * Dispose closes the host after each test.
 */
using SixthTackle.Content;
using SixthTackle.Content.MatchUi;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the host is up before any engine
    /// object is made.
    /// </summary>
    private readonly HeadlessHost _host = new(failOnFault: true);
    private readonly GameMatchUIHud _hud;
    private readonly Team _away;

    public HudTests()
    {
        TermTables.StartTerms().SetLanguage(Language.English);
        _hud = HudLayout.Build(new EngineObject("MatchUi"));
        _hud.SetVisibility(true);
        var team = new EngineObject("Away", active: false);
        _away = team.AddComponent(new Team { TeamData = new TeamData { ShortTeamName = "SAL" } });
    }

    /// <summary>
    /// The reason depends on the restart as well as the infringement: ForwardPass gives 27 under a
    /// Penalty but 06 under a Scrum. An unknown type, an empty one and Offside all come out as 01
    /// for a penalty.
    /// </summary>
    [Theory]
    [InlineData("Penalty", "ForwardPass", "HUD/GameState_PenaltyReason_27")]
    [InlineData("Scrum", "ForwardPass", "HUD/GameState_PenaltyReason_06")]
    [InlineData("Lineout", "IntoDeadOffensive", "HUD/GameState_PenaltyReason_19")]
    [InlineData("Lineout", "IntoDeadDefensive", "HUD/GameState_PenaltyReason_19")]
    [InlineData("Dropout", "DropoutIntoTouchDirect", "HUD/GameState_PenaltyReason_14")]
    [InlineData("RestartKick", "KickIntoTouchIndirect40/20", "HUD/GameState_PenaltyReason_25")]
    [InlineData("Penalty", "SomethingNew", "HUD/GameState_PenaltyReason_01")]
    [InlineData("Penalty", "Offside", "HUD/GameState_PenaltyReason_01")]
    [InlineData("Penalty", "", "HUD/GameState_PenaltyReason_01")]
    public void ABannerNamesTheRestartTheSideAwardedAndTheReason(string name, string type, string reasonTerm)
    {
        _hud.OnMatchMessage(new InfringementMessage { MessageName = name, InfringementType = type, AwardedTeam = _away });
        Step();

        // The expected headline comes from the same term lookup, so this checks how the banner is
        // put together, with the short team name last, and not the English wording.
        string headline = Terms.Current.Get(HudStatusTerms.Headline(name)!);
        Assert.Equal($"{headline} SAL", _hud.StatusText!.Text);
        Assert.Equal(Terms.Current.Get(reasonTerm), _hud.PenaltyText!.Text);
        // Were a lookup to hand back its own key, the comparison above would still pass; this
        // demands a real text.
        Assert.NotEqual(reasonTerm, _hud.PenaltyText.Text);
        Assert.True(_hud.StatusPanel!.ActiveSelf);
    }

    [Fact]
    public void EachSidesBlockWearsTheColourOfItsKitAndAPaleKitShowsItsTrim()
    {
        var maroon = new Colour(0.45f, 0.1f, 0.2f);
        var gold = new Colour(0.95f, 0.75f, 0.15f);
        var navy = new Colour(0.08f, 0.14f, 0.3f);
        // The home side never sets ActiveKit and is expected in the colour of its only kit, while
        // the away side is switched to its second kit.
        var home = new TeamData { Kits = [new KitData { BaseColour = maroon, SecondColour = gold }] };
        var away = new TeamData { Kits = [new KitData { BaseColour = navy }, new KitData { BaseColour = new Colour(0.95f, 0.95f, 0.93f), SecondColour = navy }] };
        away.ActiveKit = away.Kits[1];
        _hud.SetTeamColours(home, away);

        Assert.Equal(maroon, _hud.HomeBlock!.Colour);
        Assert.Equal(Theme.Text, _hud.HomeTeamText!.Colour);
        // The active away kit has a near-white base (0.95, 0.95, 0.93), so the block shows its
        // navy second colour instead.
        Assert.Equal(navy, _hud.AwayBlock!.Colour);

        // A gold block takes its name in dark ink.
        home.ActiveKit = new KitData { BaseColour = gold, SecondColour = maroon };
        _hud.SetTeamColours(home, away);
        Assert.Equal(gold, _hud.HomeBlock.Colour);
        Assert.Equal(Theme.OnAction, _hud.HomeTeamText.Colour);
    }

    [Fact]
    public void OnlyRestartsThatCarryAnInfringementMakeBanners()
    {
        // Each message fails on one count: the first has a restart's name but is not an
        // InfringementMessage, the second is one but is named for a try.
        _hud.OnMatchMessage(new BaseMessage("Penalty"));
        _hud.OnMatchMessage(new InfringementMessage { MessageName = "ScoreTry", InfringementType = "KnockOn" });

        Assert.Empty(_hud.StatusMessages);
    }

    [Fact]
    public void BannersShowInTurnAndSubstitutionsWaitBehindThem()
    {
        var animations = new List<string>();
        // Records every animation the banner starts, in order, for the comparison at the end.
        _hud.StatusAnimator!.Started.Add(animations.Add);
        for (int i = 0; i < 3; i++)
        {
            _hud.OnMatchMessage(new InfringementMessage { MessageName = "Scrum", InfringementType = "KnockOn", AwardedTeam = _away });
        }

        _hud.OnPlayerMessage(Player("On"), new BaseMessage("SubstituteOn") { ReferencePlayer = Player("Off"), ReferenceTeam = _away });
        // After 302 frames the first of three banners has left the queue. Two remain, so the
        // substitution must still be held back.
        Step(frames: (60 * 5) + 2);
        Assert.Equal(2, _hud.StatusMessages.Count);
        Assert.False(_hud.SubstitutionMessages[0].Shown);

        // The next banner is taken up while the last one is still leaving, so it must come in again.
        Step(frames: (60 * 10) + 4);
        // Another 604 frames, 906 in all, clear the last two banners, and only then is the
        // substitution shown.
        Assert.Empty(_hud.StatusMessages);
        Assert.Equal(
            [GameMatchUIHud.kStatusIn, GameMatchUIHud.kStatusOut, GameMatchUIHud.kStatusIn, GameMatchUIHud.kStatusOut, GameMatchUIHud.kStatusIn, GameMatchUIHud.kStatusOut],
            animations);
        Assert.True(_hud.SubstitutionMessages[0].Shown);
        Assert.Equal(("Off Player", "On Player", "SAL"), (_hud.PlayerOffText!.Text, _hud.PlayerOnText!.Text, _hud.TeamNameText!.Text));
        Assert.True(_hud.SubsPanel!.ActiveSelf);
    }

    [Fact]
    public void TheTackleCountNeverGoesBelowNoughtAndTheClockTurnsOnlyWhenThePeriodEnds()
    {
        _hud.SetTackleCount(-1);
        Assert.Equal("T0", _hud.TackleCountText!.Text);
        _hud.SetTackleCount(3);
        Assert.Equal("T3", _hud.TackleCountText.Text);

        _hud.SetClockTime("39:59", endOfPeriod: false);
        Assert.Equal(Theme.Text, _hud.ClockText!.Colour);
        _hud.SetClockTime("40:00", endOfPeriod: true);
        Assert.Equal(Theme.Notice, _hud.ClockText.Colour);
        // Win is painted over the notice colour by hand. A second call with the period still ended
        // must leave it alone, which shows that the colour is set on the change and not on each
        // call.
        _hud.ClockText.Colour = Theme.Win;
        _hud.SetClockTime("40:00", endOfPeriod: true);
        Assert.Equal(("40:00", Theme.Win), (_hud.ClockText.Text, _hud.ClockText.Colour));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The name given becomes the first name and "Player" the last, so "Off" reads as "Off Player"
    /// on the substitution panel.
    /// </summary>
    private static Player Player(string name)
    {
        var obj = new EngineObject(name, active: false);
        return obj.AddComponent(new Player { PlayerData = new PlayerData { FirstName = name, LastName = "Player" } });
    }

    // The display counts its banners down only while the shell refreshes it, once a frame.
    private void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // The host frame runs first so that time has moved on before the queues are processed,
            // banners ahead of the substitutions that wait on them.
            _host.RunFrame();
            _hud.ProcessStatusMessages();
            _hud.ProcessSubstitutionMessages();
        }
    }
}
