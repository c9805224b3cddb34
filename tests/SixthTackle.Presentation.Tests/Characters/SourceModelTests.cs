/*
 * Checks the character source model, which makes skinned part meshes on demand from names ending
 * in a level of detail. Find returns a mesh for a name it knows and null otherwise, and keeps what
 * it has made until finer levels are let go. The tests look at skin weights, winding, caching and
 * the differences in shape between heads, builds and levels. Those that count or drop meshes build
 * a model of their own, because the two static ones are shared and every part found in them stays.
 */
using System.Numerics;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Presentation.Tests.Characters;

public sealed class SourceModelTests
{
    private static readonly CharacterSourceModel s_back = new(0f);
    private static readonly CharacterSourceModel s_forward = new(CharacterSourceModel.ForwardMass);

    [Theory]
    [InlineData("player_back_body_LOD3")]
    [InlineData("player_back_kit_LOD3")]
    [InlineData("p02_back_d/p02_back_d_head_05_LOD3")]
    [InlineData("p01_back_b/p01_back_b_hair_06_LOD3")]
    [InlineData("accessories_helmet/helmet_p01_back_a_LOD3")]
    [InlineData("accessories_headband/strap_p01_back_a_head_LOD3")]
    [InlineData("accessories_strapping/strap_back_wrist_l_LOD3")]
    public void EveryNamedPartIsASkinnedSurfaceFacingOutwards(string name)
    {
        var part = s_back.Find(name);

        Assert.NotNull(part);
        Assert.True(part.TriangleCount > 20, $"{name} has {part.TriangleCount} triangles");
        // A vertex blends up to three bones, and weights that did not sum to one would shrink or
        // stretch the surface as the bones move.
        Assert.All(part.Skin, s => Assert.Equal(1f, s.Weight0 + s.Weight1 + s.Weight2, 3));
        // Taking the largest of the three indices is enough to test the upper limit, the last bone
        // of the skeleton.
        Assert.All(part.Skin, s => Assert.InRange(Math.Max(s.Bone0, Math.Max(s.Bone1, s.Bone2)), 0, Skeleton.Count - 1));
        Assert.True(OutwardShare(part) > 0.95f, $"{name}: only {OutwardShare(part):P0} of its faces look outwards");
    }

    /// <summary>
    /// Each name breaks one thing: no level at all, a stray letter after the level, a kind of part
    /// that does not exist, and a level out of range.
    /// </summary>
    [Theory]
    [InlineData("player_back_body")]
    [InlineData("p01_back_a/p01_back_a_hair_99_LOD0x")]
    [InlineData("p01_back_a/p01_back_a_nose_01_LOD0")]
    [InlineData("player_back_kit_LOD7")]
    public void NamesNoModelHasFindNothing(string name) => Assert.Null(s_back.Find(name));

    [Fact]
    public void APartIsMadeOnceWhenFirstAskedFor()
    {
        var model = new CharacterSourceModel(0f);
        Assert.Equal(0, model.MadeCount);

        var first = model.Find("p01_back_a/p01_back_a_head_01_LOD3");

        // The same object, not merely an equal one, and the count stays at one: the second request
        // is answered from what is kept.
        Assert.Same(first, model.Find("p01_back_a/p01_back_a_head_01_LOD3"));
        Assert.Equal(1, model.MadeCount);
    }

    [Fact]
    public void ColoursOfOneShapeDifferOnlyInPaintAndLettingGoOfFineLevelsKeepsTheCoarse()
    {
        var model = new CharacterSourceModel(0f);
        // Hair 01 and 02 are one style in two colours.
        var dark = model.Find("p01_back_a/p01_back_a_hair_01_LOD1")!;
        var fair = model.Find("p01_back_a/p01_back_a_hair_02_LOD1")!;
        Assert.Equal(dark.Positions, fair.Positions);
        Assert.NotEqual(dark.Palette[0], fair.Palette[0]);

        var coarse = model.Find("p01_back_a/p01_back_a_hair_01_LOD3");
        // Drops the two level 1 meshes and keeps level 3, so the count falls to one. MadeCount
        // therefore tells what is held now, not what was ever made.
        model.LetGoFinerThan(2);

        Assert.Equal(1, model.MadeCount);
        Assert.Same(coarse, model.Find("p01_back_a/p01_back_a_hair_01_LOD3"));
        // Asking again builds a new mesh with the same shape. This has to follow the count above,
        // since the request adds to it.
        Assert.NotSame(dark, model.Find("p01_back_a/p01_back_a_hair_01_LOD1"));
        Assert.Equal(dark.Positions, model.Find("p01_back_a/p01_back_a_hair_01_LOD1")!.Positions);
    }

    [Fact]
    public void AHairlessHeadHasNoHairAndBeardsThickenTheJaw()
    {
        // Style 00 is a known name whose mesh is empty, unlike an unknown name, which gives null.
        Assert.Equal(0, s_back.Find("p01_back_a/p01_back_a_hair_00_LOD3")!.VertexCount);
        // How far the chin stands out in front, at chin height.
        float Chin(string head) => s_back.Find($"p01_back_a/p01_back_a_{head}_LOD1")!.Positions.Where(p => MathF.Abs(p.Y - 1.63f) < 0.015f).Max(p => p.Z);
        // The chin is the vertex furthest forward between 1.615 and 1.645 m up, and the bearded
        // head must stand out 4 mm more. Max throws if no vertex lies in that band, so moving the
        // face up or down breaks this test too.
        Assert.True(Chin("head_07") > Chin("head_01") + 0.004f, $"{Chin("head_07")} against {Chin("head_01")}");
    }

    [Fact]
    public void AForwardIsBroaderThanABackAndFinerLevelsHaveMoreTriangles()
    {
        // Half the width, measured only above 1.2 m so that shoulders and arms decide it rather
        // than the shorts.
        float Width(CharacterSourceModel m) => m.Find("player_back_kit_LOD2")!.Positions.Where(p => p.Y > 1.2f).Max(p => MathF.Abs(p.X));
        Assert.True(Width(s_forward) > Width(s_back) * 1.08f);

        int[] triangles = [.. Enumerable.Range(0, 4).Select(l => s_back.Find($"player_back_body_LOD{l}")!.TriangleCount)];
        Assert.True(triangles[0] > triangles[1] && triangles[1] > triangles[2] && triangles[2] > triangles[3], string.Join(", ", triangles));
    }

    // Winding is clockwise seen from outside, so the face normal (b - a) x (c - a) agrees with the surface normal.
    private static float OutwardShare(PartMesh part)
    {
        int outward = 0;
        for (int t = 0; t < part.Indices.Count; t += 3)
        {
            var a = part.Positions[part.Indices[t]];
            // For a at the origin, b at (1, 0, 0) and c at (0, 1, 0) the product points along +Z,
            // so the face counts as outward if the normal at a does too. A face without area gives
            // zero and also counts.
            var face = Vector3.Cross(part.Positions[part.Indices[t + 1]] - a, part.Positions[part.Indices[t + 2]] - a);
            outward += Vector3.Dot(face, part.Normals[part.Indices[t]]) >= 0 ? 1 : 0;
        }

        // The cast keeps the division from being done in whole numbers, where any share below one
        // would become 0.
        return outward / (float)part.TriangleCount;
    }
}
