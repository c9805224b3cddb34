using System.Text.Json.Serialization;
using SixthTackle.Content.CareerMode;
using SixthTackle.Content.Competitions;
using SixthTackle.Content.Matches.Core;

namespace SixthTackle.Content;

/// <summary>Readers of the data files made when the game is built, so the world loads without working them out first.</summary>
[JsonSerializable(typeof(TeamEntry))]
[JsonSerializable(typeof(NamePool))]
[JsonSerializable(typeof(LeagueGroupEntry))]
[JsonSerializable(typeof(TeamListEntry))]
[JsonSerializable(typeof(NationEntry))]
[JsonSerializable(typeof(ChallengesFile))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class DataFileJsonContext : JsonSerializerContext;
