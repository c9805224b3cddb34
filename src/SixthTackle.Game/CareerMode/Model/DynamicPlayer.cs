using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The career's values of one player, laid over his authored record whenever his current self is asked for.</summary>
public class DynamicPlayer
{
    public int PlayerId;

    /// <summary>The authored team whose roster holds the player's full record.</summary>
    [NotSaved]
    public TeamData? OriginalTeam;

    /// <summary>-1 for a player who came from no team.</summary>
    public int OriginalTeamId = -1;
    public int ShirtNumber;
    public byte TackleSkill = 100;
    public byte Speed = 100;
    public byte Stamina = 100;
    public byte Technique = 100;
    public byte Kicking = 100;
    public byte Power = 100;
    public byte Mental = 100;

    public DynamicPlayer()
    {
    }

    public DynamicPlayer(TeamData team, int rosterIndex)
    {
        OriginalTeam = team;
        OriginalTeamId = team.TeamId;
        if (team.Roster?[rosterIndex] is { } player)
        {
            ResetData(player);
        }
    }

    public DynamicPlayer(PlayerData player) => ResetData(player);

    public void ResetData(PlayerData player)
    {
        PlayerId = player.PlayerId;
        ShirtNumber = player.ShirtNumber;
        CopyAttributesFrom(player);
    }

    public void CopyAttributesFrom(PlayerData player) =>
        (TackleSkill, Speed, Stamina, Technique, Kicking, Power, Mental) =
            (player.TackleSkill, player.Speed, player.Stamina, player.Technique, player.Kicking, player.Power, player.Mental);

    public void CopyAttributesTo(PlayerData player) =>
        (player.TackleSkill, player.Speed, player.Stamina, player.Technique, player.Kicking, player.Power, player.Mental) =
            (TackleSkill, Speed, Stamina, Technique, Kicking, Power, Mental);

    public bool Matches(int playerId) => PlayerId == playerId;

    /// <summary>A copy of the authored record (a default one when there is none) with this record's shirt and attributes.</summary>
    public PlayerData GetModifiedPlayer()
    {
        var copy = FindOriginal(OriginalTeam, PlayerId) is { } original ? JsonCopy.Of(original) : new PlayerData();
        copy.ShirtNumber = ShirtNumber;
        (copy.TackleSkill, copy.Speed, copy.Stamina, copy.Technique, copy.Kicking, copy.Power, copy.Mental) =
            (TackleSkill, Speed, Stamina, Technique, Kicking, Power, Mental);
        return copy;
    }

    public PlayerData? GetOriginalPlayer() => FindOriginal(OriginalTeam, PlayerId);

    /// <summary>The custom player's record is the active career's own; anyone else's is in his authored team's roster.</summary>
    public static PlayerData? FindOriginal(TeamData? originalTeam, int playerId)
    {
        if (playerId == CareerPlayer.kCareerPlayerId)
        {
            return (ChampionshipManager.Instance?.ActiveChampionship as Career)?.SaveData.Player.CustomData;
        }

        return originalTeam?.Roster is { } roster ? Array.Find(roster, p => p is not null && p.PlayerId == playerId) : null;
    }

    public void OnLoaded(CareerDefinition definition) =>
        OriginalTeam = OriginalTeamId < 0 ? null : definition.EligibleTeams?.FindTeamById(OriginalTeamId);
}
