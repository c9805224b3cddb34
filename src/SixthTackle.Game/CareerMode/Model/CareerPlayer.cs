/*
 * Keeps the user's player and turns match results into growth. SetMatchRatingPoints stores XP as
 * unclaimed, ApplyUnclaimedXP adds it to the total and grants a training point per level, and
 * Train spends those points one at a time. CustomData is the master copy of the attributes; after
 * each raise it is copied to the player's record in the active career's database. ApplyEdits and
 * SetBasePlayerData change who the player is, and ResetForNewCareer clears only his progress.
 */
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The user's own player: his data, nation and state, XP, levels and the training points he has spent.</summary>
/// <remarks>The fields are saved with the career in this order.</remarks>
public class CareerPlayer
{
    /// <summary>
    /// The id under which CopyToDatabase finds the player's record, so no other player in the
    /// career database may carry it.
    /// </summary>
    public const int kCareerPlayerId = 9999;

    /// <summary>Training points on one attribute that make one step.</summary>
    public const int kTPLevels = 5;
    /// <summary>
    /// The raise a completed step gives the trained attribute; the constant below is what every
    /// non-key attribute gains along with it.
    /// </summary>
    public const int kTrainingBoostAmount = 5;
    public const int kTrainingNonKeyBoostAmount = 1;
    public const int kAttributeMax = 100;

    /// <summary>
    /// Train and IsTrainingMaxed test the range from TackleSkill to Mental, so these two must stay
    /// the lowest and highest values.
    /// </summary>
    public enum TrainingType
    {
        TackleSkill = 0,
        Speed = 1,
        Stamina = 2,
        Technique = 3,
        Kicking = 4,
        Power = 5,
        Mental = 6,
    }

    public PlayerData CustomData = NewPlayerData();
    public LeagueConstants.Region Nationality = LeagueConstants.Region.Canada;

    /// <summary>-1 when the player has no state side.</summary>
    public int StateTeamId = -1;

    /// <summary>Set once a season has begun; nationality, state, position and shirt then stay as they are.</summary>
    public bool Locked;
    /// <summary>
    /// A running total that is not reset at a level; the two thresholds below are measured on the
    /// same scale.
    /// </summary>
    public int ExperiencePointsTotal;
    public int ExperiencePointsForPreviousLevel;
    public int ExperiencePointsForNextLevel = CareerProgression.GetXPTargetForLevel(1);

    /// <summary>One point a level gained.</summary>
    public int TrainingPointsEarned;
    public Training TrainingPointsSpent;
    public int UnclaimedXP;
    public int MatchRatingPoints;

    /// <summary>
    /// A new player has earned no points and shows level 1; after three levels gained he shows 4,
    /// however many points he has spent.
    /// </summary>
    public int DisplayLevel => TrainingPointsEarned + 1;

    /// <summary>Points spent per attribute.</summary>
    public struct Training
    {
        public int TackleSkill;
        public int Speed;
        public int Stamina;
        public int Technique;
        public int Kicking;
        public int Power;
        public int Mental;

        public readonly int Total => TackleSkill + Speed + Stamina + Technique + Kicking + Power + Mental;
    }

    /// <summary>The new XP replaces any left unclaimed.</summary>
    public void SetMatchRatingPoints(int matchPoints, CareerProgression.FixtureResult resultType)
    {
        MatchRatingPoints = matchPoints;
        UnclaimedXP = CareerProgression.ConvertMatchPointsToXP(matchPoints, resultType);
    }

    /// <summary>Reaching a target exactly does not complete the level; the next XP does.</summary>
    public void ApplyUnclaimedXP()
    {
        ExperiencePointsTotal += UnclaimedXP;
        UnclaimedXP = 0;
        // One award may pass several targets, hence a loop. If the targets were 100 and 250, a
        // total of 260 would gain two levels and a total of 250 only one. It ends only because
        // targets rise above the total in the end.
        while (ExperiencePointsTotal > ExperiencePointsForNextLevel)
        {
            ExperiencePointsForPreviousLevel = ExperiencePointsForNextLevel;
            TrainingPointsEarned++;
            ExperiencePointsForNextLevel = CareerProgression.GetXPTargetForLevel(TrainingPointsEarned + 1);
        }
    }

    /// <summary>Spends one point; every fifth on an attribute raises it. False when no point is left.</summary>
    public bool Train(TrainingType trainingType)
    {
        // Earned points are never reduced; what is left is earned minus the sum spent over all
        // seven attributes.
        if (TrainingPointsSpent.Total >= TrainingPointsEarned)
        {
            return false;
        }

        // An undefined type returns true but spends nothing. Without this test SpentOn would count
        // the point under Mental.
        if (trainingType is < TrainingType.TackleSkill or > TrainingType.Mental)
        {
            return true;
        }

        // Training is a struct, so the counter is taken by reference; raising a copy would lose
        // the point.
        ref int spent = ref SpentOn(trainingType);
        spent++;
        // The first four points on an attribute are only counted. The fifth takes 40 to 45, and 98
        // stops at 100. A trained attribute that is not key for the position also gets the general
        // boost, ending at 46.
        if (spent % kTPLevels == 0)
        {
            SetAttribute(trainingType, Math.Min(Attribute(trainingType) + kTrainingBoostAmount, kAttributeMax));
            OnAttributeTrained();
        }

        // Reported for each point spent, after any raise, so the value is the attribute as it now
        // stands.
        Services.Metrics.Metrics.CareerTrainingPointsSpent(trainingType.ToString(), Attribute(trainingType));
        return true;
    }

    /// <summary>
    /// Train does not ask this: at 100 a point can still be spent, and a fifth one still boosts the
    /// non-key attributes.
    /// </summary>
    public bool IsTrainingMaxed(TrainingType trainingType) =>
        trainingType is >= TrainingType.TackleSkill and <= TrainingType.Mental && Attribute(trainingType) >= kAttributeMax;

    /// <summary>
    /// The boost comes before the copy, so the database record receives both raises, and the team
    /// improvement runs last, with that record up to date.
    /// </summary>
    public void OnAttributeTrained()
    {
        BoostNonKeyAttributes(kTrainingNonKeyBoostAmount);
        CopyToDatabase();
        ActiveCareer()?.ApplyTeamImprovement();
    }

    public void BoostNonKeyAttributes(int amount)
    {
        // Key attributes are left out, so which ones rise depends on the preferred position held
        // at this moment.
        var position = CustomData.PreferredPosition;
        foreach (var type in CareerAttributes.BoostOrder)
        {
            if (!CareerAttributes.IsKey(type, position))
            {
                SetAttribute(type, Math.Min(Attribute(type) + amount, kAttributeMax));
            }
        }
    }

    /// <summary>
    /// Does nothing when no career is active or its database has no record with the player's id.
    /// </summary>
    public void CopyToDatabase()
    {
        if (ActiveCareer()?.SaveData.Database.GetPlayerById(kCareerPlayerId) is { } record)
        {
            record.CopyAttributesFrom(CustomData);
        }
    }

    /// <summary>Names and looks always; nationality, state, position, side and shirt only while unlocked.</summary>
    public void ApplyEdits(CareerPlayer? editedPlayer)
    {
        if (editedPlayer is null)
        {
            return;
        }

        var edited = editedPlayer.CustomData;
        if (!Locked)
        {
            Nationality = editedPlayer.Nationality;
            StateTeamId = editedPlayer.StateTeamId;
            CustomData.PreferredPosition = edited.PreferredPosition;
            CustomData.PreferredSide = edited.PreferredSide;
            CustomData.ShirtNumber = edited.ShirtNumber;
        }

        CustomData.Accessories = edited.Accessories;
        CustomData.FaceType = edited.FaceType;
        CustomData.SkinToneOverlay = edited.SkinToneOverlay;
        CustomData.FacialHair = edited.FacialHair;
        CustomData.HairStyle = edited.HairStyle;
        CustomData.HairColour = edited.HairColour;
        CustomData.Head = edited.Head;
        CustomData.LeftHanded = edited.LeftHanded;
        CustomData.FirstName = edited.FirstName;
        CustomData.LastName = edited.LastName;
        // Comes after both names are copied, because FullName is read from CustomData.
        SetGamerName(CustomData.FullName);
    }

    /// <summary>Shares nothing with this record.</summary>
    public CareerPlayer Clone() => JsonCopy.Of(this);

    /// <summary>
    /// Name, looks, attributes, nationality and state side are kept. Clearing Locked lets
    /// ApplyEdits change the position and nation again.
    /// </summary>
    public void ResetForNewCareer()
    {
        Locked = false;
        ExperiencePointsTotal = 0;
        ExperiencePointsForPreviousLevel = 0;
        ExperiencePointsForNextLevel = CareerProgression.GetXPTargetForLevel(1);
        TrainingPointsEarned = 0;
        TrainingPointsSpent = default;
        UnclaimedXP = 0;
        MatchRatingPoints = 0;
    }

    /// <summary>
    /// Takes only build and attributes from the given player. The id is set to the custom player's
    /// own, never the source's, so database lookups keep working.
    /// </summary>
    public void SetBasePlayerData(PlayerData player)
    {
        CustomData.Height = player.Height;
        CustomData.Weight = player.Weight;
        CareerAttributes.Copy(player, CustomData);
        CustomData.PlayerId = kCareerPlayerId;
    }

    /// <summary>The name shown on leaderboards follows the player's, at once.</summary>
    public static void SetGamerName(string fullName)
    {
        var stats = CloudInterface.GetLifetimeStats();
        stats.GamerName = fullName;
        // The new name is saved before the refresh is asked for.
        stats.Save();
        CloudInterface.RefreshGamerName();
    }

    public int Attribute(TrainingType type) => CareerAttributes.Get(CustomData, type);

    private void SetAttribute(TrainingType type, int value) => CareerAttributes.Set(CustomData, type, value);

    private ref int SpentOn(TrainingType type)
    {
        switch (type)
        {
            case TrainingType.TackleSkill: return ref TrainingPointsSpent.TackleSkill;
            case TrainingType.Speed: return ref TrainingPointsSpent.Speed;
            case TrainingType.Stamina: return ref TrainingPointsSpent.Stamina;
            case TrainingType.Technique: return ref TrainingPointsSpent.Technique;
            case TrainingType.Kicking: return ref TrainingPointsSpent.Kicking;
            case TrainingType.Power: return ref TrainingPointsSpent.Power;
            default: return ref TrainingPointsSpent.Mental;
        }
    }

    public int PointsSpentOn(TrainingType type) => type switch
    {
        TrainingType.TackleSkill => TrainingPointsSpent.TackleSkill,
        TrainingType.Speed => TrainingPointsSpent.Speed,
        TrainingType.Stamina => TrainingPointsSpent.Stamina,
        TrainingType.Technique => TrainingPointsSpent.Technique,
        TrainingType.Kicking => TrainingPointsSpent.Kicking,
        TrainingType.Power => TrainingPointsSpent.Power,
        _ => TrainingPointsSpent.Mental,
    };

    /// <summary>The name of a player who has not named himself yet.</summary>
    public const string kDefaultFirstName = "A";

    public const string kDefaultLastName = "Player";

    /// <summary>Whether the player still has the name he was made with.</summary>
    public static bool HasDefaultName(PlayerData data) => data.FirstName == kDefaultFirstName && data.LastName == kDefaultLastName;

    /// <summary>
    /// Null without a championship manager, or when the active championship is of another mode;
    /// callers then skip their career work.
    /// </summary>
    private static Career? ActiveCareer() => ChampionshipManager.Instance?.ActiveChampionship as Career;

    private static PlayerData NewPlayerData()
    {
        var data = new PlayerData
        {
            PlayerId = kCareerPlayerId,
            FirstName = kDefaultFirstName,
            LastName = kDefaultLastName,
            Height = 100,
            Weight = 100f,
            PreferredPosition = PlayerPosition.Position.FlyHalf,
            PreferredSide = PlayerPosition.Side.Middle,
            ShirtNumber = 10,
            TackleSkill = 40,
            Speed = 40,
            Stamina = 40,
            Technique = 40,
            Kicking = 40,
            Power = 40,
            Mental = 40,
        };
        // Set after the initializer because it is derived from the preferred position chosen
        // there.
        data.BodyType = data.PreferredPosition.IsForwardPosition() ? PlayerData.PlayerBuild.Forward : PlayerData.PlayerBuild.Back;
        return data;
    }
}
