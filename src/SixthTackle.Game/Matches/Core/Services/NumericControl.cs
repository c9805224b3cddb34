using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>A control that shows a whole number, such as a team rating bar.</summary>
public abstract class NumericControl : Component
{
    public abstract void SetValue(int value);
}
