namespace SixthTackle.Engine.Animation;

/// <summary>
/// When a clip event happens in a state: the hash of "{state}/{function}" and the seconds from the state's
/// start at normal speed.
/// </summary>
public readonly record struct AnimationKeyTime(int Hash, float Time)
{
    public static string KeyName(string stateName, string functionName) => $"{stateName}/{functionName}";
}
