using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding a match message.</summary>
public sealed class SharedBaseMessage : SharedVariable<BaseMessage>
{
    public static implicit operator SharedBaseMessage(BaseMessage value) => new() { Value = value };
}
