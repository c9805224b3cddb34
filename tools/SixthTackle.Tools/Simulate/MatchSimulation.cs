using System.Diagnostics;
using SixthTackle.Content.Controls;
using SixthTackle.Content.Matches;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// Plays one whole match with no window, through the real builder, templates and trees, on a run of its own
/// seeded with the match's seed, and reports what happened from the first kick-off to full time.
/// </summary>
public sealed class MatchSimulation
{
    private const int kLoadFrameLimit = 600;

    // Play stops for scores and restarts, so a match gets four times its length of frames before it is given up.
    private const int kPlayTimeAllowance = 4;

    // A period ends only once the ball is dead, so a short match is also given time for the last play of each half.
    private const int kLastPlaySeconds = 120;

    // Real seconds of a kicking competition, a round being two kicks with a stoppage either side of each, and
    // a long one seldom going past ten rounds.
    private const int kKickingCompetitionSeconds = 300;

    private readonly ulong _seed;
    private readonly SimulateSettings _settings;
    private readonly MatchInitialState? _start;
    private readonly MatchReport _report;

    /// <param name="start">A point part-way through the match to join it at, instead of its kick-off.</param>
    public MatchSimulation(ulong seed, SimulateSettings settings, MatchInitialState? start = null)
    {
        _seed = seed;
        _settings = settings;
        _start = start;
        _report = new MatchReport { Seed = seed };
    }

    /// <summary>The bot that played the user's side, once the match has been played with one.</summary>
    public UserBot? Bot { get; private set; }

    public MatchReport Play()
    {
        using var host = new HeadlessHost(_seed, failOnFault: false);
        host.World.Logged.Add(OnLogged);
        var director = Start(host);
        if (director?.Match is { } match)
        {
            PlayToFullTime(host, director, match);
        }

        return _report;
    }

    /// <summary>Builds the match on the host's run and resets it, as the scene loader does; null if it never came.</summary>
    public Director? Start(HeadlessHost host)
    {
        // The match reports to the game's services as it would in the game, so they must be there.
        ToolServices.Start(DataFolder.ForProgram.Path);
        StadiumScenes.Register();
        EmblemDrawings.Register();
        SettingsData.Instance.Difficulty = _settings.Difficulty;
        InputSystem.Current.Map = GameInputs.Create();
        // Nothing is drawn, so the interface is laid out only when input reaches it.
        host.World.Service<UiSystem>().LayOutEveryFrame = false;
        var template = MatchTemplates.RootGenerator(_settings.Union ? MatchTemplates.UnionMatch : MatchTemplates.LeagueMatch);
        var obj = template.Instantiate();
        EngineObject.DontDestroyOnLoad(obj);
        var root = obj.GetComponent<RootGenerator>() ?? throw new ToolException("The match builder has no root generator.");
        root.LoadMatch(Setup());
        if (!host.RunUntil(() => root.CurrentDirector is not null || root.LoadFailed, kLoadFrameLimit) || root.CurrentDirector is not { } director)
        {
            _report.Errors++;
            return null;
        }

        var reset = host.World.Routines.Start(director.DirectorReset());
        if (!host.RunUntil(() => !reset.IsRunning, kLoadFrameLimit))
        {
            _report.Errors++;
            return null;
        }

        // The loading screen is gone, as the scene loader tells the director: until then the user's controls stay off.
        director.SignalLoaded();
        return director;
    }

    private DirectorData Setup()
    {
        if (_settings.Challenge is { } index)
        {
            return ChallengeMatches.SetUp(index, _settings.Difficulty);
        }

        int middling = SimulatedTeams.MiddlingTeamId(_settings.Union);
        var home = SimulatedTeams.Build(_settings.HomeId ?? middling);
        var away = SimulatedTeams.Build(_settings.AwayId ?? middling);
        var timekeeping = Timekeeping(_settings.LengthSeconds);
        var user = _settings.UserBot ? UserTeamSelection.Home : UserTeamSelection.Neither;

        // As the game's set-up gives them: the bot's side the user's limits of the difficulty, a computer side the
        // computer's.
        home.PlayerLimits = PlayerLimitsAssets.For(userSide: _settings.UserBot, _settings.Difficulty);
        away.PlayerLimits = PlayerLimitsAssets.For(userSide: false, _settings.Difficulty);
        var progression = TieRules.Progression(_settings.Ties);
        MatchData match = _settings.Union
            ? new MatchData { HomeTeam = home, AwayTeam = away, UserTeam = user, Timekeeping = timekeeping, Progression = progression, InitialState = _start }
            : new MatchLeagueData { HomeTeam = home, AwayTeam = away, UserTeam = user, Timekeeping = timekeeping, Progression = progression, InitialState = _start };
        return new DirectorData
        {
            Match = match,
            WeatherProfile = SimulatedWeathers.Profile(_settings.Weather, _settings.Difficulty),
            SceneOptions = new SceneOptions { StadiumSceneName = StadiumScenes.kDefaultStadium },
            GameplayOptions = MatchSetups.FirstRunGameplayOptions(),
        };
    }

    /// <summary>
    /// Extra time a quarter of normal time, as the game's own set-up has it; so is sudden death, which the game
    /// lets run for ever, so that a match still level after it reaches its kicking competition.
    /// </summary>
    public static MatchTimekeepingData Timekeeping(int lengthSeconds) => new()
    {
        NormalRealtimeDurationSeconds = lengthSeconds,
        ExtraTimeRealtimeDurationSeconds = Math.Max(1, lengthSeconds / 4),
        SuddenDeathRealtimeDurationSeconds = Math.Max(1, lengthSeconds / 4),
    };

    // Frames a match is given before it is called unfinished: every period it may need, and a kicking competition.
    private long FrameLimit()
    {
        var timekeeping = Timekeeping(_settings.LengthSeconds);
        long seconds = timekeeping.NormalRealtimeDurationSeconds;
        if (_settings.Ties != TieRule.Draw)
        {
            seconds += timekeeping.ExtraTimeRealtimeDurationSeconds;
        }

        if (_settings.Ties == TieRule.KickingCompetition)
        {
            seconds += timekeeping.SuddenDeathRealtimeDurationSeconds + kKickingCompetitionSeconds;
        }

        return ((seconds * kPlayTimeAllowance) + kLastPlaySeconds) * 60;
    }

    private void PlayToFullTime(HeadlessHost host, Director director, Match match)
    {
        bool ended = false;
        director.OnDirectorEnded.Add(end => ended |= end == Director.EndCondition.MatchFinish);
        match.OnRescued.Add(_ => _report.Rescues++);
        // A challenge, or a match joined part-way, starts in whatever state it was set up in.
        if (_settings.Challenge is null && _start is null && !host.RunUntil(() => match.State == Match.MatchState.KickOff || ended, kLoadFrameLimit))
        {
            _report.Errors++;
            return;
        }

        Watch(match);
        var counter = new PlayCounter(match);
        var running = new RunningWatch(match);
        var stalls = new StallWatch(match);
        var hash = new PlayHash();
        var bot = _settings.UserBot && (match.UserTeam ?? match.HomeTeam) is { } user ? new UserBot(InputSystem.Current, user, _settings.BotHands) : null;
        Bot = bot;
        if (bot is not null && _settings.Trace)
        {
            bot.Traced = what => Trace(match, what);
        }
        long frameLimit = FrameLimit();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        double cpuBefore = ThreadTime.Milliseconds();
        var processCpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        while (!ended && _report.Frames < frameLimit)
        {
            bot?.Press(match);
            host.RunFrame();
            _report.Frames++;
            hash.AddFrame(match);
            counter.Sample();
            running.Sample(Time.DeltaTime);
            if (stalls.Sample())
            {
                ToolRun.Progress($"Stall in match {_seed} at {match.Clock?.CurrentOfficialTimeRaw:0} s, {match.State}, ball {match.Ball?.BallMode} at {match.Ball?.PitchPosition} held by {Describe(match.Ball?.PossessionPlayer)}:\n{TreePrinter.PrintAll(host.World)}");
            }
        }

        _report.WallSeconds = clock.Elapsed.TotalSeconds;
        _report.CpuSeconds = (ThreadTime.Milliseconds() - cpuBefore) / 1000;
        _report.ProcessCpuSeconds = (Process.GetCurrentProcess().TotalProcessorTime - processCpuBefore).TotalSeconds;
        _report.AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        _report.Finished = ended;
        _report.EndPeriod = match.Clock?.CurrentPeriod.ToString() ?? "";
        _report.Stalls = stalls.Stalls;
        _report.UserKicks = bot?.OwnKicks ?? 0;
        _report.UserKicksByBot = bot?.OwnKicksByBot ?? 0;
        _report.UserPassesAsked = bot?.PassesAsked ?? 0;
        _report.UserPasses = bot?.PassesMade ?? 0;
        _report.Hash = hash.Text;
        _report.Counts = counter.Finish();
        _report.Running = running.Finish();
        _report.HomePoints = match.Rules?.GetScore(homeTeam: true) ?? 0;
        _report.AwayPoints = match.Rules?.GetScore(homeTeam: false) ?? 0;
        if (_settings.Challenge is not null && match.UserTeam is { } side)
        {
            _report.UserWon = side == match.HomeTeam ? _report.HomePoints > _report.AwayPoints : _report.AwayPoints > _report.HomePoints;
        }
    }

    private void OnLogged(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
        {
            _report.Errors++;
        }

        if (_settings.Trace || level == LogLevel.Error)
        {
            ToolRun.Progress($"[{_seed} {level}] {line}");
        }
    }

    // The match log of --trace: every change of state and every message, with the official time.
    private void Watch(Match match)
    {
        if (!_settings.Trace)
        {
            return;
        }

        match.OnMatchStateChanged.Add(state => Trace(match, $"state {state}, {match.PossessionTeam?.TeamData?.ShortTeamName ?? "nobody"} in possession{BallPlace(match)}"));
        match.Messenger?.OnPlayerMessage.Add((player, message) => Trace(match, $"{message.MessageName} from {player?.FullName ?? "nobody"}{BallPlace(match)}"));
        match.Messenger?.OnTeamMessage.Add((team, message) => TraceTeamMessage(match, team, message));
    }

    private void TraceTeamMessage(Match match, Game.Matches.Players.Team? team, BaseMessage message)
    {
        // A player's message also goes through his team, and is traced once, as his.
        if (message.ReferencePlayer is null)
        {
            string why = message is InfringementMessage { InfringementType: { Length: > 0 } type } ? $" ({type})" : "";
            Trace(match, $"{message.MessageName}{why} to {team?.TeamData?.ShortTeamName ?? "nobody"}");
        }
    }

    // Where the ball is, seen by the side in possession: metres across, and metres short of the line it attacks.
    private static string BallPlace(Match match)
    {
        if (match.Ball is not { } ball || match.PossessionTeam is not { } team || match.Director?.Pitch is not { } pitch)
        {
            return "";
        }

        var at = ball.EffectivePitchPosition;
        return FormattableString.Invariant($", ball {at.X * team.TeamHeading.Y:0} across, {pitch.TryLineOffset - (at.Y * team.TeamHeading.Y):0} m out");
    }

    private void Trace(Match match, string what) =>
        ToolRun.Progress($"[{_seed} {match.Clock?.CurrentOfficialTimeRaw ?? 0f,7:0.0} s] {what}");

    // The holder and what may be holding him still: his action, his event and the motion flags of a tackle.
    private static string Describe(Player? holder) => holder is null
        ? "nobody"
        : $"{holder.Object.Name} (acting {holder.PlayerStateManager?.IsActing}, event {holder.PlayerAI?.GetCurrentEvent() ?? "none"}, "
            + $"under tackle {holder.PlayerMotion?.IsUnderTackle}, held still {holder.PlayerMotion?.MaintainCurrentVelocity}, downed {holder.PlayerAI?.IsDowned})";
}
