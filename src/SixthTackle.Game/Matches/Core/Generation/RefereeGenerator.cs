/*
 * Copies the referee template, leaving it inactive for the caller to place; null without a
 * template or Referee.
 */
using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>Makes the referee from his template.</summary>
public sealed class RefereeGenerator : Generator<Referee>
{
    public Template? RefereePrefab { get; set; }

    public Referee? GenerateReferee() => RefereePrefab is null ? null : GenerateInstance(RefereePrefab);
}
