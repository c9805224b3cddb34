using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The settings of the world cup: group names, how many teams are seeded and how many are favoured.</summary>
public class WorldCupDefinition : RuderChampionshipData
{
    public const int kMaximumSeeds = 16;

    /// <summary>Terms, by group index.</summary>
    public string[]? GroupNameKeys;

    public int NumberOfSeeds = 8;

    /// <summary>The first this-many eligible teams fill the unseeded places first.</summary>
    public int NumberAlwaysQualify;

    public override IChampionship CreateChampionship() => new WorldCup(this);

    /// <summary>The draw needs sixteen distinct teams and can place at most sixteen seeds.</summary>
    public override bool Validate()
    {
        if (NumberOfSeeds > kMaximumSeeds)
        {
            Log.Error($"{Name} seeds {NumberOfSeeds} teams; a world cup can place at most {kMaximumSeeds}.");
            return false;
        }

        return OffersTeamsFor(WorldCup.kNumberOfTeams);
    }

    public string GetGroupName(int group)
    {
        if (GroupNameKeys is { } keys && group >= 0 && group < keys.Length && !string.IsNullOrEmpty(keys[group]))
        {
            string text = Terms.Current.Get(keys[group]);
            if (text.Length > 0)
            {
                return text;
            }
        }

        return GetDisplayName();
    }
}
