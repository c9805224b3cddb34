using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// Builds player objects and dresses them: the build's source model gives the parts, which are combined into
/// a kit and a skin mesh per detail level. The source models are kept for the run, and with a window their
/// common parts are made in the background from the start. With no window the players get no geometry at
/// all, only their bones.
/// </summary>
public sealed partial class PlayerGenerator : Generator<Player>
{
    public const string kBodyForward = "player_forward_body";
    public const string kKitForward = "player_forward_kit";
    public const string kBodyBack = "player_back_body";
    public const string kKitBack = "player_back_kit";
    public const string kPartNameFormat = "{0}/{0}_{1}";
    public const string kAccessoryNameFormat = "{0}/{1}";
    public const string kOverlayTextureST = "_OverlayTex_ST";

    /// <summary>Screen-height thresholds of the detail levels; their count is the number of levels built.</summary>
    public static readonly float[] kLODSettings = [0.73f, 0.45f, 0.21f, 0.01f];

    /// <summary>The ability limits a player plays to until his side gives him its own; without them, the template's stay.</summary>
    public PlayerLimits? DefaultLimits { get; set; }

    /// <summary>
    /// Levels finer than this are made only when a close-up first wants them: from the game camera every
    /// player is at the two coarsest, and the finer ones cost many times more than those together.
    /// </summary>
    public const int kFirstBuiltLevel = 2;

    private readonly Dictionary<string, Material> _cachedSkinTones = new(StringComparer.Ordinal);
    private CharacterSourceModel? _loadedForwardModel;
    private double _buildStartedAt;
    private CharacterSourceModel? _loadedBackModel;
    private PropertyBlock? _materialPropertyBlock;

    public string PlayerForwardModelName { get; set; } = "";

    public string PlayerBackModelName { get; set; } = "";

    public CharacterSourceModel? PlayerForwardModelPrefab { get; set; }

    public CharacterSourceModel? PlayerBackModelPrefab { get; set; }

    public Template? PlayerForwardPrefab { get; set; }

    public Template? PlayerBackPrefab { get; set; }

    /// <summary>One base skin material per face group.</summary>
    public Material?[] BaseSkinMaterials { get; set; } = [];

    public PlayerAppearanceManager? AppearanceOptions { get; set; }

    public Template? BlobShadowPrefab { get; set; }

    public Template? NightShadowPrefab { get; set; }

    public Template? HeroMarkerPrefab { get; set; }

    public int HeroPlayerId { get; set; } = -1;

    /// <summary>How many parts the build's source model holds made.</summary>
    public int MadePartCount(PlayerData.PlayerBuild build) =>
        (build == PlayerData.PlayerBuild.Forward ? ForwardModel : BackModel)?.MadeCount ?? 0;

    /// <summary>The background making of the common parts, while it runs; null without a window.</summary>
    public Task? WarmUpTask { get; private set; }

    /// <summary>
    /// Wall seconds the last match's players took to build, from the forwards' first part to the backs' last,
    /// the frames between included: what the loading screen waits for.
    /// </summary>
    public double LastBuildSeconds { get; private set; }

    public void PrepareForwardSourceModel()
    {
        _buildStartedAt = Time.RealtimeSinceStartup;
        LoadSourceModels();
        PrepareSharedParts(ForwardModel, kBodyForward, kKitForward);
    }

    public void PrepareBackSourceModel()
    {
        LoadSourceModels();
        PrepareSharedParts(BackModel, kBodyBack, kKitBack);
    }

    /// <summary>
    /// The build's players are made. Its parts at the levels built up front stay for the run, so the next
    /// match only combines them; the finer ones, made for close-ups, are many times larger and are let go.
    /// </summary>
    public void PutAwayForwardSourceModel() => ForwardModel?.LetGoFinerThan(kFirstBuiltLevel);

    public void PutAwayBackSourceModel()
    {
        BackModel?.LetGoFinerThan(kFirstBuiltLevel);
        LastBuildSeconds = Time.RealtimeSinceStartup - _buildStartedAt;
    }

    // Every player of a build wears its body and kit, so those are made up front, all levels side by side.
    private static void PrepareSharedParts(CharacterSourceModel? source, string body, string kit)
    {
        if (source is null || !BuildsGeometry)
        {
            return;
        }

        var names = Enumerable.Range(kFirstBuiltLevel, kLODSettings.Length - kFirstBuiltLevel).SelectMany(l => new[] { CharacterBuilding.CreateLODName(body, l), CharacterBuilding.CreateLODName(kit, l) });
        Parallel.ForEach(names, name => source.Find(name));
    }

    // With a window the parts every match wears are made in the background from the start, while the menus show.
    protected override void OnStart()
    {
        base.OnStart();
        if (BuildsGeometry)
        {
            LoadSourceModels();
            (CharacterSourceModel? Model, List<string> Names)[] builds = [(ForwardModel, WarmUpParts(forward: true)), (BackModel, WarmUpParts(forward: false))];
            WarmUpTask = Task.Factory.StartNew(() => WarmUp(builds), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }
    }

    private CharacterSourceModel? ForwardModel => PlayerForwardModelPrefab ?? _loadedForwardModel;

    private CharacterSourceModel? BackModel => PlayerBackModelPrefab ?? _loadedBackModel;

    private void LoadSourceModels()
    {
        if (PlayerForwardModelPrefab is null)
        {
            _loadedForwardModel ??= Resources.Load<CharacterSourceModel>(PlayerForwardModelName);
        }

        if (PlayerBackModelPrefab is null)
        {
            _loadedBackModel ??= Resources.Load<CharacterSourceModel>(PlayerBackModelName);
        }
    }

    // Coarsest first, as almost everyone in play is drawn at it; both builds' bodies before any head.
    private static void WarmUp((CharacterSourceModel? Model, List<string> Names)[] builds)
    {
        for (int level = kLODSettings.Length - 1; level >= kFirstBuiltLevel; level--)
        {
            foreach (var (model, names) in builds)
            {
                foreach (string name in names)
                {
                    model?.Find(CharacterBuilding.CreateLODName(name, level));
                }
            }
        }
    }

    // One player for every head shape and hair style of the build: colours share their shape's mesh.
    private List<string> WarmUpParts(bool forward)
    {
        var names = new List<string> { forward ? kBodyForward : kBodyBack, forward ? kKitForward : kKitBack };
        foreach (var group in (PlayerData.ModelGroup[])[PlayerData.ModelGroup.WhiteOrAsian, PlayerData.ModelGroup.BlackOrPacific])
        {
            for (int head = 0; head < 5; head++)
            {
                for (int style = 0; style < 5; style++)
                {
                    var look = new PlayerData
                    {
                        BodyType = forward ? PlayerData.PlayerBuild.Forward : PlayerData.PlayerBuild.Back,
                        FaceType = group,
                        Head = head,
                        HairStyle = style,
                        FacialHair = (PlayerData.FacialHairType)(style % 3),
                    };
                    names.AddRange(Define(look, null).SkinObjectNames.Skip(1));
                }
            }
        }

        return names;
    }

    public bool IsHeroPlayer(Player player) => player.PlayerData?.PlayerId == HeroPlayerId;

    /// <summary>A new, inactive, dressed player for the record, or null when there is no template for his build.</summary>
    public Player? GeneratePlayerWithSkinner(PlayerData data, CharacterShadow shadows, Material? kitMaterial, bool isNight)
    {
        bool forward = data.BodyType == PlayerData.PlayerBuild.Forward;
        var template = forward ? PlayerForwardPrefab : PlayerBackPrefab;
        var source = forward ? ForwardModel : BackModel;
        var player = template is null ? null : GenerateInstance(template);
        if (player is null)
        {
            return null;
        }

        player.PlayerData = data;
        if (DefaultLimits is { } limits)
        {
            player.PlayerLimits = limits;
        }

        player.Object.Name = data.FullName;
        if (source is null)
        {
            Log.Warning($"{data.FullName} is built without the {data.BodyType} model prepared.", Object);
        }
        else if (BuildsGeometry)
        {
            var definition = Define(data, kitMaterial);
            CharacterBuilding.BuildCharacter(source, player.Object, definition, kLODSettings, kFirstBuiltLevel);
            Decorate(player, data, shadows, isNight);
        }

        return player;
    }

    private static bool BuildsGeometry => RenderScene.Current.Device is not null;

    /// <summary>
    /// Makes, side by side on every core, the parts that these players will be built from, so building them
    /// one a frame afterwards only combines. Nothing is made without a window.
    /// </summary>
    public void PrepareParts(IEnumerable<PlayerData> players)
    {
        if (!BuildsGeometry)
        {
            return;
        }

        var wanted = new HashSet<(CharacterSourceModel, string)>();
        foreach (var data in players)
        {
            bool forward = data.BodyType == PlayerData.PlayerBuild.Forward;
            if ((forward ? ForwardModel : BackModel) is not { } source)
            {
                continue;
            }

            var definition = Define(data, null);
            for (int level = kFirstBuiltLevel; level < kLODSettings.Length; level++)
            {
                foreach (string name in CharacterBuilding.CreateLODNames(definition.KitObjectNames.Concat(definition.SkinObjectNames), level))
                {
                    wanted.Add((source, name));
                }
            }
        }

        Parallel.ForEach(wanted, part => part.Item1.Find(part.Item2));
    }

    private void Decorate(Player player, PlayerData data, CharacterShadow shadows, bool isNight)
    {
        // Players differ by up to 3% in height; the record's height is a percentage of the build's.
        player.Transform.LocalScale = new Vector3(Math.Clamp(data.Height / 100f, 0.97f, 1.03f));
        if (player.Object.GetComponent<CharacterRig>() is { } rig)
        {
            // A squad at rest should not stand in step.
            rig.Evaluator.IdleStyle = (int)((uint)data.PlayerId % 3);
        }

        bool day = !isNight || (NightShadowPrefab is null && BlobShadowPrefab is null);
        shadows.AddCharacterShadow(player.Object, CharacterShadow.DevicePerformance.PerformanceHigh, day, BlobShadowPrefab, NightShadowPrefab);
        if (HeroMarkerPrefab is not null && IsHeroPlayer(player))
        {
            HeroMarkerPrefab.Instantiate(player.Object);
        }
    }

    /// <summary>The parts and materials of one player.</summary>
    public CharacterDefinition Define(PlayerData data, Material? kitMaterial)
    {
        bool forward = data.BodyType == PlayerData.PlayerBuild.Forward;
        var definition = new CharacterDefinition
        {
            Name = data.FullName,
            KitMaterial = kitMaterial,
            SkinMaterial = GetSkinToneMaterial(data.SkinToneOverlay, data.FaceType),
        };
        definition.KitObjectNames.Add(forward ? kKitForward : kKitBack);
        definition.SkinObjectNames.Add(forward ? kBodyForward : kBodyBack);
        string baseName = GetBaseModelName(data);
        definition.SkinObjectNames.Add(string.Format(kPartNameFormat, baseName, GetHeadModelName(data)));
        definition.SkinObjectNames.Add(string.Format(kPartNameFormat, baseName, GetHairModelName(data)));
        foreach (var flag in s_accessoryOrder)
        {
            if (data.Accessories.HasFlag(flag))
            {
                definition.KitObjectNames.Add(string.Format(kAccessoryNameFormat, GetAccessoryFolderName(flag), GetAccessoryModelName(data, flag)));
            }
        }

        definition.PropertyBlock = PlayerLook(data, kitMaterial);
        return definition;
    }

    // The shared block is filled, then copied for this player, since renderers keep the block they are given.
    private PropertyBlock PlayerLook(PlayerData data, Material? kitMaterial)
    {
        _materialPropertyBlock ??= new PropertyBlock();
        _materialPropertyBlock.Clear();
        var offsets = kitMaterial?.HasProperty(kOverlayTextureST) == true ? kitMaterial.GetVector(kOverlayTextureST) : NumberTiles.DefaultPlacement;
        if (CalculateNumberOffsets(data.ShirtNumber, ref offsets))
        {
            _materialPropertyBlock.SetVector(kOverlayTextureST, offsets);
        }

        _materialPropertyBlock.SetColor(PlayerLooks.SkinColour, PlayerLooks.SkinTone(data.SkinToneOverlay, data.FaceType));
        _materialPropertyBlock.SetColor(PlayerLooks.BootColour, PlayerLooks.Boots(data.PlayerId));
        var block = new PropertyBlock();
        block.CopyFrom(_materialPropertyBlock);
        return block;
    }
}
