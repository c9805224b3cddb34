/*
 * Derives line-up slots, ratings, stars and model names from a player's data, and tells which
 * attributes matter for a position. A preferred position and side are looked up in a table built
 * once from LineupPlaces; the slot found picks one of three four-attribute averages, and that
 * rating is scaled into stars. Model names are composed from the appearance fields alone. The
 * table is the only shared state and is not written after it is built.
 */
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Line-up slots, ratings, stars, model names and key attributes of a player.</summary>
public static class PlayerDataExtensions
{
    // Indexed by PlayerPositionExtensions.GetPositionIndex; -1 where a place has no slot.
    private static readonly int[] s_rosterIndexByPlace = BuildRosterIndexTable();

    /// <summary>
    /// Returns -1 both for a place that no line-up slot names and for an index outside the table,
    /// so callers must allow for it.
    /// </summary>
    public static int GetRosterIndex(PlayerPosition.Position position, PlayerPosition.Side side)
    {
        int index = PlayerPositionExtensions.GetPositionIndex(position, side);
        return index >= 0 && index < s_rosterIndexByPlace.Length ? s_rosterIndexByPlace[index] : -1;
    }

    public static float CentreRating(this PlayerData player) =>
        (player.Power + player.TackleSkill + player.Stamina + player.Technique) * 0.25f;

    public static float WingerRating(this PlayerData player) =>
        (player.Power + player.Speed + player.Stamina + player.Technique) * 0.25f;

    /// <summary>
    /// Kicking takes the place of the power that the winger rating counts. Bytes are summed as int,
    /// so four high values cannot overflow.
    /// </summary>
    public static float KickerRating(this PlayerData player) =>
        (player.Speed + player.Stamina + player.Technique + player.Kicking) * 0.25f;

    /// <summary>The rating that counts for a slot; slots 13..16 are the bench.</summary>
    public static float RosterIndexRating(this PlayerData player, int slot) => slot switch
    {
        0 or 5 or 6 or 14 => player.KickerRating(),
        1 or 4 or 13 => player.WingerRating(),
        2 or 3 or (>= 7 and <= 12) or 15 or 16 => player.CentreRating(),
        _ => 0f,
    };

    /// <summary>
    /// A preferred place without a slot gives -1, which rates as 0.
    /// </summary>
    public static float GetKeyStatsRating(this PlayerData player) =>
        player.RosterIndexRating(GetRosterIndex(player.PreferredPosition, player.PreferredSide));

    /// <summary>0.5 to 5.0 stars in halves, against the competition's ranges when one is given.</summary>
    public static float GetStarRating(this PlayerData player, RuderChampionshipData? championship = null)
    {
        float rating = player.GetKeyStatsRating();
        int slot = GetRosterIndex(player.PreferredPosition, player.PreferredSide);
        var range = championship?.AbilityRangeByPosition(slot) ?? new MinMaxRangeFloat(0f, 100f);
        // Maps the range onto 1..10 half stars. A rating of 70 in 0..100 gives 7.3, rounded to 7
        // and halved to 3.5 stars; a rating of 0 still earns 0.5.
        float tenths = 1f + (9f * range.InverseLerp(rating));
        return MathF.Round(tenths, MidpointRounding.ToEven) * 0.5f;
    }

    public static float GetNormalizedStarRating(this PlayerData player, RuderChampionshipData? championship = null) =>
        player.GetStarRating(championship) / 5f;

    public static string GetBaseModelName(this PlayerData player)
    {
        string face = player.FaceType == PlayerData.ModelGroup.BlackOrPacific ? "p02_" : "p01_";
        string body = player.BodyType == PlayerData.PlayerBuild.Forward ? "fwd_" : "back_";
        // Heads 0..4 become the letters a..e, so head 2 on a forward ends in "fwd_c"; other values
        // leave the letter out.
        string head = player.Head is >= 0 and <= 4 ? ((char)('a' + player.Head)).ToString() : "";
        return face + body + head;
    }

    public static string GetHeadModelName(this PlayerData player)
    {
        bool pacific = player.FaceType == PlayerData.ModelGroup.BlackOrPacific;
        // Number 1 is the clean-shaven head and short beards start at 2. Long beards start at 4 or
        // 6, which leaves room for two or four short-beard colours; a higher colour would run into
        // the long-beard numbers.
        int number = player.FacialHair switch
        {
            PlayerData.FacialHairType.None => 1,
            PlayerData.FacialHairType.ShortBeard => player.HairColour + 2,
            PlayerData.FacialHairType.LongBeard => player.HairColour + (pacific ? 4 : 6),
            _ => 0,
        };
        return $"head_{number:00}";
    }

    public static string GetHairModelName(this PlayerData player)
    {
        if (player.HairStyle == 0)
        {
            return "hair_00";
        }

        // Each style comes in two colours for one face family and four for the other.
        int coloursPerStyle = player.FaceType == PlayerData.ModelGroup.BlackOrPacific ? 2 : 4;
        // Colour counts from 0 and style from 1: style 2 with colour 1 gives hair_06 with four
        // colours per style, or hair_04 with two.
        return $"hair_{player.HairColour + ((player.HairStyle - 1) * coloursPerStyle) + 1:00}";
    }

    public static PlayerData Clone(this PlayerData player) => JsonCopy.Of(player);

    public static bool IsPowerKey(this PlayerPosition.Position position) =>
        position is PlayerPosition.Position.Wing or PlayerPosition.Position.Centre || position.IsForwardPosition();

    public static bool IsTackleSkillKey(this PlayerPosition.Position position) =>
        position == PlayerPosition.Position.Centre || position.IsForwardPosition();

    /// <summary>
    /// Centre is the one back left out; its key attributes are power and tackling instead, besides
    /// those shared by all positions.
    /// </summary>
    public static bool IsSpeedKey(this PlayerPosition.Position position) =>
        position.IsBackPosition() && position != PlayerPosition.Position.Centre;

    public static bool IsKickingKey(this PlayerPosition.Position position) =>
        position is PlayerPosition.Position.ScrumHalf or PlayerPosition.Position.FlyHalf
            or PlayerPosition.Position.FullBack or PlayerPosition.Position.StandOff;

    public static bool IsTechniqueKey(this PlayerPosition.Position position) => true;

    public static bool IsStaminaKey(this PlayerPosition.Position position) => true;

    public static bool IsMentalKey(this PlayerPosition.Position position) => false;

    private static int[] BuildRosterIndexTable()
    {
        var table = new int[PlayerPositionExtensions.kPositionsLength * 3];
        // Slot 0 is a real slot, so unused entries need -1 to be told apart from it.
        Array.Fill(table, -1);
        for (int slot = 0; slot < LineupPlaces.Count; slot++)
        {
            foreach (var place in LineupPlaces.PlacesOfSlot(slot))
            {
                // If two slots name the same place, the higher slot overwrites the lower.
                table[PlayerPositionExtensions.GetPositionIndex(place.PositionValue, place.SideValue)] = slot;
            }
        }

        return table;
    }
}
