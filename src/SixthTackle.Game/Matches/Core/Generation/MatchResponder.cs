using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>The base of components attached to a generated match: the match interface, pitch markers, the tee.</summary>
public class MatchResponder : Responder<Match>
{
}
