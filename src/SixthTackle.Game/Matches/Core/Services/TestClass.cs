using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>A record of one field of each kind the saved data holds, for trying the serialiser by hand.</summary>
[Serializable]
public class TestClass
{
    public string? myString;
    public EngineObject? go;
    public string? go_id;
    public Vector3 somePosition;
    public Colour color;
    public int[] myArray = [2, 43, 12];
}
