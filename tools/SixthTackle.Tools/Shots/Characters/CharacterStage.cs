/*
 * Sets up a small lit scene and puts posed players into it for the character shots. The
 * constructor registers the assets, builds light, grass and camera, and readies a PlayerGenerator
 * and two kit materials. A shot then aims the camera with LookFrom and calls Add for each player,
 * which generates him, places him, poses his rig and shows any ball the pose holds. Scene objects
 * are made inactive and switched on once complete, so that their components start with everything
 * set.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Content.Presentation.Characters;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Characters.Modelling;
using SixthTackle.Game.Presentation.Characters.Posing;

namespace SixthTackle.Tools.Shots.Characters;

/// <summary>A sunny patch of grass with a camera, and players dressed in the two sample kits.</summary>
public sealed class CharacterStage
{
    private readonly PlayerGenerator _generator;
    private readonly CharacterShadow _shadows;
    private readonly Material _home;
    private readonly Material _away;
    private readonly bool _night;
    /// <summary>
    /// Starts at 1 because Add takes an id of 0 to mean that none has been given.
    /// </summary>
    private int _nextId = 1;

    public CharacterStage(ShotStage stage, bool night = false)
    {
        _night = night;
        Stage = stage;
        // The assets and kit patterns are registered first, as the generator and the kit materials
        // below are made from them.
        CharacterAssets.Register();
        KitPatterns.Register();
        stage.Interface = null;
        AddSun(night);
        AddGrass();
        Camera = AddCamera();
        var root = new EngineObject("Character Stage");
        _generator = root.AddComponent(new PlayerGenerator
        {
            PlayerForwardModelName = CharacterAssets.ForwardModel,
            PlayerBackModelName = CharacterAssets.BackModel,
            PlayerForwardPrefab = PlayerTemplate,
            PlayerBackPrefab = PlayerTemplate,
            BaseSkinMaterials = CharacterAssets.BaseSkins(),
            BlobShadowPrefab = CharacterAssets.BlobShadow,
            NightShadowPrefab = CharacterAssets.NightShadow,
        });
        // Both source models are prepared here, before Add asks the generator for a player of
        // either build.
        _generator.PrepareForwardSourceModel();
        _generator.PrepareBackSourceModel();
        _shadows = new CharacterShadow();
        _home = Kit("Kits/Chevron", 0xB81C30, 0xF5B92E);
        _away = Kit("Kits/Band", 0xDDE2EA, 0x1750B8);
    }

    public ShotStage Stage { get; }

    public Camera Camera { get; }

    /// <summary>
    /// Shared by all stages and used for both builds. The Player is what the generator works on,
    /// and the LodGroup has to be there because Add forces a level through it without a null check.
    /// </summary>
    private static Template PlayerTemplate { get; } = new("Stage Player", parent =>
    {
        var obj = new EngineObject("Player", parent, active: false);
        obj.AddComponent(new Player());
        obj.AddComponent<LodGroup>();
        return obj;
    });

    /// <summary>
    /// The eye and the target must differ, and the view must not be straight up or down, or the
    /// look rotation has no direction to work from.
    /// </summary>
    public void LookFrom(Vector3 eye, Vector3 target, float fieldOfView)
    {
        Camera.Transform.Position = eye;
        Camera.Transform.Rotation = MathsX.LookRotation(target - eye, Vector3.UnitY);
        Camera.FieldOfView = fieldOfView;
    }

    /// <summary>A dressed player standing at a place, turned by a yaw in degrees, held in a pose (a running one at a stride phase).</summary>
    public CharacterRig Add(PlayerData data, bool home, Vector3 at, float yaw, PoseRequest pose, int level = -1, float stridePhase = 0)
    {
        // The id, and then any missing names, are written into the caller's object, so adding the
        // same data twice gives the same id. The id comes first because a missing last name is
        // made from its digits.
        data.PlayerId = data.PlayerId != 0 ? data.PlayerId : _nextId++;
        data.FirstName ??= "Sample";
        data.LastName ??= data.PlayerId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var player = _generator.GeneratePlayerWithSkinner(data, _shadows, home ? _home : _away, _night)
            ?? throw new ToolException("The stage's player template makes no player.");
        player.Transform.Position = at;
        player.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        player.Object.SetActive(true);
        var rig = player.Object.GetComponent<CharacterRig>() ?? throw new ToolException("The player was built without a rig.");
        // A negative level leaves the choice to the LodGroup. A forced level may be one the rig
        // has put off building, so the deferred levels are finished before the pose is applied.
        if (level >= 0)
        {
            player.Object.GetComponent<LodGroup>()!.ForcedLevel = level;
            rig.FinishDeferredLevels();
        }

        // The held pose and stride phase must be set before Pose, which works from them. ShowBall
        // comes after it, since it reads the result in Current.
        rig.Held = pose;
        rig.Evaluator.StridePhase = stridePhase;
        rig.Pose();
        ShowBall(rig);
        return rig;
    }

    /// <summary>Puts a ball where the rig's pose holds one.</summary>
    public void ShowBall(CharacterRig rig)
    {
        if (rig.Current?.Ball is not { } held)
        {
            return;
        }

        var ball = new EngineObject("Ball", active: false);
        var look = ball.AddComponent(new PropLook { Kind = PropKind.Ball, Material = CharacterAssets.BallMaterial() });
        look.Build();
        var body = rig.Transform;
        // The held point is in the body's space, so it is carried into the world by the player's
        // transform. The product of rotations applies the ball's own turn first and the body's
        // second.
        ball.Transform.Position = body.TransformPoint(held);
        ball.Transform.Rotation = body.Rotation * rig.Current.BallRotation;
        ball.SetActive(true);
    }

    /// <summary>A kicking tee on the ground at a place, with the ball stood on it point down, leaning a little forward.</summary>
    public void AddTee(Vector3 at, bool withBall)
    {
        var tee = CharacterAssets.KickingTee.Instantiate(active: false);
        tee.GetComponent<PropLook>()!.Build();
        tee.Transform.Position = at;
        tee.SetActive(true);
        if (!withBall)
        {
            return;
        }

        const float lean = 15f * MathF.PI / 180f;
        var ball = new EngineObject("Ball", active: false);
        ball.AddComponent(new PropLook { Kind = PropKind.Ball, Material = CharacterAssets.BallMaterial() }).Build();
        // The right-hand factor acts first: a quarter turn about X brings the ball's z axis
        // upright, then the turn about Z tips its top 15 degrees towards +x, the way the kicker
        // faces.
        ball.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -lean) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        // The centre lies half a ball's length up the leaning axis, whose direction is about
        // (0.26, 0.97). That leaves the lower point 0.06 above the tee's position, whatever the
        // lean.
        ball.Transform.Position = at + new Vector3(MathF.Sin(lean), MathF.Cos(lean), 0) * (PropMeshes.BallLength / 2) + new Vector3(0, 0.06f, 0);
        ball.SetActive(true);
    }

    /// <summary>
    /// Makes a new material on each call, so the home and away colours stay apart. The pattern
    /// takes the two colours through the kit data, while the shorts colour is worked out from both
    /// and set separately.
    /// </summary>
    private static Material Kit(string pattern, uint main, uint second)
    {
        var material = CharacterAssets.KitBase();
        var kit = new KitData { KitTextureName = pattern, TextureIsColourised = true, BaseColour = Colour(main), SecondColour = Colour(second) };
        new TeamData().PopulateKitMaterial(material, kit, PlayerShaders.ColourisedKit, PlayerShaders.PaintedKit, applyToActiveKitMaterial: false);
        material.SetColor(PlayerLooks.ShortsColour, PlayerLooks.Shorts(PlayerLooks.Hex(main), PlayerLooks.Hex(second)));
        return material;
    }

    private static Colour Colour(uint rgb)
    {
        var c = PlayerLooks.Hex(rgb);
        return new Colour(c.X, c.Y, c.Z, 1f);
    }

    // At night the floodlights light from high above and cast no sun shadow.
    private static void AddSun(bool night)
    {
        var sun = new EngineObject("Directional Light", active: false);
        sun.Transform.Rotation = MathsX.LookRotation(night ? new Vector3(0.1f, -1f, 0.2f) : new Vector3(0.6f, -0.62f, 0.5f), Vector3.UnitY);
        sun.AddComponent(new Light { Colour = night ? new Vector3(0.85f, 0.9f, 1f) : new Vector3(1f, 0.9f, 0.74f), Intensity = night ? 0.8f : 1.1f, CastsShadows = !night });
        sun.SetActive(true);
    }

    private static void AddGrass()
    {
        var pitch = new EngineObject("Grass", active: false);
        var grass = new Material(BuiltInShaders.Standard, "Grass");
        grass.SetColor(ShaderInputs.Colour, new Vector4(0.16f, 0.36f, 0.1f, 1f));
        // The mesh belongs to a ResourceOwner on the grass object, which ties its lifetime to that
        // object.
        var mesh = pitch.AddComponent<ResourceOwner>().Own(MeshShapes.Plane(80, 80, "Grass"));
        pitch.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = grass });
        pitch.SetActive(true);
    }

    private static Camera AddCamera()
    {
        var obj = new EngineObject("Main Camera", active: false);
        // The field of view is only a starting value, which LookFrom replaces.
        var camera = obj.AddComponent(new Camera { FieldOfView = 30f, ClearColour = new Vector4(0.5f, 0.62f, 0.78f, 1f) });
        obj.SetActive(true);
        return camera;
    }
}
