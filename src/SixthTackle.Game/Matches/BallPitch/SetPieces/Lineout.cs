using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// The fifteen-a-side throw-in from touch. Each side lines up a thrower slot and seven line slots in three overlapping
/// catcher groups and plays for one length; the throwing side keeps the ball when the throw goes the length it chose.
/// </summary>
public class Lineout : Breakdown
{
    /// <summary>Metres each side stands back from the mark.</summary>
    private const float kOffsideDistance = 10f;

    private Length? _possessionTacticalDecision;
    private Length? _nonPossessionTacticalDecision;
    private Length? _actualLength;
    private bool _lossReported;

    /// <summary>Inactive, arriving; the sign of the mark's x tells which touch line.</summary>
    public Lineout(Match match, Vector2 position)
        : base(match, position)
    {
    }

    /// <summary>The stages of a lineout.</summary>
    public enum Phase
    {
        Arrive = 0,
        PrepareThrow = 1,
        Throw = 2,
    }

    /// <summary>How far the throw goes down the line.</summary>
    public enum Length
    {
        Short = 0,
        Medium = 1,
        Long = 2,
    }

    /// <summary>A slot's job in the low four bits and whether it jumps for real in the high ones.</summary>
    [Flags]
    public enum Role
    {
        FrontLift = 0,
        Catcher = 1,
        BackLift = 2,
        Thrower = 3,
        JobMask = 15,
        Real = 16,
        Fake = 32,
        SuccessMask = 240,
    }

    public Phase PossessionPhase { get; private set; }

    public Phase NonPossessionPhase { get; private set; }

    public Phase CurrentPhase { get; set; } = Phase.Arrive;

    /// <summary>The length actually thrown; setting it decides the winner once both sides have chosen.</summary>
    public Length? ActualLength
    {
        get => _actualLength;
        set
        {
            _actualLength = value;
            ResolveForWinningTeam();
        }
    }

    public LineoutEntryPoint? ThrowerEntryPoint => PossessionSide.GetEntryPoint(0) as LineoutEntryPoint;

    public override float HalfBackHindLegOffset => 2f;

    public override float FarDistance => 15f;

    /// <summary>The throwing team's half-back waits ten metres infield and three back.</summary>
    public override Vector2? PossessionTeamNonPossessionHalfBackOffset => new Vector2(-10f * InfieldSign, -3f);

    public override Vector2? NonPossessionTeamNonPossessionHalfBackOffset => new Vector2(10f * InfieldSign, -3f);

    protected override bool WinningPreventsEntry => false;

    protected override bool ReserveFixedPlayerEntryPoint => false;

    protected override bool PreserveEntryOrder => true;

    protected override EntryPoint[] PossessionEntryPoints => GenerateEntryPoints(possessionSide: true);

    protected override EntryPoint[] NonPossessionEntryPoints => GenerateEntryPoints(possessionSide: false);

    /// <summary>The sign of the mark's x times the throwing team's heading; 0 counts as +1.</summary>
    private float InfieldSign => (CurrentPosition.X >= 0f ? 1f : -1f) * (PossessionTeam?.TeamHeading.Y ?? 1f);

    /// <summary>Throw applies as soon as either side signals it; the other phases once both have.</summary>
    public void SignalTeamReady(Team? team, Phase phase)
    {
        if (team == PossessionTeam)
        {
            PossessionPhase = phase;
        }
        else
        {
            NonPossessionPhase = phase;
        }

        if (phase == Phase.Throw || PossessionPhase == NonPossessionPhase)
        {
            CurrentPhase = phase;
        }
    }

    /// <summary>Stores the team's chosen length, marks that side's groups, then decides the winner if it can.</summary>
    public void SignalTacticalDecision(Team? team, Length length)
    {
        bool possession = team == PossessionTeam;
        if (possession)
        {
            _possessionTacticalDecision = length;
        }
        else
        {
            _nonPossessionTacticalDecision = length;
        }

        AssignRoles(possession ? PossessionSide : NonPossessionSide, length);
        ResolveForWinningTeam();
    }

    public Length? GetTacticalDecision(Team? team) => team == PossessionTeam ? _possessionTacticalDecision : _nonPossessionTacticalDecision;

    /// <summary>
    /// Decides once both choices and the throw are known: the throwers keep the ball when their choice matches the
    /// throw. A lost lineout is reported to the throwing team once, however often it is decided again: the team's
    /// statistics count every report, and the lineout controls decide it again as the throw goes.
    /// </summary>
    public void ResolveForWinningTeam()
    {
        if (_possessionTacticalDecision is not { } chosen || _nonPossessionTacticalDecision is null || _actualLength is not { } thrown)
        {
            return;
        }

        if (chosen == thrown)
        {
            WinningTeam = PossessionTeam;
            return;
        }

        WinningTeam = NonPossessionTeam;
        if (!_lossReported)
        {
            _lossReported = true;
            PossessionTeam?.InvokeMessage("LineoutLosePossession");
        }
    }

    public void GetWinningCatcherGroupEntryPoints(out LineoutEntryPoint? frontLift, out LineoutEntryPoint? catcher, out LineoutEntryPoint? backLift) =>
        GetGroup(WinningTeam == PossessionTeam ? PossessionSide : NonPossessionSide, out frontLift, out catcher, out backLift);

    public void GetLosingCatcherGroupEntryPoints(out LineoutEntryPoint? frontLift, out LineoutEntryPoint? catcher, out LineoutEntryPoint? backLift) =>
        GetGroup(WinningTeam == PossessionTeam ? NonPossessionSide : PossessionSide, out frontLift, out catcher, out backLift);

    /// <summary>
    /// Lines the thrower's timing up with the winning catcher's: the thrower waits for any slack, or, when the catch
    /// would come too early, everyone else waits the difference. Nothing happens before the throw's length is known.
    /// </summary>
    public void AdjustDelays(float throwDuration, float ballAirDuration, float catchDuration)
    {
        GetWinningCatcherGroupEntryPoints(out _, out var catcher, out _);
        if (catcher is null)
        {
            return;
        }

        float slack = catcher.DelayBeforeAction + catchDuration - (throwDuration + ballAirDuration);
        if (slack >= 0f)
        {
            if (ThrowerEntryPoint is { } thrower)
            {
                thrower.DelayBeforeAction = slack;
            }

            return;
        }

        Delay(PossessionSide, 1, PossessionSide.NearPlayerCount, -slack);
        Delay(NonPossessionSide, 0, NonPossessionSide.NearPlayerCount, -slack);
    }

    /// <summary>Ten metres back from the mark, kept on the pitch.</summary>
    public override float GetOffsideLine(Team team) => ClampToTryLines(CurrentPosition.Y - (kOffsideDistance * team.TeamHeading.Y));

    protected override void ResolveBreakdown(float deltaTime)
    {
        CheckPlayerDistances();
        if (!Active && CurrentPhase == Phase.Throw)
        {
            Active = true;
        }
    }

    /// <summary>The thrower on the mark facing infield; the line from 6 m to 13.2 m infield facing the touch line.</summary>
    private EntryPoint[] GenerateEntryPoints(bool possessionSide)
    {
        float s = InfieldSign;
        float a = possessionSide ? s : -s;
        var line = new EntryPoint[8];
        line[0] = possessionSide
            ? new LineoutEntryPoint { Role = Role.Thrower, PositionOffset = Vector2.Zero, Facing = new Vector2(-s, 0f) }
            : new LineoutEntryPoint { Role = Role.Thrower, PositionOffset = new Vector2(3f * s, -3f), Facing = new Vector2(-s, 1f) };
        for (int i = 1; i < line.Length; i++)
        {
            var job = i == line.Length - 1 ? Role.BackLift : i % 2 == 1 ? Role.FrontLift : Role.Catcher;
            line[i] = new LineoutEntryPoint
            {
                Role = job | Role.Fake,
                PositionOffset = new Vector2((-6f - (1.2f * (i - 1))) * a, -0.5f),
                Facing = new Vector2(a, 0f),
            };
        }

        return line;
    }

    private static void Delay(BreakdownTeam side, int from, int to, float seconds)
    {
        // A near half-back on a full side would count one more than the slots: stop at the last.
        for (int i = from; i < to && i < side.EntryPointCount; i++)
        {
            if (side.GetEntryPoint(i) is LineoutEntryPoint entry)
            {
                entry.DelayBeforeAction += seconds;
            }
        }
    }

    private static void GetGroup(BreakdownTeam side, Length length, out LineoutEntryPoint? frontLift, out LineoutEntryPoint? catcher, out LineoutEntryPoint? backLift)
    {
        int first = (2 * (int)length) + 1;
        frontLift = side.GetEntryPoint(first) as LineoutEntryPoint;
        catcher = side.GetEntryPoint(first + 1) as LineoutEntryPoint;
        backLift = side.GetEntryPoint(first + 2) as LineoutEntryPoint;
    }

    private void GetGroup(BreakdownTeam side, out LineoutEntryPoint? frontLift, out LineoutEntryPoint? catcher, out LineoutEntryPoint? backLift)
    {
        if (_actualLength is not { } length)
        {
            frontLift = catcher = backLift = null;
            return;
        }

        GetGroup(side, length, out frontLift, out catcher, out backLift);
    }

    /// <summary>Every other group fake, then the chosen one real, so shared slots end real.</summary>
    private void AssignRoles(BreakdownTeam side, Length chosen)
    {
        foreach (var length in (ReadOnlySpan<Length>)[Length.Short, Length.Medium, Length.Long])
        {
            if (length != chosen)
            {
                MarkGroup(side, length, Role.Fake, static limits => limits.LineoutFakeJumpTimeRange);
            }
        }

        MarkGroup(side, chosen, Role.Real, static limits => limits.LineoutRealJumpTimeRange);
    }

    private void MarkGroup(BreakdownTeam side, Length length, Role success, Func<BreakdownLimits, Core.MinMaxRangeFloat> jumpTimes)
    {
        GetGroup(side, length, out var frontLift, out var catcher, out var backLift);
        if (frontLift is null || catcher is null || backLift is null)
        {
            return;
        }

        // An empty catcher slot draws from the limits of the side's first active player.
        var limits = (catcher.Player ?? FirstActivePlayer(side == PossessionSide ? PossessionTeam : NonPossessionTeam))?.LimitsOrDefault().Breakdowns ?? new BreakdownLimits();
        float delay = jumpTimes(limits).PickRandom();
        frontLift.Role = Role.FrontLift | success;
        catcher.Role = Role.Catcher | success;
        backLift.Role = Role.BackLift | success;
        frontLift.DelayBeforeAction = catcher.DelayBeforeAction = backLift.DelayBeforeAction = delay;
    }
}
