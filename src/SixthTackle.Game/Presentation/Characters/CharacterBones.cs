using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// A character's bones: one object per bone under a "Bones" child, each placed relative to the character's
/// root, so a pose writes them without walking a hierarchy.
/// </summary>
public static class CharacterBones
{
    /// <summary>The target's bones, made on first call and found afterwards.</summary>
    public static Transform[] Build(EngineObject target)
    {
        var root = target.Find(CharacterBuilding.kBoneRootName) ?? new EngineObject(CharacterBuilding.kBoneRootName, target);
        var bones = new Transform[Skeleton.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            string name = Skeleton.Names[i];
            bones[i] = (root.Find(name) ?? new EngineObject(name, root)).Transform;
        }

        return bones;
    }
}
