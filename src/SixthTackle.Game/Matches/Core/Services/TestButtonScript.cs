using SixthTackle.Engine.Objects;
using SixthTackle.Game.Services.Prompts;

namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>A button for trying the rate prompt by hand: pressing it makes the prompt show at its next check.</summary>
public sealed class TestButtonScript : Component
{
    public void OnTestButtonPress() => RateAndShareManager.Instance?.ForceDisplay();
}
