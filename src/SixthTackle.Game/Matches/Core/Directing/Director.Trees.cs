using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>The director's hold on its own tree and the order in which it starts every tree of the match.</summary>
public sealed partial class Director
{
    private BehaviourTree? _behaviourTree;
    private SharedMatch? _treeMatch;
    private bool _listeningForTreeEnd;

    /// <summary>The director tree; its end, with any status, ends the match.</summary>
    public BehaviourTree? BehaviorTree => _behaviourTree ??= GetComponent<BehaviourTree>();

    private void SetupBehaviorTree()
    {
        var tree = BehaviorTree;
        if (tree is null)
        {
            return;
        }

        tree.SetVariableValue("Director", this);
        _treeMatch = tree.GetVariable<SharedMatch>("Match");
        if (_treeMatch is not null)
        {
            _treeMatch.Value = Match;
        }

        tree.SetVariableValue("Period", Match.MatchPeriod.FirstHalf);
        if (!_listeningForTreeEnd)
        {
            tree.Ended.Add(BehaviorEnd);
            _listeningForTreeEnd = true;
        }
    }

    private void GiveBackBehaviorTree()
    {
        var tree = _behaviourTree;
        if (tree is null)
        {
            return;
        }

        tree.SetVariableValue<Director?>("Director", null);
        if (_treeMatch is not null)
        {
            _treeMatch.Value = null;
            _treeMatch = null;
        }

        tree.Ended.Remove(BehaviorEnd);
        _listeningForTreeEnd = false;
    }

    private void BehaviorEnd(NodeStatus status) => EndDirector(EndCondition.MatchFinish);

    private void MarkTreeLoaded() => BehaviorTree?.SetVariableValue("Loaded", true);

    /// <summary>
    /// One tree a frame: the director's, each player's (home then away, a bench player's switched off again at
    /// once), the rules, then the home and away team trees.
    /// </summary>
    private IEnumerable<Action> EnableTreesInOrder()
    {
        yield return () => Enable(BehaviorTree);
        foreach (var team in (Team?[])[Match?.HomeTeam, Match?.AwayTeam])
        {
            foreach (var player in team?.Players ?? [])
            {
                if (player is not null)
                {
                    yield return () => EnablePlayerTree(player);
                }
            }
        }

        yield return () => Enable(Match?.RulesBehavior);
        yield return () => Enable(Match?.HomeTeam?.TeamAI.BehaviorTree);
        yield return () => Enable(Match?.AwayTeam?.TeamAI.BehaviorTree);
    }

    private static void EnablePlayerTree(Player player)
    {
        Enable(player.LogicBehaviorTree);
        if (player.Team?.ActivePlayerList.Contains(player) != true)
        {
            player.LogicBehaviorTree?.DisableBehaviour();
        }
    }

    // A side whose trees have not been authored yet has nothing to enable.
    private static void Enable(BehaviourTree? tree)
    {
        if (tree?.Root is not null)
        {
            tree.EnableBehaviour();
        }
    }

    // Nothing a side was doing before, its thinking, its players' thinking, where they were going or how its
    // formation stood, outlasts the reset.
    private void StartSidesAfresh()
    {
        foreach (var team in (Team?[])[Match?.HomeTeam, Match?.AwayTeam])
        {
            team?.TeamAI?.StartAfresh();
            foreach (var player in team?.ActivePlayerList ?? [])
            {
                // His goal becomes where he stands, facing as he faces, with no hurry.
                if (player.GetComponent<PlayerMovementController>() is { } controller)
                {
                    controller.GoToTargetExactWithFinalFacing(controller.CurrentPosition, controller.PlayerMotion?.CurrentFacing ?? default, 0f, stopAtTarget: true, 0f);
                }
                if (player.LogicBehaviorTree is { IsBehaviourEnabled: true } tree)
                {
                    tree.Restart();

                    // A branch stopped by the restart runs none of its own ending, so he would stay marked busy. The
                    // tree's own start would free him only at its next tick, after the first frame of play has asked
                    // whether he can act, and a match watched through its ceremonies would part from one played bare.
                    if (tree.GetVariable<SharedBool>("ProcessingEvent") is { } processingEvent)
                    {
                        processingEvent.Value = false;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Both sides' players on the pitch stop thinking for a replay and carry on afterwards from where they stood,
    /// every task as it was, so a replay leaves play as it found it. Switching only the home side's trees off and on
    /// would restart them, and leave the away side deciding on a match that stands still: a replay is only shown,
    /// and what is only shown must not change the match.
    /// </summary>
    private void SetActivePlayersTreesPaused(bool paused)
    {
        foreach (var team in (Team?[])[Match?.HomeTeam, Match?.AwayTeam])
        {
            foreach (var player in team?.ActivePlayerList ?? [])
            {
                if (paused)
                {
                    player.LogicBehaviorTree?.Pause();
                }
                else
                {
                    player.LogicBehaviorTree?.Resume();
                }
            }
        }
    }
}
