using SixthTackle.Game.Matches.Core.Directing;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>The base of components attached to a generated director, such as the presentation director.</summary>
public class DirectorResponder : Responder<Director>
{
}
