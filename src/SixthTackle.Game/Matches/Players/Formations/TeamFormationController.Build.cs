/*
 * Keeps a team's formation root moving with play and fits its players to the slots around that
 * root. UpdateRoot moves the root, limits its velocity and forces a rebuild when the formation
 * changes halves; CheckRebuild names the first other reason for one, or null. RebuildFormation
 * then runs its steps in a fixed order over shared pools: clear, count, place, cost, assign, rank,
 * balance. The final slot list and the player mask it leaves behind are what the next CheckRebuild
 * compares with the present state.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The root's movement with the ball, the rebuild of slots and assignments, and the checks that call for one.</summary>
public sealed partial class TeamFormationController
{
    /// <summary>Builds the slots of the current formation and assigns the players in formation to them by cost.</summary>
    public void RebuildFormation(RebuildReason reason)
    {
        // ResetBuild also picks up the team AI's formation, so it has to run before the field is
        // read; without a formation nothing past that is touched.
        if (!ResetBuild() || _currentFormation is not { } formation || Team is not { } team)
        {
            return;
        }

        CountSlots(formation);
        BuildSlots(formation);
        GatherCandidates(team, reason);
        AssignSlots();
        SpaceSlots();
        Balance(formation);
    }

    /// <summary>
    /// Weighs sideways distance in a slot's cost. A forward at a breakdown gets 0.1 whatever the
    /// reason, so 10 across costs him as much as 1; for others a small repair of the same formation
    /// uses 3, which favours slots near their present place across the pitch.
    /// </summary>
    private static float XDistanceMultiplier(Player player, Match? match, RebuildReason reason)
    {
        if (player.PlayerPosition.IsForwardPosition() && match is not null && MatchExtensions.IsBreakdownState(match.State))
        {
            return 0.1f;
        }

        return reason is RebuildReason.ForceRebuild or RebuildReason.DifferentFormation ? 1f : 3f;
    }

    private bool ResetBuild()
    {
        _currentFormation = _teamAI?.CurrentFormation;
        if (_currentFormation is not { } formation)
        {
            return false;
        }

        formation.FrontLine.AllocatedSlots.Clear();
        foreach (var line in formation.SupportLines)
        {
            line.AllocatedSlots.Clear();
        }

        // The slot objects are reused from build to build, so old players and lines must go or
        // they would count as taken.
        foreach (var slot in _slots)
        {
            slot.Player = null;
            slot.Line = null;
            slot.VirtualSlotIndex = 0;
        }

        foreach (var result in _playerResults)
        {
            result.Clear();
        }

        Array.Clear(_finalSlots);
        _currentLineSlotCounts.Clear();
        return true;
    }

    private void CountSlots(TeamFormation formation)
    {
        // The query position has to be set before VirtualSlotCount is read, because a line's
        // length and slot count depend on where the root is.
        formation.FrontLine.QueryNormalisedPosition = _normalisedFormationRoot;
        _slotCount = Math.Max(formation.FrontLine.VirtualSlotCount, 0);
        foreach (var line in formation.SupportLines)
        {
            line.QueryNormalisedPosition = _normalisedFormationRoot;
            _slotCount += Math.Max(line.VirtualSlotCount, 0);
        }

        // The pool only grows here. Slots past _slotCount may remain from a larger build, which is
        // why the later loops stop at _slotCount and not at the list's end.
        if (_slots.Count < _slotCount)
        {
            GrowSlots(_slotCount - _slots.Count);
        }
    }

    /// <summary>
    /// Gives each line one unbroken run of the pool, front line first. With 4 front slots and 2 in
    /// the first support line, they take 0 to 3 and 4 to 5. SpaceSlots and AnySlotsOverlap rely on
    /// these runs.
    /// </summary>
    private void BuildSlots(TeamFormation formation)
    {
        int index = BuildLine(formation.FrontLine, 0);
        foreach (var line in formation.SupportLines)
        {
            index = BuildLine(line, index);
        }
    }

    /// <summary>
    /// Returns the index after the line's last slot, where the next line starts; a line with no
    /// slots returns the index it was given.
    /// </summary>
    private int BuildLine(TeamLine line, int index)
    {
        line.Slots.Clear();
        for (int v = 0; v < line.VirtualSlotCount; v++)
        {
            var slot = _slots[index++];
            slot.Player = null;
            slot.Line = line;
            slot.SlotPosition = AdjustedFormationRoot + line.GetVirtualSlotOffset(v);
            slot.VirtualSlotIndex = v;
            line.Slots.Add(slot);
        }

        return index;
    }

    private void GatherCandidates(Team team, RebuildReason reason)
    {
        _playerCount = 0;
        _playerBitFlags = 0;
        var players = team.ActivePlayerList;
        for (int i = 0; i < players.Count && _playerCount < kMaximumPlayers; i++)
        {
            var player = players[i];
            if (player.PlayerAI is not { InFormation: true })
            {
                continue;
            }

            // The bit is the player's place in the active list, not among the candidates, and must
            // be formed as in InFormationMask or CheckRebuild would see a change that is not
            // there. Places 0 and 2 in formation give 1 + 4 = 5.
            _playerBitFlags |= 1 << (i % 32);
            var result = _playerResults[_playerCount++];
            result.Player = player;
            float xMultiplier = XDistanceMultiplier(player, _match, reason);
            var position = player.RelativePitchPosition;
            for (int s = 0; s < _slotCount; s++)
            {
                AddCandidate(result, _slots[s], player, position, xMultiplier);
            }
        }
    }

    /// <summary>
    /// Adds one slot to the player's list unless the line gives it an infinite cost, which bars him
    /// from it. A barred slot takes no entry, so the entries stay packed from the front.
    /// </summary>
    private void AddCandidate(PlayerResult result, Slot slot, Player player, Vector2 position, float xMultiplier)
    {
        float baseCost = slot.Line?.GetSlotBaseCostForPlayer(player, slot.VirtualSlotIndex) ?? float.PositiveInfinity;
        if (float.IsInfinity(baseCost))
        {
            return;
        }

        // A cost below 1 is a place made for him: distance does not count against it.
        float cost = baseCost * BaseCostMultiplier;
        if (cost >= 1f)
        {
            var delta = slot.SlotPosition - position;
            // With a cost of 2, a delta of (4, −3), both distance multipliers 1 and xMultiplier 3,
            // the total is 2 + 12 + 3 = 17.
            cost += (MathF.Abs(delta.X) * DistanceCostMultiplier.X * xMultiplier) + (MathF.Abs(delta.Y) * DistanceCostMultiplier.Y);
        }

        result.AssignmentTotal += cost;
        var candidate = result.SlotCosts[result.AssignmentCount++];
        candidate.Slot = slot;
        candidate.Cost = cost;
    }

    /// <summary>
    /// A greedy pass: players choose in the comparer's order, each takes his cheapest slot still
    /// free, and no one is moved for a later player. One who finds all his candidates taken is left
    /// without a slot.
    /// </summary>
    private void AssignSlots()
    {
        InPlaceSort.Sort(_playerResults, _playerCount, _playerResultReverseComparer);
        for (int p = 0; p < _playerCount; p++)
        {
            var result = _playerResults[p];
            InPlaceSort.Sort(result.SlotCosts, _slotCount, _playerSlotCostComparer);
            for (int c = 0; c < _slotCount; c++)
            {
                var candidate = result.SlotCosts[c];
                // An entry without a slot ends the search, so the comparer has to sort such
                // entries behind the filled ones.
                if (candidate.Slot is not { } slot)
                {
                    break;
                }

                if (slot.Player is null)
                {
                    slot.Player = result.Player;
                    slot.Line?.AllocatedSlots.Add(slot);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Numbers the filled slots within each line, skipping gaps: if slots 0, 2 and 3 of a line are
    /// filled they get ranks 0, 1 and 2. The rank restarts when the line changes.
    /// </summary>
    private void SpaceSlots()
    {
        TeamLine? line = null;
        int rank = 0;
        for (int s = 0; s < _slotCount; s++)
        {
            var slot = _slots[s];
            if (slot.Player is null)
            {
                continue;
            }

            rank = slot.Line == line ? rank + 1 : 0;
            line = slot.Line;
            slot.SpacedSlotIndex = rank;
        }
    }

    /// <summary>
    /// Evens out similar support lines by half their difference, then lists all allocated slots,
    /// front line last. With 5 against 2 the difference is 3 and one exchange is asked for; a
    /// difference of 1 is left alone.
    /// </summary>
    private void Balance(TeamFormation formation)
    {
        int final = 0;
        var lines = formation.SupportLines;
        for (int i = 0; i < lines.Length; i++)
        {
            if (Partner(lines, i) is { } partner)
            {
                int difference = lines[i].AllocatedSlotCount - partner.AllocatedSlotCount;
                if (difference > 1)
                {
                    Move(partner, lines[i], difference / 2);
                }
                else if (difference < -1)
                {
                    Move(lines[i], partner, -difference / 2);
                }
            }

            // The line can be listed now because later steps only pair lines after this one, so no
            // later exchange touches it.
            final = AppendFinal(lines[i], final);
        }

        AppendFinal(formation.FrontLine, final);
    }

    /// <summary>
    /// Looks only at later lines, so a pair is met once, from its earlier line; the first similar
    /// one wins.
    /// </summary>
    private static TeamArcLine? Partner(TeamArcLine[] lines, int index)
    {
        for (int j = index + 1; j < lines.Length; j++)
        {
            if (lines[index].LineType.IsSimilar(lines[j].LineType))
            {
                return lines[j];
            }
        }

        return null;
    }

    /// <summary>
    /// Asks for up to count exchanges and stops at the first that fails.
    /// </summary>
    private static void Move(TeamLine into, TeamLine from, int count)
    {
        for (int m = 0; m < count && into.ExchangeToBalance(from); m++)
        {
        }
    }

    /// <summary>
    /// Slots beyond the array's length are dropped. The returned index is the next free place,
    /// which keeps the list without gaps.
    /// </summary>
    private int AppendFinal(TeamLine line, int final)
    {
        foreach (var slot in line.AllocatedSlots)
        {
            if (final < _finalSlots.Length)
            {
                _finalSlots[final++] = slot;
            }
        }

        return final;
    }

    private void UpdateRoot(float deltaTime)
    {
        // A zero time step would divide by zero in the velocity below.
        if (deltaTime < float.Epsilon || _ball is not { } ball || _match is not { } match || Team is not { } team)
        {
            return;
        }

        _previousFormationRoot = _formationRoot;
        _previousNormalisedFormationRoot = _normalisedFormationRoot;
        // Root and ball are kept in the team's own direction: with HeadingY −1, a ball at (3, 20)
        // becomes (−3, −20).
        var b = ball.EffectivePitchPosition * HeadingY;
        float xScale = team.HasPossession ? kOpenPlayPossessionXScale : kOpenPlayNonPossessionXScale;
        if (!MoveRoot(ball, match, team, b, xScale, deltaTime))
        {
            // An early end keeps the last velocity and normalised root, but the ball position is
            // still stored, so the next frame's difference does not span several frames.
            _previousBallPosition = b;
            return;
        }

        _previousBallPosition = b;
        _formationVelocity = (_formationRoot - _previousFormationRoot) / deltaTime;
        float speed = _formationVelocity.Length();
        if (float.IsNaN(speed))
        {
            // NaN fails the comparison below, and a thrown ball feeds this velocity back into the
            // root, so it is cleared here.
            _formationVelocity = Vector2.Zero;
        }
        else if (speed >= MaximumFormationSpeed)
        {
            // Shortens the vector and keeps its direction: (6, 8) has length 10, and a maximum of
            // 5 makes it (3, 4).
            _formationVelocity *= MaximumFormationSpeed / speed;
        }

        SwitchSidesOnlyPastTheMiddle();
    }

    /// <summary>Moves the root for the ball's mode and the match state; false when the update ends early.</summary>
    private bool MoveRoot(Ball ball, Match match, Team team, Vector2 b, float xScale, float deltaTime)
    {
        if (ball.BallMode == Ball.Mode.Thrown)
        {
            _holdLine = true;
            // In flight the root runs on up the pitch at its last velocity and follows the ball
            // only sideways, by the scaled change since the last frame.
            _formationRoot.Y += _formationVelocity.Y * deltaTime;
            _formationRoot.X += xScale * (b.X - _previousBallPosition.X);
            return true;
        }

        if (ball.BallMode == Ball.Mode.Kicked)
        {
            _holdLine = true;
            _formationRoot = new Vector2(ball.NextBouncePosition.X, ball.NextBouncePosition.Z) * HeadingY;
            return true;
        }

        switch (match.State)
        {
            case Match.MatchState.Penalty:
                _formationRoot = match.LastRestartOfPlayOrigin * HeadingY;
                if (match.SelectedPenaltyOption == Match.PenaltyOption.KickToGoal)
                {
                    _formationRoot.Y -= kKickForGoalPenaltyFormationOffset;
                }

                _holdLine = true;
                return false;
            case Match.MatchState.Dropout or Match.MatchState.RestartKick:
                // With no player in possession, or no movement controller on him, the root stays
                // where it was.
                if (match.PossessionTeam?.PossessionPlayer?.GetComponent<PlayerMovementController>() is { } controller)
                {
                    _formationRoot = controller.TargetPosition * HeadingY;
                }

                return false;
            case Match.MatchState.OpenPlay:
                FollowInOpenPlay(team, b, xScale);
                return true;
            // A breakdown state whose breakdown is not set yet falls through to the default and
            // follows the ball.
            case var state when MatchExtensions.IsBreakdownState(state) && match.CurrentBreakdown is { } breakdown:
                _formationRoot = breakdown.CurrentPosition * HeadingY;
                _holdLine = true;
                return true;
            default:
                _formationRoot = b;
                _holdLine = true;
                return true;
        }
    }

    // A defending line holds while the ball is ahead of it and only follows it forward; a break past it releases the hold.
    private void FollowInOpenPlay(Team team, Vector2 b, float xScale)
    {
        if (team.HasPossession)
        {
            _formationRoot.Y = b.Y;
        }
        else if (_holdLine && b.Y > AdjustedFormationRoot.Y)
        {
            float forward = b.Y - _previousBallPosition.Y;
            _formationRoot.Y = _previousFormationRoot.Y + (forward > 0f ? forward * kOpenPlayPushLineYScale : forward * kOpenPlayHoldLineYScale);
        }
        else
        {
            // Once released, the hold is not taken up again in this method, so the line tracks the
            // ball until a throw, a kick or another match state sets it.
            _holdLine = false;
            _formationRoot.Y = b.Y;
        }

        _formationRoot.X += xScale * (b.X - _previousBallPosition.X);
    }

    // The formation flips to the other half only once the root is a tenth of the half-width past the middle.
    private void SwitchSidesOnlyPastTheMiddle()
    {
        _normalisedFormationRoot = Normalise(AdjustedFormationRoot);
        float previousSign = MathsX.Sign(_previousNormalisedFormationRoot.X);
        if (MathsX.Sign(_normalisedFormationRoot.X) == previousSign)
        {
            return;
        }

        if (MathF.Abs(_normalisedFormationRoot.X) < 0.1f)
        {
            // Stays a hair inside the old half, so arc lines, which mirror on a negative X, do not
            // flip. From 0.02 to −0.05 the root becomes a tiny positive value; at −0.12 it is kept
            // and the formation is rebuilt.
            _normalisedFormationRoot.X = float.Epsilon * previousSign;
        }
        else
        {
            RebuildFormation(RebuildReason.ForceRebuild);
        }
    }

    /// <summary>
    /// The first match wins, and the reason matters because it sets the sideways weight in the
    /// rebuild. The slot check must come after the reappearance check, which refills the counts it
    /// uses up.
    /// </summary>
    private RebuildReason? CheckRebuild()
    {
        if (_teamAI?.CurrentFormation != _currentFormation)
        {
            return RebuildReason.DifferentFormation;
        }

        if (_currentFormation is not { } formation || Team is not { } team)
        {
            return null;
        }

        if (InFormationMask(team) != _playerBitFlags)
        {
            return RebuildReason.PlayerBitMaskChange;
        }

        if (AnyLineReappeared(formation))
        {
            return RebuildReason.LineReappear;
        }

        if (AnyLineRanOutOfSlots())
        {
            return RebuildReason.LineSlotDefecit;
        }

        return AnySlotsOverlap() ? RebuildReason.OverlappingSlot : null;
    }

    private static int InFormationMask(Team team)
    {
        int mask = 0;
        var players = team.ActivePlayerList;
        for (int i = 0; i < players.Count; i++)
        {
            if (players[i].PlayerAI is { InFormation: true })
            {
                mask |= 1 << (i % 32);
            }
        }

        return mask;
    }

    private bool AnyLineReappeared(TeamFormation formation)
    {
        // Every line is looked at, so each one's counts are current for the slot check that follows.
        bool reappeared = LineReappeared(formation.FrontLine);
        foreach (var line in formation.SupportLines)
        {
            reappeared |= LineReappeared(line);
        }

        return reappeared;
    }

    private bool LineReappeared(TeamLine line)
    {
        line.QueryNormalisedPosition = _normalisedFormationRoot;
        int previous = _previousLineSlotCounts.GetValueOrDefault(line);
        int now = line.VirtualSlotCount;
        _previousLineSlotCounts[line] = now;
        _currentLineSlotCounts[line] = now;
        // A line not seen before counts as 0, so its first slots are a reappearance too; going
        // from 3 slots to 5 is not.
        return now > 0 && previous == 0;
    }

    /// <summary>
    /// Takes one from the line's count for each assigned slot. A line now offering 2 slots but
    /// holding 3 players runs out on the third.
    /// </summary>
    private bool AnyLineRanOutOfSlots()
    {
        foreach (var slot in _finalSlots)
        {
            if (slot?.Player is null || slot.Line is not { } line)
            {
                // The final list is filled from the front, so the first empty entry is its end.
                break;
            }

            int left = _currentLineSlotCounts.GetValueOrDefault(line);
            if (left < 1)
            {
                return true;
            }

            _currentLineSlotCounts[line] = left - 1;
        }

        return false;
    }

    private bool AnySlotsOverlap()
    {
        for (int s = _slotCount - 1; s >= 1; s--)
        {
            var slot = _slots[s];
            var before = _slots[s - 1];
            // Only neighbours in the pool are compared, and only within one line. The distance is
            // squared, so 0.01 means closer than 0.1.
            if (slot.Player is not null && before.Player is not null && slot.Line == before.Line
                && Vector2.DistanceSquared(slot.SlotPosition, before.SlotPosition) < 0.01f)
            {
                return true;
            }
        }

        return false;
    }
}
