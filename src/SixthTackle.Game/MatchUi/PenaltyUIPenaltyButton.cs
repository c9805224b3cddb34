using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.MatchUi;

/// <summary>A button of the penalty panel and the option it chooses.</summary>
public sealed class PenaltyUIPenaltyButton : Component
{
    public Match.PenaltyOption Option { get; set; }

    public Button? Button { get; set; }
}
