using SixthTackle.Content.Controls;
using SixthTackle.Content.Presentation.Audio;
using SixthTackle.Content.Presentation.Cameras;
using SixthTackle.Content.Presentation.Markers;
using SixthTackle.Engine.Animation;
using SixthTackle.Content.Presentation.Characters;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Content.MatchUi;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Settings;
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

    /// <summary>
    /// A 0.42 kg oval, 0.1 m across its middle and 0.14 m from its centre to each tip, bouncing off the ground as an
    /// oval does. It rests at 0.1 m, the height the ball is never let below.
    /// </summary>
    public static readonly Template Ball = new("Ball", parent =>
    {
        var obj = Inactive("Ball", parent);
        obj.Tag = "Ball";
        obj.Layer = BallExtensions.kBallLayer;
        obj.AddComponent(new SphereCollider { Radius = 0.1f, LongHalfLength = 0.14f, Bounce = 0.6f, Friction = 0.6f, RollingResistance = 0.08f });
        obj.AddComponent(new Rigidbody { Mass = 0.42f, MaximumAngularVelocity = 60f });
        var drag = obj.AddComponent(new BallFluidForce());
        // The sweep looks only for the scoring planes, so the area volumes met at the try line never hide them.
        var sweep = obj.AddComponent(new BallGoalScoreCollisionDetection { LayerMask = CollisionLayers.Mask(BallGoalScoreCollisionDetection.kGoalScoreLayer) });
        var areas = obj.AddComponent(new PitchAreaTriggers());
        var ball = obj.AddComponent(new Ball { PitchAreaTriggers = areas });
        obj.AddComponent(new TransformRecorder { AdditionalBehaviours = [ball, drag, sweep, areas] });

        // The boot on the ball, heard from where it is kicked.
        obj.AddComponent(new AudioSource { Clip = FieldSoundClips.Boot, Positional = true, MinDistance = 30f, MaxDistance = 400f, Group = MixerController.kMatchGroup });
        new EngineObject("Trail", obj).AddComponent(new BallTrail());
        obj.AddComponent(new PropLook { Kind = PropKind.Ball, Material = CharacterAssets.BallMaterial() });
        return obj;
    });

    /// <summary>Paints the stadium's pitch with the lines of the code the match plays.</summary>
    public static readonly Template PitchLines = new("PitchLines", parent =>
    {
        var obj = Inactive("PitchLines", parent);
        obj.AddComponent(new PitchMarkings());
        return obj;
    });

    /// <summary>The tee a place kick is taken from; its model is the stadium art's.</summary>
    public static readonly Template KickingTee = new("KickingTee", parent =>
    {
        var obj = Inactive("KickingTee", parent);
        obj.AddComponent(new MeshRenderer());
        obj.AddComponent(new KickingTee());
        return obj;
    });

    public static readonly Template Team = new("Team", parent => BuildTeam(parent, PlayerPositionSetups.Standard));

    /// <summary>A fifteen-a-side team, placed at its restarts by the union set-ups.</summary>
    public static readonly Template UnionTeam = new("UnionTeam", parent => BuildTeam(parent, PlayerPositionSetups.Union));

    private static EngineObject BuildTeam(EngineObject? parent, PlayerPositionData setups)
    {
        var obj = Inactive("Team", parent);
        var control = obj.AddComponent(new TeamPlayerControl { BehaviorTree = obj.AddComponent(Tree(TreeKind.Control, ControlTrees.Standard)) });
        var ai = obj.AddComponent(new TeamAI
        {
            BehaviorTree = obj.AddComponent(Tree(TreeKind.Team, TeamTrees.Standard)),
            PlayerControl = control,
            PlayerPositionData = setups,
            MatchFormationPairs = TeamFormations.PairsByMatchState(),
        });
        control.TeamAI = ai;
        ai.FormationController = obj.AddComponent(new TeamFormationController());
        var stats = obj.AddComponent(new TeamStats());
        obj.AddComponent(new Team { TeamAI = ai, TeamStats = stats });
        return obj;
    }

    // One controller serves every player: each animator makes its own behaviours from it, and its compiled
    // form is worked out once, not for every player of every match.
    private static readonly Lazy<AnimatorController> s_playerController = new(() => PlayerAnimatorController.Build(PlayerActionBehaviours.For));

    public static readonly Template Player = new("Player", parent =>
    {
        var obj = Inactive("Player", parent);
        obj.Tag = "Player";
        obj.Layer = PlayerPossession.kPlayerLayer;
        // The body a flying ball strikes is a slim column about the spine: a pass that skims a team-mate's shoulder
        // on its way to the man beyond goes on, where a body as wide as his reach would turn it over.
        obj.AddComponent(new CapsuleCollider { Radius = 0.15f, Height = 1.8f, Center = new System.Numerics.Vector3(0f, 0.9f, 0f) });
        obj.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        var animator = obj.AddComponent(new Animator { Controller = s_playerController.Value });
        var possession = obj.AddComponent(new PlayerPossession());
        var areas = obj.AddComponent(new PitchAreaTriggers());
        var ai = obj.AddComponent(new PlayerAI());
        var motion = obj.AddComponent(new PlayerMotion());
        var movement = obj.AddComponent(new PlayerMovementController());
        var actions = obj.AddComponent(new PlayerAnimatorManager { Animator = animator });

        // His head follows the ball, which the match gives him once it has one.
        obj.AddComponent(new SixthTackle.Game.Presentation.Characters.LookAtObject());

        // His own grunts, calls and hits, heard from where he is: as near as the whistle carries, a little less far.
        obj.AddComponent(new AudioSource { Positional = true, MinDistance = 15f, MaxDistance = 250f, Group = MixerController.kMatchGroup });
        var audio = obj.AddComponent(new PlayerAudio());
        var player = obj.AddComponent(new Player
        {
            PlayerAudio = audio,
            PlayerPossession = possession,
            PitchAreaTriggers = areas,
            PlayerAI = ai,
            PlayerMotion = motion,
            PlayerStateManager = actions,
            LogicBehaviorTree = PlayerLogicTree.AddTo(obj),
            PlayerKeyTransforms = [HandAnchor(obj, PlayerKeyTransform.KeyTransformType.LeftHandBall, -0.3f), HandAnchor(obj, PlayerKeyTransform.KeyTransformType.RightHandBall, 0.3f)],
        });
        possession.OnBallPossessed.Add(motion.OnBallPossess);
        possession.OnBallDepossessed.Add(motion.OnBallDepossess);
        player.PlayerStats = obj.AddComponent(new PlayerStats());

        // A replay poses the player from his animator's recording, so nothing else may move him meanwhile.
        obj.AddComponent(new SixthTackle.Game.Presentation.Replays.AnimatorRecorder { AdditionalBehaviours = [motion, movement, possession] });
        obj.AddComponent<LodGroup>();
        return obj;
    });

    public static readonly Template Referee = new("Referee", parent =>
    {
        var obj = Inactive("Referee", parent);
        obj.AddComponent(new AudioSource { Positional = true, MinDistance = 20f, MaxDistance = 300f, Group = MixerController.kMatchGroup });
        obj.AddComponent(new PlayerAudio());
        obj.AddComponent(new Referee());
        obj.AddComponent<LodGroup>();
        obj.AddComponent(new RefereeLook
        {
            SourceModelName = CharacterAssets.BackModel,
            KitMaterial = CharacterAssets.RefereeKit(),
            SkinMaterial = CharacterAssets.BaseSkins()[0],
        });
        return obj;
    });

    /// <summary>Hands every player the ball to watch.</summary>
    public static readonly Template BallWatchingResponder = new("Ball watching", parent =>
    {
        var obj = Inactive("Ball watching", parent);
        obj.AddComponent(new SixthTackle.Game.Presentation.Characters.BallWatching());
        return obj;
    });

    /// <summary>What every match has attached besides its interface: the tee, the set-piece panels and the markers.</summary>
    /// <summary>Makes the builder's next matches of one code: the match, how its sides are made up and the side itself.</summary>
    public static void UseCode(MatchGenerator? matches, bool union)
    {
        if (matches is null)
        {
            return;
        }

        matches.MatchPrefab = union ? UnionMatch : LeagueMatch;
        matches.TeamConstruction = union ? TeamConstructions.Union() : TeamConstructions.Standard();
        matches.TeamGenerator?.TeamPrefab = union ? UnionTeam : Team;
    }

    public static Template[] SharedResponders => [KickingTee, PitchLines, PenaltyLayout.PenaltyUI, SetPieceLayouts.LineoutUI, SetPieceLayouts.ScrumUI, MarkerTemplates.PitchMarkers, MarkerTemplates.AimLine, BallWatchingResponder];

    /// <summary>
    /// The persistent match builder, every generator wired to the templates above; the sides are made up for the
    /// code the match template plays.
    /// </summary>
    public static Template RootGenerator(Template matchTemplate) => new("RootGenerator", parent =>
    {
        bool union = matchTemplate == UnionMatch;
        var obj = Inactive("RootGenerator", parent);
        obj.AddComponent(new BehaviorTreePreWarm { TreesToPreWarm = [DirectorTrees.Standard, DirectorTrees.Challenge, RulesTrees.League, RulesTrees.Union, TeamTrees.Standard, ControlTrees.Standard, PlayerLogicTree.Standard] });
        CharacterAssets.Register();
        var players = obj.AddComponent(new PlayerGenerator
        {
            PlayerForwardModelName = CharacterAssets.ForwardModel,
            PlayerBackModelName = CharacterAssets.BackModel,
            PlayerForwardPrefab = Player,
            DefaultLimits = PlayerLimitsAssets.Default,
            PlayerBackPrefab = Player,
            BaseSkinMaterials = CharacterAssets.BaseSkins(),
            BlobShadowPrefab = CharacterAssets.BlobShadow,
            NightShadowPrefab = CharacterAssets.NightShadow,
            HeroPlayerId = Game.CareerMode.Model.CareerPlayer.kCareerPlayerId,
            HeroMarkerPrefab = CareerMode.CareerAssets.PlayerMarker,
        });
        var matches = obj.AddComponent(new MatchGenerator
        {
            LimitsForSide = userSide => PlayerLimitsAssets.For(userSide, SettingsData.Instance.Difficulty),
            TeamGenerator = obj.AddComponent(new TeamGenerator
            {
                PlayerGenerator = players,
                KitBase = CharacterAssets.KitBase(),
                ColorisedKitShader = PlayerShaders.ColourisedKit,
                NonColorisedKitShader = PlayerShaders.PaintedKit,
            }),
            BallGenerator = obj.AddComponent(new BallGenerator { BallPrefab = Ball }),
            RefereeGenerator = obj.AddComponent(new RefereeGenerator { RefereePrefab = Referee }),
            ResponderPrefabs = [.. SharedResponders, MatchUiTemplates.GameMatchUI],
        });
        UseCode(matches, union);
        var directors = obj.AddComponent(new DirectorGenerator
        {
            DirectorPrefab = Director,
            BehaviorTreeObjectPool = obj.AddComponent(new BehaviorTreePool()),
            MatchGenerator = matches,
            StadiumWeatherControllerGenerator = obj.AddComponent(new StadiumWeatherControllerGenerator()),
            GameControlsGenerator = obj.AddComponent(new ControlsGenerator { GameControlsTemplate = ControlsTemplates.Controls }),
            ResponderPrefabs = [BroadcastCameras.Rig],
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
