using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Replays;
using SixthTackle.Game.Presentation.Stadium;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Content.Matches;

/// <summary>The templates a match is generated from: the builder, director, match, ball, team, player and referee.</summary>
public static class MatchTemplates
{
    public static readonly Template Director = new("Director", parent =>
    {
        var obj = Inactive("Director", parent);
        var recorders = obj.AddComponent(new RecorderManager());
        obj.AddComponent(Tree(TreeKind.Director, DirectorTrees.Standard));
        obj.AddComponent(new Director { RecorderManager = recorders });
        return obj;
    });

    /// <summary>A thirteen-a-side match.</summary>
    public static readonly Template LeagueMatch = new("LeagueMatch", parent => BuildMatch(parent, new MatchLeagueRules(), RulesTrees.League));

    /// <summary>A fifteen-a-side match.</summary>
    public static readonly Template UnionMatch = new("UnionMatch", parent => BuildMatch(parent, new MatchUnionRules(), RulesTrees.Union));

    public static readonly Template Ball = new("Ball", parent =>
    {
        var obj = Inactive("Ball", parent);
        obj.Tag = "Ball";
        var areas = obj.AddComponent(new PitchAreaTriggers());
        obj.AddComponent(new Ball { PitchAreaTriggers = areas });
        return obj;
    });

    public static readonly Template Team = new("Team", parent =>
    {
        var obj = Inactive("Team", parent);
        var ai = obj.AddComponent(new TeamAI { BehaviorTree = obj.AddComponent(new BehaviourTree(TreeKind.Team)) });
        var stats = obj.AddComponent(new TeamStats());
        obj.AddComponent(new Team { AI = ai, Stats = stats });
        return obj;
    });

    public static readonly Template Player = new("Player", parent =>
    {
        var obj = Inactive("Player", parent);
        obj.Tag = "Player";
        obj.Layer = PlayerPossession.kPlayerLayer;
        var animator = obj.AddComponent(new Animator { Controller = PlayerAnimatorController.Build() });
        var possession = obj.AddComponent(new PlayerPossession());
        var areas = obj.AddComponent(new PitchAreaTriggers());
        var ai = obj.AddComponent(new PlayerAI());
        var motion = obj.AddComponent(new PlayerMotion());
        obj.AddComponent(new PlayerMovementController());
        var actions = obj.AddComponent(new PlayerAnimatorManager { Animator = animator });
        var player = obj.AddComponent(new Player
        {
            PlayerPossession = possession,
            PitchAreaTriggers = areas,
            PlayerAI = ai,
            PlayerMotion = motion,
            PlayerStateManager = actions,
            PlayerKeyTransforms = [HandAnchor(obj, PlayerKeyTransform.KeyTransformType.LeftHandBall, -0.3f), HandAnchor(obj, PlayerKeyTransform.KeyTransformType.RightHandBall, 0.3f)],
        });
        possession.Player = player;
        possession.OnBallPossessed.Add(motion.OnBallPossess);
        possession.OnBallDepossessed.Add(motion.OnBallDepossess);
        player.PlayerStats = obj.AddComponent(new PlayerStats());
        return obj;
    });

    public static readonly Template Referee = new("Referee", parent =>
    {
        var obj = Inactive("Referee", parent);
        obj.AddComponent(new Referee());
        return obj;
    });

    /// <summary>The persistent match builder, every generator wired to the templates above.</summary>
    public static Template RootGenerator(Template matchTemplate) => new("RootGenerator", parent =>
    {
        var obj = Inactive("RootGenerator", parent);
        obj.AddComponent(new BehaviorTreePreWarm { TreesToPreWarm = [DirectorTrees.Standard, RulesTrees.League, RulesTrees.Union] });
        var players = obj.AddComponent(new PlayerGenerator { PlayerPrefab = Player, LimitsForBuild = PlayerLimitsAssets.For });
        var matches = obj.AddComponent(new MatchGenerator
        {
            MatchPrefab = matchTemplate,
            TeamConstruction = TeamConstructions.Standard(),
            TeamGenerator = obj.AddComponent(new TeamGenerator { TeamPrefab = Team, PlayerGenerator = players }),
            BallGenerator = obj.AddComponent(new BallGenerator { BallPrefab = Ball }),
            RefereeGenerator = obj.AddComponent(new RefereeGenerator { RefereePrefab = Referee }),
        });
        var directors = obj.AddComponent(new DirectorGenerator
        {
            DirectorPrefab = Director,
            MatchGenerator = matches,
            StadiumWeatherControllerGenerator = obj.AddComponent(new StadiumWeatherControllerGenerator()),
            GameControlsGenerator = obj.AddComponent(new ControlsGenerator()),
        });
        obj.AddComponent(new RootGenerator
        {
            StadiumLoader = obj.AddComponent(new StadiumLoader()),
            DirectorGenerator = directors,
        });
        return obj;
    });

    private static EngineObject Inactive(string name, EngineObject? parent) => new(name, parent, active: false);

    // Carried at the hip, ahead of the body, on each side (metres).
    private static PlayerKeyTransform HandAnchor(EngineObject player, PlayerKeyTransform.KeyTransformType type, float side)
    {
        var anchor = new EngineObject(type.ToString(), player);
        anchor.Transform.LocalPosition = new System.Numerics.Vector3(side, 1.05f, 0.25f);
        return anchor.AddComponent(new PlayerKeyTransform { TransformType = type });
    }

    /// <summary>A tree component with its tasks built on the owner's variables; the director's reset enables it.</summary>
    private static BehaviourTree Tree(TreeKind kind, TreeAsset asset)
    {
        var tree = new BehaviourTree(kind);
        tree.Load(asset);
        return tree;
    }

    private static EngineObject BuildMatch(EngineObject? parent, MatchRules rules, TreeAsset rulesTree)
    {
        var obj = Inactive("Match", parent);
        var messenger = obj.AddComponent(new MatchMessenger());
        var clock = obj.AddComponent(new MatchClock());
        var stats = obj.AddComponent(new MatchStats());
        obj.AddComponent(rules);
        var tree = obj.AddComponent(Tree(TreeKind.Rules, rulesTree));
        var match = obj.AddComponent(new Match { Messenger = messenger, Clock = clock, MatchStats = stats, Rules = rules, RulesBehavior = tree });
        messenger.Match = match;
        return obj;
    }
}
