/*
 * Checks the shadow code in two layers: the light distance and streak geometry as plain
 * arithmetic, then the shadow that a generated player ends up with. The second layer goes through
 * CharacterFixture and finds shadows by the names of the player's children, so the template names
 * Blob and Night are part of what is tested.
 */
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.Presentation.Tests.Characters;

public sealed class CharacterShadowTests
{
    private static readonly Template s_blob = Quad("Blob");
    private static readonly Template s_night = Quad("Night");

    /// <summary>
    /// The expected reach is 2 times the larger of x and z, over the drop in y. The last row gives
    /// 2 × 0.4 / 0.6 = 1.3333, not the 1.6667 that the full horizontal length of 0.5 would give.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0f, 0f)]
    [InlineData(0.5f, -0.5f, 0f, 2f)]
    [InlineData(0.3f, -0.6f, 0.4f, 1.3333f)]
    public void TheShadowReachesAsFarAsTheLightThrowsIt(float x, float y, float z, float reach) =>
        Assert.Equal(reach, CharacterShadow.calculateLightDistance(2f, new Vector3(x, y, z)), 4);

    [Fact]
    public void FloodlightStreaksLieFlatAtTheirAngles()
    {
        // Sixteen corners make four quads, and the one turned here is corners 4 to 7. The middle
        // of its edge 4–5 lands 2 units out at 60 degrees from the Z axis, so X is 1.7321 and Z is
        // 1.
        var quads = new Vector3[16];
        CharacterShadow.RotateBlob(quads, 4, 4, 60f);
        Assert.Equal(2 * MathF.Sin(MathF.PI / 3), (quads[4].X + quads[5].X) / 2, 4);
        Assert.Equal(2 * MathF.Cos(MathF.PI / 3), (quads[4].Z + quads[5].Z) / 2, 4);
        Assert.All(quads.Skip(4).Take(4), v => Assert.Equal(0f, v.Y));
        // Each quad takes six indices, so skipping 18 reaches the fourth quad, corners 12 to 15,
        // as two triangles sharing the edge 12–15.
        Assert.Equal([12, 15, 14, 15, 12, 13], CharacterShadow.CopyNightShadowIndices().Skip(18).Take(6));
    }

    /// <summary>
    /// By day the templates are ignored. At night the night template wins over the blob, the blob
    /// serves when it is alone, and with neither the player has the same shadow as by day.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "Shadow")]
    [InlineData(true, true, true, "Night")]
    [InlineData(true, true, false, "Blob")]
    [InlineData(true, false, false, "Shadow")]
    public void DayNightAndTheTemplatesChooseTheShadow(bool night, bool blob, bool nightTemplate, string expected)
    {
        using var fixture = new CharacterFixture();
        fixture.Generator.BlobShadowPrefab = blob ? s_blob : null;
        fixture.Generator.NightShadowPrefab = nightTemplate ? s_night : null;

        var player = fixture.Make(night: night);

        string[] shadows = [.. player.Object.Transform.Children.Select(c => c.Object.Name).Where(n => n is "Shadow" or "Blob" or "Night")];
        Assert.Equal([expected], shadows);
    }

    [Fact]
    public void BlobsShareOneMeshAndLowDetailHasNone()
    {
        using var fixture = new CharacterFixture();
        var players = Enumerable.Range(0, 10).Select(_ => fixture.Make(new PlayerData())).ToList();
        foreach (var player in players)
        {
            fixture.Shadows.SetShadowsForMediumPerformance(player.Transform, s_blob);
        }

        var meshes = players.Select(p => p.Object.Find("Blob")!.GetComponent<MeshRenderer>()!.Mesh).Distinct();
        Assert.Single(meshes);

        // Make has already given this player its own choice of shadow, so the count covers both
        // calls: after the low-performance one there is still exactly one Shadow child.
        var bare = fixture.Make();
        fixture.Shadows.AddCharacterShadow(bare.Object, CharacterShadow.DevicePerformance.PerformanceLow, false, s_blob, s_night);
        Assert.Single(bare.Object.Transform.Children, c => c.Object.Name == "Shadow");
    }

    /// <summary>
    /// The renderer starts with no mesh; the shadow code supplies the one that the blobs share.
    /// </summary>
    private static Template Quad(string name) => new(name, parent =>
    {
        var obj = new EngineObject(name, parent, active: false);
        obj.AddComponent(new MeshRenderer());
        return obj;
    });
}
