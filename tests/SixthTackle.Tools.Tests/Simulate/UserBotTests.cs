using SixthTackle.Content.Controls;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Passing;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Presentation.Markers;
using SixthTackle.Tools.Simulate;
using AimMode = SixthTackle.Game.Matches.Core.Tasks.Aimline.Mode;

namespace SixthTackle.Tools.Tests.Simulate;

// The matches are played in this process, so they take turns with the tests that read the console and count errors.
[Collection(ConsoleCollection.kName)]
public sealed class UserBotTests
{
    // Whole matches are joined at the bot's play-the-ball fifteen metres out, so that its side starts with the ball
    // where its hands can take it over the line, not waiting for play to hand it over.
    private static MatchInitialState AtTheBotsPlayTheBallFifteenMetresOut => new()
    {
        State = Match.MatchState.PlayTheBall,
        HomeTeamPossession = true,
        NormalisedPitchPosition = new System.Numerics.Vector2(0f, 0.7f),
    };

    // The home side gets the ball in open play; the bot sees it at once, but its keys follow a reaction time
    // later and only through the input system, and they let go once the ball is lost.
    [Fact]
    public void TheBotRunsWithTheBallByKeysAQuarterOfASecondAfterItSeesIt()
    {
        using var host = new HeadlessHost();
        var match = StartWithEveryTreeOff(host).Match!;
        var bot = new UserBot(InputSystem.Current, match.HomeTeam!);
        var input = InputSystem.Current;

        match.TransitionToState(Match.MatchState.OpenPlay);
        match.HomeTeam!.ActivePlayerList[0].PlayerPossession.PossessBall(match.Ball!);
        host.RunFrame();
        int firstUp = -1;
        for (int frame = 1; frame <= 2 * UserBot.kReactionFrames && firstUp < 0; frame++)
        {
            bot.Press(match);
            host.RunFrame();
            if (input.GetKey(Key.Up))
            {
                firstUp = frame;
                Assert.True(input.GetKey(Key.LeftShift), "it sprints as it runs");
            }
        }

        Assert.Equal(UserBot.kReactionFrames + 1, firstUp);

        // Once the other side has the ball, the keys run the side's controlled man at its carrier: up the screen is
        // the home side's way, and across it +x is on the right.
        match.HomeTeam.ActivePlayerList[0].PlayerPossession.DepossessBall();
        var chaser = match.HomeTeam.TeamAI.PlayerControl.ControlledPlayer?.Player ?? match.HomeTeam.ActivePlayerList[0];
        var carrier = match.AwayTeam!.ActivePlayerList.MaxBy(p => System.Numerics.Vector2.Distance(p.PitchPosition, chaser.PitchPosition))!;
        carrier.PlayerPossession.PossessBall(match.Ball!);
        for (int frame = 0; frame <= UserBot.kReactionFrames; frame++)
        {
            bot.Press(match);
            host.RunFrame();
        }

        var to = (carrier.PitchPosition - chaser.PitchPosition) * match.HomeTeam.TeamHeading.Y;
        Assert.True(MathF.Abs(to.Y) < 0.5f || input.GetKey(to.Y > 0f ? Key.Up : Key.Down), $"the chase goes {to} but the keys are not along it");
        Assert.True(MathF.Abs(to.X) < 0.5f || input.GetKey(to.X > 0f ? Key.Right : Key.Left), $"the chase goes {to} but the keys are not across it");
        Assert.False(input.GetKey(to.Y > 0f ? Key.Down : Key.Up), "it runs away from the carrier");
    }

    // The carrier, settled with the ball, meets a tackler square in front of him with a team-mate out to his right and
    // behind: the bot asks for the pass right, and its key reaches the game a reaction time later. It does not ask
    // when the tackler is already at his elbow, too late for the ball to leave his hands, nor when the carrier has
    // turned enough for the team-mate to be over his shoulder, though the game would still offer him.
    [Theory]
    [InlineData(0f, 7f, true)]
    [InlineData(0f, 2f, false)]
    [InlineData(-20f, 7f, false)]
    public void TheBotPassesToTheTeamMateItSeesBeforeTheTacklerArrives(float facingRightDegrees, float tacklerMetres, bool passes)
    {
        using var host = new HeadlessHost();
        var match = StartWithEveryTreeOff(host).Match!;
        var side = match.HomeTeam!;
        var bot = new UserBot(InputSystem.Current, side);
        match.TransitionToState(Match.MatchState.OpenPlay);
        var carrier = side.ActivePlayerList[0];
        carrier.PlayerPossession.PossessBall(match.Ball!);
        host.RunFrame();

        // He settles with the ball, nobody near him.
        var heading = side.TeamHeading;
        var right = ThrowAim.Turned(heading, 90f);
        var mate = side.ActivePlayerList[1];
        var tackler = match.AwayTeam!.ActivePlayerList[0];
        void SetTheField()
        {
            var at = carrier.PitchPosition;
            var others = side.ActivePlayerList.Where(p => p != carrier && p != mate).ToList();
            for (int i = 0; i < others.Count; i++)
            {
                Put(others[i], at - (heading * 30f) + (right * (i - (others.Count / 2f)) * 3f));
            }

            var defenders = match.AwayTeam!.ActivePlayerList;
            for (int i = 0; i < defenders.Count; i++)
            {
                Put(defenders[i], at + (heading * 30f) + (right * (i - (defenders.Count / 2f)) * 3f));
            }

            Put(mate, at + (ThrowAim.Turned(heading, 115f) * 8f));
        }

        for (int frame = 0; frame < 60; frame++)
        {
            SetTheField();
            bot.Press(match);
            host.RunFrame();
        }

        // The tackler comes, and stays where he is while the bot's keys catch up with what it saw. He leaves a gap to
        // one side, but once the bot has asked for the pass it holds its carrier's line until the pass has begun: a
        // swerve reaching the game first would turn him away from his man.
        Assert.Equal(0, bot.PassesAsked);
        bool pressed = false;
        var swervedAt = new List<int>();
        for (int frame = 0; frame <= UserBot.kReactionFrames + UserBot.kPassBeginsFrames; frame++)
        {
            SetTheField();
            Put(tackler, carrier.PitchPosition + (heading * tacklerMetres));
            carrier.PlayerMotion!.CurrentFacing = ThrowAim.Turned(heading, facingRightDegrees);
            if (frame <= UserBot.kReactionFrames + 1)
            {
                Assert.Same(mate, carrier.PlayerPossession.PassCalculation[PassAction.Direction.Right, PassAction.PassLength.Long].Player);
            }

            bot.Press(match);
            host.RunFrame();
            pressed |= InputSystem.Current.GetKey(Key.D);
            if (frame > UserBot.kReactionFrames && (InputSystem.Current.GetKey(Key.Left) || InputSystem.Current.GetKey(Key.Right)))
            {
                swervedAt.Add(frame);
            }
        }

        Assert.Equal(passes ? 1 : 0, bot.PassesAsked);
        Assert.Equal(passes, pressed);
        if (passes)
        {
            Assert.Empty(swervedAt);
        }
    }

    private static void Put(Player player, System.Numerics.Vector2 at) => player.Transform.LocalPosition = new System.Numerics.Vector3(at.X, 0f, at.Y);

    // A whole match on the easiest level played by one device alone. The side's kick-offs, restarts and kicks at
    // goal wait for the bot, and a wait that runs out is a rescue: with none, full time means that device took
    // every one of them, and each try was followed by its conversion. The pad's buttons and sticks play the match
    // exactly as the keys do.
    [Fact]
    public void AWholeMatchIsPlayedByTheKeyboardAloneAndAlikeByThePadAlone()
    {
        var keys = new MatchSimulation(1001, new SimulateSettings { UserBot = true, Difficulty = 0 }, AtTheBotsPlayTheBallFifteenMetresOut).Play();
        Assert.True(keys.Finished && keys.Errors == 0 && keys.Rescues == 0, $"by keys: finished {keys.Finished}, {keys.Errors} errors, {keys.Rescues} rescues");
        Assert.True(keys.HomePoints > keys.AwayPoints, $"the keys' side scored {keys.HomePoints}-{keys.AwayPoints}");
        Assert.Equal(keys.Counts.Tries, keys.Counts.ConversionAttempts);
        Assert.True(keys.UserKicks > keys.Counts.Tries / 2 && keys.UserKicksByBot == keys.UserKicks, $"by keys: {keys.UserKicksByBot} of the side's {keys.UserKicks} restarts and goal kicks were the bot's");

        // It passes now and then, by its keys: the ball leaves the carrier's hands for a team-mate.
        Assert.True(keys.UserPasses > 0, $"by keys: {keys.UserPasses} of {keys.UserPassesAsked} passes asked for were made");

        var pad = new MatchSimulation(1001, new SimulateSettings { UserBot = true, BotHands = UserBot.Hands.Pad, Difficulty = 0 }, AtTheBotsPlayTheBallFifteenMetresOut).Play();
        Assert.True(pad.Finished, "the match by pad never reached full time");
        Assert.Equal(keys.Hash, pad.Hash);
    }

    // The same match through the screen alone: the mouse, the game's finger 0, on the stick, other fingers on the
    // buttons where the panels lay them out, flicks for the kicks and taps on the full-screen skip. The game never
    // hears from a key or a pad, and every restart and kick at goal is still taken in time by touch: no rescue, and
    // no stall either, which a carrier left holding the ball over the line at a play-the-ball used to cause here.
    [Fact]
    public void AWholeMatchIsPlayedByTouchAlone()
    {
        var simulation = new MatchSimulation(1001, new SimulateSettings { UserBot = true, BotHands = UserBot.Hands.Touch, Difficulty = 0 }, AtTheBotsPlayTheBallFifteenMetresOut);
        var report = simulation.Play();
        Assert.True(report.Finished && report.Errors == 0 && report.Rescues == 0 && report.Stalls == 0,
            $"by touch: finished {report.Finished}, {report.Errors} errors, {report.Rescues} rescues, {report.Stalls} stalls");
        Assert.True(report.Counts.Tries > 0 && report.Counts.Tries == report.Counts.ConversionAttempts, $"{report.Counts.Tries} tries, {report.Counts.ConversionAttempts} kicked at goal");
        Assert.True(report.UserKicks > 0 && report.UserKicksByBot == report.UserKicks, $"by touch: {report.UserKicksByBot} of the side's {report.UserKicks} restarts and goal kicks were flicked by the bot");

        var touch = simulation.Bot!.Touch!;
        Assert.Equal(0, touch.KeyOrPadFrames);
        Assert.True(touch.StickDrags > 0 && touch.Skips > 0, $"{touch.StickDrags} drags, {touch.Skips} skips");
        Assert.True(touch.ButtonPresses.GetValueOrDefault(ControlNames.kTackleBegin) > 0, "the tackle button was never held");
    }

    // The user's conversion of a try his side is given early in the match, played to by the bot: the kicker is his,
    // stands ready, and kicks only when told. Drawn straight up the screen the swipe sends the ball between the
    // posts; aimed far to one side, the same kick from the same spot misses. Either way it is his kick, struck at
    // once, long before the computer would take it for him. The try is given rather than waited for, so the test
    // does not hang on how the play falls.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(55f, false)]
    public void TheUsersConversionGoesWhereHeAimsIt(float aimDegrees, bool goes)
    {
        using var host = new HeadlessHost();
        var (match, bot) = StartWithBot(host);
        var side = match.HomeTeam!;
        Assert.True(PlayUntil(host, match, bot, () => match.State == Match.MatchState.OpenPlay), "play never began");
        // Grounded under the posts, so that the kick is taken from straight in front of them.
        match.Ball!.FreezeBall(new System.Numerics.Vector3(0f, 0f, 52f * side.TeamHeading.Y), System.Numerics.Quaternion.Identity, resetForces: true);
        var scorer = side.ActivePlayerList[0];
        scorer.InvokeMessage(new BaseMessage("ScoreTry") { ReferencePlayer = scorer });
        Assert.True(PlayUntil(host, match, bot, () => match.State == Match.MatchState.Conversion && match.PossessionTeam == side && KickerReady(side)),
            "the bot's side never stood ready to convert a try");
        int before = match.Rules!.GetScore(homeTeam: true);

        AimPowerSwipe.DrawSwipe(aimDegrees, 0.85f);
        int framesToKick = 0;
        while (match.Ball!.BallMode != Ball.Mode.Kicked && framesToKick < 10 * 60)
        {
            host.RunFrame();
            framesToKick++;
        }

        Assert.InRange(framesToKick, 1, 3 * 60);
        host.RunUntil(() => match.State != Match.MatchState.Conversion, 20 * 60);
        Assert.Equal(goes ? before + 2 : before, match.Rules.GetScore(homeTeam: true));
    }

    // At his side's kick-off the kicker is the user's and stands ready; left alone he is not kicked for by the
    // computer at once, but given the time a person needs, and then the match goes on without him.
    [Fact]
    public void TheUsersKickOffWaitsForHim()
    {
        using var host = new HeadlessHost();
        var (match, bot) = StartWithBot(host);
        var side = match.HomeTeam!;
        Assert.True(PlayUntil(host, match, bot, () => match.State == Match.MatchState.KickOff && match.PossessionTeam == side && KickerReady(side)),
            "the bot's side never stood ready to kick off");

        int waited = 0;
        while (match.Ball!.BallMode != Ball.Mode.Kicked && waited < 30 * 60)
        {
            host.RunFrame();
            waited++;
        }

        Assert.InRange(waited / 60f, 8f, 12f);
    }

    // A penalty to the user's side waits for him to choose what to do with it: the bot takes the option in focus, the
    // tap, as soon as a person would, by whichever device it plays with, and does not leave play standing.
    [Theory]
    [InlineData(UserBot.Hands.Keyboard)]
    [InlineData(UserBot.Hands.Pad)]
    [InlineData(UserBot.Hands.Touch)]
    public void APenaltyToTheBotsSideIsTakenQuickly(UserBot.Hands hands)
    {
        using var host = new HeadlessHost();
        var director = new MatchSimulation(1001, new SimulateSettings { UserBot = true, BotHands = hands, Difficulty = 0 }).Start(host)!;
        var match = director.Match!;
        var bot = new UserBot(InputSystem.Current, match.HomeTeam!, hands);
        Assert.True(PlayUntil(host, match, bot, () => match.State == Match.MatchState.OpenPlay), "play never began");

        // The visitors' chaser, in front of his kicker, picks up the kick: offside, a penalty to the bot's side.
        var visitors = match.AwayTeam!;
        float heading = visitors.TeamHeading.Y;
        var (kicker, chaser) = (visitors.ActivePlayerList[6], visitors.ActivePlayerList[3]);
        kicker.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, -20f * heading);
        chaser.Transform.LocalPosition = new System.Numerics.Vector3(5f, 0f, -8f * heading);
        kicker.PlayerPossession.PossessBall(match.Ball!);
        host.RunFrames(3);
        Kick.ExecuteAimed(kicker, KickEvent.KickType.RunningHeld, heading > 0f ? 90f : 270f, 30f, 12f);
        host.RunFrames(15);
        var ball = match.Ball!.EffectivePitchPosition;
        chaser.Transform.LocalPosition = new System.Numerics.Vector3(ball.X, 0f, ball.Y);
        chaser.PlayerPossession.PossessBall(match.Ball!);
        chaser.InvokeMessage(new BaseMessage("SuccessfulPickupBall") { ReferencePlayer = chaser });
        Assert.True(host.RunUntil(() => match.State == Match.MatchState.Penalty, 60 * 4), $"no penalty: {match.State}");
        Assert.Same(match.HomeTeam, match.PossessionTeam);

        // The tap is a play-the-ball of the side's own, which the bot then plays on from.
        int frames = 0;
        Assert.True(PlayUntil(host, match, bot, () => match.State != Match.MatchState.Penalty || frames++ > 10 * 60), "the penalty was never taken");
        Assert.True(frames < 4 * 60, $"the penalty stood {frames / 60f:0.0} s before it was taken");
        Assert.Equal(Match.MatchState.PlayTheBall, match.State);
        Assert.True(PlayUntil(host, match, bot, () => match.State == Match.MatchState.OpenPlay), $"the tap was never taken: {match.State}");
    }

    // A lineout waits for the user's call, and when his side throws, for his aim: the bot calls the length in focus as
    // soon as a person would, by whichever device it plays with, and throws it to its own jumpers, well before the
    // computer would call for it. Left to the computer, the lineout stood long enough to read as a stall.
    [Theory]
    [InlineData(UserBot.Hands.Keyboard, true)]
    [InlineData(UserBot.Hands.Pad, true)]
    [InlineData(UserBot.Hands.Touch, true)]
    [InlineData(UserBot.Hands.Keyboard, false)]
    [InlineData(UserBot.Hands.Touch, false)]
    public void TheBotCallsItsLineoutAndThrowsItToItsOwnJumpers(UserBot.Hands hands, bool throws)
    {
        using var host = new HeadlessHost();
        var director = new MatchSimulation(1001, new SimulateSettings { Union = true, UserBot = true, BotHands = hands, Difficulty = 0 }).Start(host)!;
        var match = director.Match!;
        var side = match.HomeTeam!;
        var bot = new UserBot(InputSystem.Current, side, hands);
        Assert.True(PlayUntil(host, match, bot, () => match.State == Match.MatchState.OpenPlay), "play never began");

        match.SetupRestartOfPlayState(Match.MatchState.Lineout, new System.Numerics.Vector2(35f, 0f), throws ? side : match.AwayTeam);
        var lineout = Assert.IsType<Lineout>(match.CurrentBreakdown);
        Assert.True(PlayUntil(host, match, bot, () => lineout.CurrentPhase != Lineout.Phase.Arrive), "the lines never formed");
        int frames = 0;
        Assert.True(PlayUntil(host, match, bot, () => lineout.GetTacticalDecision(side) is not null && (!throws || lineout.ActualLength is not null) || frames++ > 20 * 60),
            "the lineout was never called");
        Assert.True(frames < 4 * 60, $"the call and the throw took {frames / 60f:0.0} s");
        Assert.Equal(Lineout.Length.Medium, lineout.GetTacticalDecision(side));
        if (throws)
        {
            Assert.Equal(Lineout.Length.Medium, lineout.ActualLength);
            Assert.True(PlayUntil(host, match, bot, () => match.State != Match.MatchState.Lineout), "play never left the lineout");
            Assert.Same(side, lineout.WinningTeam);
        }
    }

    // A bot's match at seed 1 in which nothing decides but the test: the director's, the rules' and both sides' trees off.
    private static Director StartWithEveryTreeOff(HeadlessHost host)
    {
        var director = new MatchSimulation(1, new SimulateSettings { UserBot = true }).Start(host)!;
        director.BehaviorTree?.DisableBehaviour();
        director.Match!.RulesBehavior?.DisableBehaviour();
        director.Match.HomeTeam?.TeamAI.BehaviorTree?.DisableBehaviour();
        director.Match.AwayTeam?.TeamAI.BehaviorTree?.DisableBehaviour();
        return director;
    }

    private static (Match Match, UserBot Bot) StartWithBot(HeadlessHost host)
    {
        var director = new MatchSimulation(1001, new SimulateSettings { UserBot = true, Difficulty = 0 }).Start(host)!;
        var match = director.Match!;
        return (match, new UserBot(InputSystem.Current, match.HomeTeam!));
    }

    private static bool PlayUntil(HeadlessHost host, Match match, UserBot bot, Func<bool> reached)
    {
        for (int frame = 0; frame < 400 * 60; frame++)
        {
            if (reached())
            {
                return true;
            }

            bot.Press(match);
            host.RunFrame();
        }

        return false;
    }

    private static bool KickerReady(Team side) => side.TeamAI.PlayerControl.ControlledPlayer?.IsEventActive("KickReady") == true;

    // A kick held for two thirds of a second and let go on the attacking panel is a flick up the screen, measured by
    // the game's own swipe trackers: it passes the long kick's gesture and reports its speed by how long it was held.
    [Fact]
    public void AKickHeldAndLetGoByTouchIsAFlickTheLongKickSwipeTakes()
    {
        using var host = new HeadlessHost();
        var director = StartWithEveryTreeOff(host);
        var controls = director.GameControls!;
        controls.Resume();
        var hands = new TouchHands(InputSystem.Current);
        const int held = 40;
        bool swiped = false;
        for (int frame = 0; frame < held + 40 && !swiped; frame++)
        {
            controls.EnableButtonPanel(ControlNames.kOpenPlayAttack);
            hands.Follow(frame < held ? TouchHands.Intent.Kick : TouchHands.Intent.None, director.Match!);
            host.RunFrame();
            swiped = controls.IsActionTriggered(ControlNames.kKickLongSwipe);
        }

        Assert.True(swiped, $"no long-kick swipe after {hands.Flicks} flicks");
        var swipe = controls.GetMostRecetSwipeEvent();
        Assert.True(swipe.ScreenDirection.Y > 0.99f, $"the flick went {swipe.ScreenDirection}");
        float expected = 0.4f + (7.6f * held / 72f);
        Assert.InRange(swipe.Speed, expected * 0.85f, expected * 1.15f);
        Assert.Empty(hands.ButtonPresses);
    }

    // The ribbon's picture, where the texture coordinates of a vertex of the arc fall on it, is not clear.
    private static bool RibbonSeenAt(SixthTackle.Engine.Graphics.MeshRenderer renderer, System.Numerics.Vector2 uv)
    {
        var picture = renderer.PropertyBlock?.GetTexture(SixthTackle.Game.Presentation.Markers.PitchMarker.kMainTexName);
        if (picture is null)
        {
            return true;
        }

        float Wrapped(float t) => picture.Wrap == SixthTackle.Engine.Graphics.TextureWrap.Repeat ? t - MathF.Floor(t) : Math.Clamp(t, 0f, 1f);
        int x = Math.Min((int)(Wrapped(uv.X) * picture.Width), picture.Width - 1);
        int y = Math.Min((int)(Wrapped(uv.Y) * picture.Height), picture.Height - 1);
        return picture.Pixels[(((y * picture.Width) + x) * 4) + 3] > 64;
    }

    // The bot's last-tackle kicks are aimed by holding the kick: on every frame of an aim the line is drawn from the
    // kicker along the aimed angle, as long as the aimed speed carries, and it is gone the frame the aim ends.
    [Fact]
    public void TheAimLineIsDrawnOnEveryFrameOfAKickAim()
    {
        using var host = new HeadlessHost(1001);
        var director = new MatchSimulation(1001, new SimulateSettings { UserBot = true, Difficulty = 0 }, AtTheBotsPlayTheBallFifteenMetresOut).Start(host)!;
        var match = director.Match!;
        var line = match.Object.GetComponentInChildren<Aimline>(includeInactive: true)!;
        var renderer = line.GetComponent<SixthTackle.Engine.Graphics.MeshRenderer>()!;
        var mode = match.UserTeam!.TeamAI.PlayerControl.BehaviorTree!.GetVariable(Aimline.kAimingKickModeVariableName) as SharedAimlineMode;
        Assert.NotNull(mode);
        var bot = new UserBot(InputSystem.Current, match.UserTeam);
        int aiming = 0, drawn = 0, aims = 0, shownAfter = 0;
        bool wasAiming = false;
        for (int frame = 0; frame < 60 * 60 * 6 && aims < 2; frame++)
        {
            bot.Press(match);
            host.RunFrame();
            bool now = mode.Value != AimMode.Inactive;
            if (now)
            {
                aiming++;
                drawn += renderer.Enabled ? 1 : 0;
                var from = match.UserTeam.PossessionPlayer?.PitchPosition ?? match.Ball!.EffectivePitchPosition;
                Assert.Equal(from.X, line.Transform.Position.X, 0.01f);
                Assert.Equal(from.Y, line.Transform.Position.Z, 0.01f);
                Assert.True(line.ArcPoints[^1].X > 1f && MathF.Abs(line.ArcPoints[^1].Y) < 0.01f, $"the arc ends at {line.ArcPoints[^1]}");
                Assert.True(renderer.Mesh!.Uvs.All(uv => RibbonSeenAt(renderer, uv)), "the ribbon's picture leaves part of the arc unseen");
            }
            else if (wasAiming)
            {
                aims++;
                shownAfter += renderer.Enabled ? 1 : 0;
            }

            wasAiming = now;
        }

        Assert.True(aims > 0, "the bot never aimed a kick");
        Assert.Equal(aiming, drawn);
        Assert.Equal(0, shownAfter);
    }
}
