/*
 * Holds a parameter's default as a float whatever its type, with factories that turn each kind of
 * value into that form (true becomes 1, false 0, and a trigger starts at 0), beside a hash taken
 * from the name.
 */
namespace SixthTackle.Engine.Animation;

/// <summary>A parameter of an animator controller, with the value every animator starts from.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0f)
{
    public int Hash { get; } = AnimatorHash.Of(Name);

    public static AnimatorParameter Float(string name, float value = 0f) => new(name, AnimatorParameterType.Float, value);

    public static AnimatorParameter Int(string name, int value = 0) => new(name, AnimatorParameterType.Int, value);

    public static AnimatorParameter Bool(string name, bool value = false) => new(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public static AnimatorParameter Trigger(string name) => new(name, AnimatorParameterType.Trigger);
}
