/*
 * Turns the distance fields of BodyShape into meshes, one SurfaceNets run per part, each with its
 * own box, cell size and keep function that is positive where the surface stays. Arms, hands, legs
 * and boots are meshed on the +x side only and then mirrored, while jersey and shorts are meshed
 * whole. Neighbouring parts overlap a little so that no gap shows between them, and Dress supplies
 * the data for each vertex.
 */
using System.Numerics;
using static SixthTackle.Game.Presentation.Characters.Modelling.Sdf;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>Meshes the body's parts at a detail level: the bare arms and hands, and the kit with legs and boots.</summary>
public sealed class BodyParts(BodyShape shape)
{
    private Skeleton S => shape.Skeleton;

    /// <summary>Arms and hands, which take the skin material.</summary>
    public PartMesh Skin(int level)
    {
        // The sleeve ends 0.15 along the arm, so the skin starts at 0.125 on levels 0 and 1 and at
        // 0.142 on coarser ones. Adding sink to the field draws the skin in by 3 mm.
        float h = DetailGrid.Body(level), overlap = level < 2 ? 0.025f : 0.008f, sink = level == 0 ? 0 : 0.003f;
        var arms = SurfaceNets.Mesh(
            p => shape.Skin(p) + sink,
            new(0.2f, 0.98f, -0.12f),
            new(0.68f, 1.52f, 0.1f),
            h * 0.85f,
            p => ArmKeep(p, overlap),
            0,
            Dress(SurfaceKind.Skin, shape.Skin, 0.05f, _ => -1, null, p => 0.55f + (0.45f * SmoothStep(0.14f, 0.18f, S.ArmLocal(p).Y))));
        arms.Append(Hands(level));
        return arms.WithMirror();
    }

    /// <summary>Jersey, shorts, legs in socks and boots, which take the kit material; the three are meshed side by side.</summary>
    public PartMesh Kit(int level)
    {
        float h = DetailGrid.Body(level), lip = DetailGrid.Lip(level);
        PartMesh? jersey = null, shorts = null, legs = null;
        // Returns only when all three are done, so none is null below. The fields of shape are
        // read from several threads at once and must not change state.
        Parallel.Invoke(
            () => jersey = SurfaceNets.Mesh(shape.Jersey, new(-0.45f, 0.98f, -0.22f), new(0.45f, 1.66f, 0.24f), h, shape.JerseyKeep, lip, Dress(SurfaceKind.Jersey, shape.Jersey, 0.08f, shape.Collar, SleeveMask)),
            () => shorts = SurfaceNets.Mesh(shape.Shorts, new(-0.3f, 0.66f, -0.22f), new(0.3f, 1.1f, 0.2f), h, shape.ShortsKeep, lip, Dress(SurfaceKind.Shorts, shape.Shorts, 0.08f, p => BodyShape.ShortsLegLength - S.LegLocal(Fold(p)).Y, p => S.LegLocal(Fold(p)).X, p => 1 - (0.4f * SmoothStep(0.98f, 1.025f, p.Y)))),
            () => legs = LegsAndBoots(level));
        // Joined in a fixed order, whichever part finished first.
        return jersey!.Append(shorts!).Append(legs!);
    }

    private PartMesh LegsAndBoots(int level)
    {
        // The same overlap as for the arms, here up inside the shorts: the leg starts 0.21 or
        // 0.227 along, where the shorts end at 0.235.
        float h = DetailGrid.Body(level), overlap = level < 2 ? 0.025f : 0.008f, sink = level == 0 ? 0 : 0.003f;
        float Leg(Vector3 p)
        {
            var l = S.LegLocal(p);
            return SmoothMin(shape.Thigh(l), shape.Shin(l), 0.01f);
        }

        // The sock top sits 3 mm out so the cuff reads as a band.
        var legs = SurfaceNets.Mesh(
            p => Leg(p) + sink - (0.003f * SmoothStep(0.52f, 0.535f, S.LegLocal(p).Y)),
            new(0, 0.05f, -0.14f),
            new(0.28f, 0.82f, 0.16f),
            h,
            p => MathF.Min(S.LegLocal(p).Y - BodyShape.ShortsLegLength + overlap, p.Y - 0.075f),
            0,
            Dress(SurfaceKind.Leg, Leg, 0.05f, p => S.LegLocal(p).Y - 0.53f, null, p => 0.5f + (0.5f * SmoothStep(0.22f, 0.29f, S.LegLocal(p).Y))));
        float foot = S.Joints[Skeleton.Foot].X;
        // The boot's top edge slopes up towards the toe and is 0.105 high at z = 0; the leg
        // reaches down to 0.075, so the two overlap there by 30 mm.
        legs.Append(SurfaceNets.Mesh(shape.Boot, new(foot - 0.07f, -0.01f, -0.09f), new(foot + 0.07f, 0.15f, 0.24f), MathF.Max(DetailGrid.Small(level), 0.011f), p => 0.105f + (0.2f * p.Z) - p.Y, DetailGrid.Lip(level), Dress(SurfaceKind.Boot, shape.Boot, 0.03f, p => p.X - foot)));
        return legs.WithMirror();
    }

    private PartMesh Hands(int level)
    {
        var hand = S.Joints[Skeleton.Hand];
        float fat = level == 0 ? 0 : 0.004f;
        // The hand is kept from 0.52 along the arm and the arm up to 0.545, which hides the join.
        // Occlusion is taken from the hand without the added fat.
        return SurfaceNets.Mesh(p => shape.Hand(p, fat), hand - new Vector3(0.09f, 0.18f, 0.08f), hand + new Vector3(0.14f, 0.08f, 0.09f), DetailGrid.Small(level), p => S.ArmLocal(p).Y - 0.52f, DetailGrid.Lip(level), Dress(SurfaceKind.Skin, p => shape.Hand(p, 0), 0.025f, p => 0.562f - S.ArmLocal(p).Y));
    }

    private float ArmKeep(Vector3 p, float overlap)
    {
        // The bound on a.X cuts away the trunk side.
        var a = S.ArmLocal(p);
        return MathF.Min(MathF.Min(a.Y - 0.15f + overlap, 0.545f - a.Y), a.X + (0.08f * S.Girth));
    }

    private float SleeveMask(Vector3 p)
    {
        var a = S.ArmLocal(Fold(p));
        // On the trunk side the value is capped at 0.1, so a flank point 0.3 along the arm does
        // not read as lying past the cuff at 0.15.
        return a.X > -0.085f * S.Girth ? a.Y : MathF.Min(a.Y, 0.1f);
    }

    /// <summary>Each vertex gets its bones, occlusion (radius r) and the two masks its shader cuts edges with.</summary>
    private VertexDresser Dress(SurfaceKind kind, Func<Vector3, float> occluder, float r, Func<Vector3, float>? mask1 = null, Func<Vector3, float>? mask2 = null, Func<Vector3, float>? shade = null) =>
        (mesh, p, n) =>
        {
            float occlusion = BodyShape.Occlusion(occluder, p, n, r) * (shade?.Invoke(p) ?? 1f);
            var surface = new Vector4((float)kind, occlusion, mask1?.Invoke(p) ?? 0f, mask2?.Invoke(p) ?? 0f);
            return mesh.AddVertex(p, n, surface, shape.Weigh(p));
        };
}
