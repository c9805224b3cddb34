using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The closed list of records a career save may hold; nothing else is ever built from its bytes.</summary>
public static class CareerSaveTypes
{
    public static readonly SaveSerialiser Serialiser = new(
    [
        typeof(Career.CareerProgressData),
        typeof(Career.ClubContract),
        typeof(CareerPlayer),
        typeof(CareerPlayer.Training),
        typeof(PlayerData),
        typeof(CareerLeague.ProgressData),
        typeof(CareerInternational),
        typeof(DynamicDatabase),
        typeof(DynamicLeague),
        typeof(DynamicTeam),
        typeof(DynamicPlayer),
        .. CompetitionSaveTypes.Serialiser.RecordTypes,
    ]);
}
