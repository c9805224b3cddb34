using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Characters.Modelling;
using SixthTackle.Game.Presentation.Meshes;

namespace SixthTackle.Presentation.Tests.Characters;

public sealed class CharacterBuildingTests
{
    [Fact]
    public void APlayerIsAKitAndASkinMeshAtEachLevelInItsDetailGroup()
    {
        using var fixture = new CharacterFixture();
        var player = fixture.Make();

        var group = player.Object.GetComponent<LodGroup>()!;
        Assert.Equal(PlayerGenerator.kLODSettings.Length, group.LevelCount);
        for (int level = 0; level < group.LevelCount; level++)
        {
            Assert.Equal([$"Kit_LOD{level}", $"Skin_LOD{level}"], group.RenderersOf(level).Select(r => r.Object.Name));
        }

        var kit = (SkinnedMeshRenderer)group.RenderersOf(3)[0];
        Assert.Equal(Skeleton.Count, kit.Bones.Length);
        Assert.Equal(Skeleton.Count, kit.Mesh!.BindPoses.Length);
        Assert.True(kit.Mesh.IsSkinned);

        // Number 7 is row 1, column 1 of the atlas.
        var expected = NumberTiles.DefaultPlacement + new Vector4(0, 0, NumberTiles.kOffsetToCol0 + NumberTiles.kTileWidth, NumberTiles.kOffsetToRow0 + NumberTiles.kTileHeight);
        Assert.Equal(expected, kit.PropertyBlock!.GetVector(PlayerGenerator.kOverlayTextureST));
    }

    [Fact]
    public void TheFinestLevelIsMadeWhenACloseUpFirstWantsItWithAReadyLevelStandingIn()
    {
        using var fixture = new CharacterFixture();
        var player = fixture.Make();
        var group = player.Object.GetComponent<LodGroup>()!;
        var finest = (SkinnedMeshRenderer)group.RenderersOf(0)[0];
        Assert.Equal(0, finest.Mesh!.VertexCount);

        var camera = new EngineObject("Camera").AddComponent(new Camera { FieldOfView = 30 });
        camera.Transform.Position = new Vector3(0, 1.7f, 1.2f);
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
        player.Object.SetActive(true);
        fixture.Host.RunFrame();

        // The next level is still to be made too, so the first level ready stands in.
        Assert.Equal(PlayerGenerator.kFirstBuiltLevel, group.ForcedLevel);

        // The level is made on another thread, so frames are given real time to wait for it: up to a minute, as
        // for the other waits on the making here, since a busy machine may take many times the usual second.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (group.ForcedLevel != -1 && waited.Elapsed < TimeSpan.FromSeconds(60))
        {
            Thread.Sleep(10);
            fixture.Host.RunFrame();
        }

        Assert.Equal(-1, group.ForcedLevel);
        Assert.True(finest.Mesh.VertexCount > 1000);
        Assert.Equal(0, group.SelectLevel(camera));
    }

    // The levels are made from a model of the test's own, with no window making the shared models' common parts in
    // the background, so no other test's making can hold up the turn this one waits for.
    [Fact]
    public void OnlyTwoFineLevelsAreMadeAtOnceAndAFinishedOneFreesItsTurn()
    {
        using var fixture = new CharacterFixture(window: false);
        var source = new CharacterSourceModel(0f);
        var kit = new SkinnedMeshRenderer { Mesh = new Mesh() };
        DeferredLevel Level() => new(source, 1, 0.45f, ["accessories_strapping/strap_back_wrist_l"], [], kit, new SkinnedMeshRenderer { Mesh = new Mesh() });
        var (first, second, third) = (Level(), Level(), Level());

        Assert.True(first.TryStart());
        Assert.True(second.TryStart());

        // The third waits its turn unless one of the two is made already, as a busy machine may leave time for.
        Assert.True(!third.TryStart() || first.IsMade || second.IsMade, "a third level started while two were being made");

        // The second is handed over; the first never is, as when its player is gone before it is ready,
        // and its turn is freed all the same once it is made.
        second.FinishNow();
        Assert.True(second.IsDone);
        Assert.True(kit.Mesh.VertexCount > 0);
        Assert.True(SpinWait.SpinUntil(third.TryStart, TimeSpan.FromSeconds(60)));
        Assert.False(first.IsDone);
    }

    [Fact]
    public void MissingPartsAreSkippedAndOneThresholdLeavesTheGroupAlone()
    {
        using var fixture = new CharacterFixture();
        var target = CharacterFixture.Template.Instantiate(active: false);
        var definition = new CharacterDefinition();
        definition.KitObjectNames.AddRange(["player_back_kit", "no_such_part"]);
        definition.SkinObjectNames.Add("nothing_here_either");

        var renderers = CharacterBuilding.BuildCharacter(CharacterFixture.Back, target, definition, [0.5f]);

        Assert.Equal(CharacterFixture.Back.Find("player_back_kit_LOD0")!.VertexCount, renderers[0, 0].Mesh!.VertexCount);
        Assert.Equal(0, renderers[0, 1].Mesh!.VertexCount);
        Assert.Equal(0, target.GetComponent<LodGroup>()!.LevelCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithAWindowTheCommonPartsAreMadeInTheBackgroundFromTheStart(bool window)
    {
        using var fixture = new CharacterFixture(window);
        fixture.Host.RunFrame();

        Assert.Equal(window, fixture.Generator.WarmUpTask is not null);
        Assert.True(fixture.Generator.WarmUpTask?.Wait(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken) ?? true);
        // Without a window nothing is made; the fixture's models are shared, so only the window's count is told.
        Assert.True(!window || fixture.Generator.MadePartCount(PlayerData.PlayerBuild.Forward) > 100);
    }

    [Fact]
    public void AWindowlessMatchBuildsNoGeometry()
    {
        using var fixture = new CharacterFixture(window: false);
        int pooled = MeshPool.Count;

        var player = fixture.Make();

        Assert.Empty(player.Object.GetComponentsInChildren<Renderer>(includeInactive: true));
        Assert.Equal(pooled, MeshPool.Count);
        Assert.Equal(0, new CharacterSourceModel(0f).MadeCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRefereeAndTheBallAreMeshedOnlyOnceThereIsAWindow(bool window)
    {
        using var fixture = new CharacterFixture(window);
        Engine.Assets.AssetRegistry.Register("Test/Back", () => CharacterFixture.Back);
        var referee = new EngineObject("Referee", active: false);
        referee.AddComponent<LodGroup>();
        referee.AddComponent(new RefereeLook { SourceModelName = "Test/Back", KitMaterial = new Material("Kit") });
        var ball = new EngineObject("Ball", active: false);
        ball.AddComponent(new PropLook { Kind = PropKind.Ball, Material = new Material("Ball") });
        referee.SetActive(true);
        ball.SetActive(true);

        fixture.Host.RunFrames(2);

        // Kit and skin at four levels, and the shadow's stand-in.
        Assert.Equal(window ? 9 : 0, referee.GetComponentsInChildren<SkinnedMeshRenderer>().Count);
        Assert.Equal(window, ball.GetComponentInChildren<MeshRenderer>() is { Mesh.VertexCount: > 100 });
    }

    [Fact]
    public void ThePosedBonesCarryTheSkinWhereThePoseSays()
    {
        using var fixture = new CharacterFixture();
        var rig = fixture.Make().Object.GetComponent<CharacterRig>()!;
        rig.Held = new(Game.Presentation.Characters.Posing.PoseClips.Celebrate, 0.3f);

        rig.Pose();

        // Arms up: the hand bone, moving its bind-pose joint, lands above the head.
        var hand = rig.Bones[Skeleton.Hand];
        var bind = CharacterFixture.Back.Skeleton.Joints[Skeleton.Hand];
        var moved = Vector3.Transform(bind, CharacterFixture.Back.BindPoses()[Skeleton.Hand] * hand.LocalToWorld);
        Assert.True(moved.Y > 1.9f, $"the hand is at {moved.Y:0.00} m");
    }

    [Fact]
    public void AFarPlayerIsPosedAndItsLevelsLookedAfterWithoutAllocating()
    {
        using var fixture = new CharacterFixture();
        var player = fixture.Make();
        var camera = new EngineObject("Camera").AddComponent(new Camera { FieldOfView = 30 });
        camera.Transform.Position = new Vector3(0, 10, -40);
        player.Object.SetActive(true);
        fixture.Host.RunFrames(3);
        var rig = player.Object.GetComponent<CharacterRig>()!;

        // The least of up to three runs: under load a thread's count now and then rises in a frame that makes
        // nothing, as the thread moves on to a fresh block to allocate from; that lands in one run, while a rig that
        // allocates as it poses does so in each.
        long least = long.MaxValue;
        for (int run = 0; run < 3 && least > 0; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 10; i++)
            {
                player.Transform.Position += new Vector3(0, 0, 0.1f);
                rig.OnLateUpdate();
            }

            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    [Fact]
    public void TheHeroGetsOneMarkerAndNobodyElseDoes()
    {
        using var fixture = new CharacterFixture();
        fixture.Generator.HeroPlayerId = 5;
        fixture.Generator.HeroMarkerPrefab = new("Marker", parent => new EngineObject("Marker", parent));

        var hero = fixture.Make(new PlayerData { PlayerId = 5 });
        var other = fixture.Make(new PlayerData { PlayerId = 6 });

        Assert.Single(hero.Object.Transform.Children, c => c.Object.Name == "Marker");
        Assert.DoesNotContain(other.Object.Transform.Children, c => c.Object.Name == "Marker");
    }

    [Fact]
    public void ThePoolLetsGoOfEveryMeshAtOnceAndTracksNewOnesAfter()
    {
        using var fixture = new CharacterFixture();
        MeshPool.DestroyPooledMeshes();
        var first = MeshPool.CreatePooledMesh();
        MeshPool.DestroyPooledMeshes();
        MeshPool.DestroyPooledMeshes();
        MeshPool.CreatePooledMesh();

        Assert.True(first.IsDisposed);
        Assert.Equal(1, MeshPool.Count);
    }
}
