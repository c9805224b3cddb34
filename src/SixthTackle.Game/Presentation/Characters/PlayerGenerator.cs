using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// Builds player objects. The source model of a build is loaded only while that group is being built, so that
/// forwards and backs never sit in memory together.
/// </summary>
public sealed class PlayerGenerator : Generator<Player>
{
    private readonly HashSet<PlayerData.PlayerBuild> _loadedSourceModels = [];

    public Template? PlayerPrefab { get; set; }

    /// <summary>The ability limits each build plays to; without it, the template's stay.</summary>
    public Func<PlayerData.PlayerBuild, PlayerLimits>? LimitsForBuild { get; set; }

    public bool IsSourceModelLoaded(PlayerData.PlayerBuild build) => _loadedSourceModels.Contains(build);

    public void PrepareForwardSourceModel() => _loadedSourceModels.Add(PlayerData.PlayerBuild.Forward);

    public void PrepareBackSourceModel() => _loadedSourceModels.Add(PlayerData.PlayerBuild.Back);

    public void DestroyForwardSourceModel() => _loadedSourceModels.Remove(PlayerData.PlayerBuild.Forward);

    public void DestroyBackSourceModel() => _loadedSourceModels.Remove(PlayerData.PlayerBuild.Back);

    /// <summary>An inactive player for the record, or null when there is no template.</summary>
    public Player? GeneratePlayer(PlayerData data)
    {
        if (PlayerPrefab is null)
        {
            return null;
        }

        if (!IsSourceModelLoaded(data.BodyType))
        {
            SixthTackle.Engine.Platform.Log.Warning($"{data.FullName} is built without the {data.BodyType} model prepared.", Object);
        }

        var player = GenerateInstance(PlayerPrefab);
        if (player is not null)
        {
            player.PlayerData = data;
            if (LimitsForBuild is { } limits)
            {
                player.PlayerLimits = limits(data.BodyType);
            }

            player.Object.Name = data.FullName;
        }

        return player;
    }
}
