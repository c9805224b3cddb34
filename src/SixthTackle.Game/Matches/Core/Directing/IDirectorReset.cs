using System.Collections;

namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>Something the director resets before a match; the routine is resumed once per frame.</summary>
public interface IDirectorReset
{
    IEnumerator DirectorReset();
}
