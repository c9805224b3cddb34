using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Characters.Modelling;
using SixthTackle.Game.Presentation.Characters.Posing;
using SixthTackle.Game.Presentation.Meshes;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// Builds a character on a target object: its bones, and for each detail level one kit mesh and one skin
/// mesh combined from the chosen parts of a source model, grouped by screen height.
/// </summary>
public static class CharacterBuilding
{
    public const string kBoneRootName = "Bones";

    public static string CreateLODName(string name, int level) => $"{name}_LOD{level}";

    public static List<string> CreateLODNames(IEnumerable<string> names, int level) => [.. names.Select(n => CreateLODName(n, level))];

    /// <summary>
    /// Builds the bones and the meshes of every level; returns the renderers by [level, kit or skin]. Levels
    /// finer than firstBuiltLevel are left empty, for the rig to fill the first time one is wanted.
    /// </summary>
    public static SkinnedMeshRenderer[,] BuildCharacter(CharacterSourceModel source, EngineObject target, CharacterDefinition definition, float[] thresholds, int firstBuiltLevel = 0)
    {
        var bones = CharacterBones.Build(target);
        int levels = thresholds.Length;
        var renderers = new SkinnedMeshRenderer[levels, 2];
        for (int level = 0; level < levels; level++)
        {
            bool build = level >= firstBuiltLevel;
            renderers[level, 0] = CombineMeshes(source, target, build ? definition.KitObjectNames : [], "Kit", level, definition.KitMaterial, bones);
            renderers[level, 1] = CombineMeshes(source, target, build ? definition.SkinObjectNames : [], "Skin", level, definition.SkinMaterial, bones);
            renderers[level, 0].PropertyBlock = definition.PropertyBlock;
            renderers[level, 1].PropertyBlock = definition.PropertyBlock;
        }

        if (levels >= 2)
        {
            GroupMeshesIntoLODs(target, renderers, thresholds);
        }

        var rig = AddRig(source, target, bones);
        for (int level = 0; level < Math.Min(firstBuiltLevel, levels); level++)
        {
            rig.Defer(new DeferredLevel(source, level, thresholds[level], [.. definition.KitObjectNames], [.. definition.SkinObjectNames], renderers[level, 0], renderers[level, 1]));
        }

        return renderers;
    }

    /// <summary>One skinned mesh, named with the level's suffix, of the parts found at that level; missing ones are skipped.</summary>
    public static SkinnedMeshRenderer CombineMeshes(
        CharacterSourceModel source, EngineObject target, IEnumerable<string> partNames, string combinedName, int level, Material? material, Transform[] bones)
    {
        var combined = Combine(source, partNames, level);
        var obj = new EngineObject(CreateLODName(combinedName, level), target, active: false);
        var mesh = MeshPool.CreatePooledMesh();
        mesh.Name = obj.Name;
        Upload(combined, mesh, source.BindPoses());
        var renderer = obj.AddComponent(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones, SharedMaterial = material });
        obj.SetActive(true);
        return renderer;
    }

    /// <summary>Puts each level's kit and skin into the target's detail group, switching at the given screen heights.</summary>
    public static void GroupMeshesIntoLODs(EngineObject target, SkinnedMeshRenderer[,] renderers, float[] thresholds)
    {
        var group = target.GetComponentInChildren<LodGroup>(includeInactive: true);
        if (group is null)
        {
            return;
        }

        var levels = new List<(float, Renderer[])>();
        for (int i = 0; i < thresholds.Length; i++)
        {
            levels.Add((thresholds[i], [renderers[i, 0], renderers[i, 1]]));
        }

        group.SetLevels(levels);
    }

    /// <summary>The parts found at a level, one after another in one mesh.</summary>
    public static PartMesh Combine(CharacterSourceModel source, IEnumerable<string> partNames, int level)
    {
        var combined = new PartMesh();
        foreach (string path in CreateLODNames(partNames, level))
        {
            if (source.Find(path) is { } part)
            {
                combined.Append(part);
            }
        }

        return combined;
    }

    // The rig poses the bones; the shadow stand-in is bound to the same bones but drawn by the shadow builder.
    private static CharacterRig AddRig(CharacterSourceModel source, EngineObject target, Transform[] bones)
    {
        var shadow = MeshPool.CreatePooledMesh();
        shadow.Name = "Shadow Stand-in";
        Upload(source.Find(CreateLODName(PartName.Shadow, 0)) ?? new PartMesh(), shadow, source.BindPoses());
        var rig = target.GetComponent<CharacterRig>() ?? target.AddComponent(new CharacterRig { Evaluator = new CharacterPoseEvaluator(source.Skeleton), Bones = bones });
        rig.ShadowMesh = shadow;
        return rig;
    }

    internal static void Upload(PartMesh part, Mesh mesh, Matrix4x4[] bindPoses)
    {
        int n = part.VertexCount;
        var indices = new Vector4[n];
        var weights = new Vector4[n];
        for (int i = 0; i < n; i++)
        {
            var s = part.Skin[i];
            indices[i] = new Vector4(s.Bone0, s.Bone1, s.Bone2, 0);
            weights[i] = new Vector4(s.Weight0, s.Weight1, s.Weight2, 0);
        }

        mesh.SetGeometry([.. part.Positions], [.. part.Indices], [.. part.Normals], [.. part.Palette], [.. part.Surface]);
        mesh.SetSkin(indices, weights, bindPoses);
    }
}
