using System.Collections.Concurrent;
using System.Numerics;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// Every part a build of player can wear, each made from its name the first time it is asked for and kept
/// until the model is let go. Safe to ask from several threads, so a squad's parts can be made side by side.
/// </summary>
public sealed class CharacterSourceModel
{
    private readonly ConcurrentDictionary<string, Lazy<PartMesh?>> _parts = new(StringComparer.Ordinal);

    // Heads and hair differ in colour only by their palette, so each shape is meshed once for all its colours.
    private readonly ConcurrentDictionary<(PartKind Kind, FaceShape Face, float Shape, int Level), Lazy<PartMesh>> _shapes = new();
    private readonly BodyParts _body;
    private readonly HeadParts _heads;

    public CharacterSourceModel(float mass)
    {
        Skeleton = new Skeleton(mass);
        Shape = new BodyShape(Skeleton);
        _body = new BodyParts(Shape);
        _heads = new HeadParts(Shape);
    }

    /// <summary>Mass of the forward build; backs are 0.</summary>
    public const float ForwardMass = 0.9f;

    public Skeleton Skeleton { get; }

    public BodyShape Shape { get; }

    public int MadeCount => _parts.Count(p => p.Value.IsValueCreated);

    /// <summary>The part at a path with its "_LOD" suffix, or null when no such part exists.</summary>
    public PartMesh? Find(string path) =>
        _parts.GetOrAdd(path, p => new Lazy<PartMesh?>(() => Make(p), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>Forgets the parts finer than a level; they are made again if asked for.</summary>
    public void LetGoFinerThan(int level)
    {
        foreach (string path in _parts.Keys)
        {
            if (PartName.Parse(path) is { } part && part.Level < level)
            {
                _parts.TryRemove(path, out _);
            }
        }

        foreach (var shape in _shapes.Keys)
        {
            if (shape.Level < level)
            {
                _shapes.TryRemove(shape, out _);
            }
        }
    }

    /// <summary>From mesh space into each bone's space in the bind pose; the bind pose turns no bone.</summary>
    public Matrix4x4[] BindPoses()
    {
        var poses = new Matrix4x4[Skeleton.Count];
        for (int i = 0; i < poses.Length; i++)
        {
            poses[i] = Matrix4x4.CreateTranslation(-Skeleton.Joints[i]);
        }

        return poses;
    }

    private PartMesh? Make(string path)
    {
        if (PartName.Parse(path) is not { } part || part.Level is < 0 or >= DetailGrid.LevelCount)
        {
            return null;
        }

        var face = FaceShape.Of(part.FaceGroup, part.Head);
        return part.Kind switch
        {
            PartKind.Body => _body.Skin(part.Level),
            PartKind.Kit => _body.Kit(part.Level),
            PartKind.Head => MakeHead(face, part),
            PartKind.Hair => MakeHair(face, part),
            PartKind.ScrumCap => _heads.ScrumCap(part.Level).Painted(new Vector2(1, 0)),
            PartKind.Headband => _heads.Headband(part.Level),
            PartKind.WristStrap => LimbStrap.Wrist(Skeleton, part.Left),
            PartKind.LegStrap => LimbStrap.Thigh(Skeleton, part.Left),
            PartKind.Shadow => ShadowProxy.Build(Skeleton),
            _ => null,
        };
    }

    private PartMesh MakeHead(FaceShape face, PartName part)
    {
        var (depth, colour) = HeadNumbers.Beard(part.FaceGroup, part.Number);
        return MeshedOnce(PartKind.Head, face, depth, part.Level, () => _heads.Head(face, depth, part.Level)).Painted(new Vector2(colour, depth > 0 ? 1 : 0));
    }

    private PartMesh MakeHair(FaceShape face, PartName part)
    {
        var (style, colour) = HeadNumbers.Hair(part.FaceGroup, part.Number);
        return MeshedOnce(PartKind.Hair, face, style, part.Level, () => _heads.Hair(face, style, part.Level)).Painted(new Vector2(colour, 1));
    }

    private PartMesh MeshedOnce(PartKind kind, FaceShape face, float shape, int level, Func<PartMesh> make) =>
        _shapes.GetOrAdd((kind, face, shape, level), _ => new Lazy<PartMesh>(make, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
}
