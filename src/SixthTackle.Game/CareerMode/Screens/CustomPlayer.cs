using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>
/// The editor's 3D figure of the career player: rebuilt from his data whenever his look changes, and
/// dressed in his nation's home kit. It changes nothing in the player's data.
/// </summary>
public sealed class CustomPlayer : Component
{
    private TeamData? _currentTeam;
    private bool _secondKit;
    private KitData? _currentKit;
    private PlayerData.PlayerBuild _builtBuild;

    /// <summary>The figure shown; made by the first <see cref="SetFromPlayerData"/>.</summary>
    public EngineObject? Subject { get; private set; }

    /// <summary>Builds the figure as a match builds its players.</summary>
    public PlayerGenerator? Generator { get; set; }

    public Material? BaseKitMaterial { get; set; }

    public string ColourisedShader { get; set; } = "";

    public string NonColourisedShader { get; set; } = "";

    /// <summary>Where the figure stands, in this object's space.</summary>
    public Vector3 StandAt { get; set; }

    /// <summary>Degrees the figure is turned towards the camera.</summary>
    public float Yaw { get; set; }

    public AppearanceInfo CurrentLook { get; private set; } = new();

    public int CurrentSkin { get; private set; } = -1;

    public TeamData? CurrentTeam => _currentTeam;

    /// <summary>The kit material the figure wears now; a screen may make it its team's kit for the match.</summary>
    public Material? KitMaterialInUse { get; private set; }

    /// <summary>Applies the player's look; a changed look or tone builds the figure anew.</summary>
    public void SetFromPlayerData(PlayerData player)
    {
        var look = LookOf(player);
        if (Subject is not null && SameLook(look, CurrentLook) && player.SkinToneOverlay == CurrentSkin && player.BodyType == _builtBuild)
        {
            return;
        }

        (CurrentLook, CurrentSkin, _builtBuild) = (look, player.SkinToneOverlay, player.BodyType);
        Rebuild(JsonCopy.Of(player));
    }

    /// <summary>Dresses the figure in the team's home kit from now on.</summary>
    public void SetKitFromTeam(TeamData team) => SetKitFromTeam(team, secondKit: false);

    /// <summary>Dresses the figure in the team's first or second kit from now on.</summary>
    public void SetKitFromTeam(TeamData team, bool secondKit)
    {
        // The kit itself is compared, not only the choice: a team whose kits have changed is dressed afresh.
        var kit = secondKit ? team.AwayKit : team.HomeKit;
        if (ReferenceEquals(team, _currentTeam) && secondKit == _secondKit && ReferenceEquals(kit, _currentKit))
        {
            return;
        }

        (_currentTeam, _secondKit, _currentKit) = (team, secondKit, kit);
        if (Subject?.GetComponent<Matches.Players.Player>()?.PlayerData is { } shown)
        {
            Rebuild(shown);
        }
    }

    private void Rebuild(PlayerData data)
    {
        if (Subject is not null)
        {
            EngineObject.Destroy(Subject);
            Subject = null;
        }

        if (Generator?.GeneratePlayerWithSkinner(data, new CharacterShadow(), KitMaterial(), isNight: false) is not { } player)
        {
            return;
        }

        player.Transform.SetParent(Transform, keepWorldPose: false);
        player.Transform.LocalPosition = StandAt;
        player.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(Yaw * MathF.PI / 180f, 0f, 0f);
        player.Object.SetActive(true);
        Subject = player.Object;
    }

    /// <summary>A new material in the team's home kit; none without a base or a team.</summary>
    private Material? KitMaterial()
    {
        if (BaseKitMaterial is null || _currentTeam is null)
        {
            return null;
        }

        var material = BaseKitMaterial.Copy();
        _currentTeam.PopulateKitMaterial(material, useHomeKit: !_secondKit, ColourisedShader, NonColourisedShader, applyToActiveKitMaterial: false);
        Presentation.Characters.TeamGenerator.AddShorts(material);
        KitMaterialInUse = material;
        return material;
    }

    private static AppearanceInfo LookOf(PlayerData player) => new()
    {
        FaceType = player.FaceType,
        HeadModel = player.Head,
        HairStyle = player.HairStyle,
        FacialHair = player.FacialHair,
        HairColour = player.HairColour,
        Accessories = player.Accessories,
        ShirtNumber = player.ShirtNumber,
    };

    private static bool SameLook(AppearanceInfo a, AppearanceInfo b) =>
        (a.FaceType, a.HeadModel, a.HairStyle, a.FacialHair, a.HairColour, a.Accessories, a.ShirtNumber)
        == (b.FaceType, b.HeadModel, b.HairStyle, b.FacialHair, b.HairColour, b.Accessories, b.ShirtNumber);
}
