using System.Numerics;
using SixthTackle.Content.Presentation.Hoardings;
using SixthTackle.Content.Presentation.Weather;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Content.Presentation.Stadium;

/// <summary>
/// What a stadium looks like: the marked ground, padded posts and flags, hoardings, two-tier stands full of both
/// teams' supporters under their roofs, floodlights, the sky and the sun (or the lamps by night).
/// </summary>
public static class StadiumArt
{
    // Metres. The stands keep clear of the touch-line cameras at x = ±40 and the end cameras at z = ±60.
    private const float kSideFront = 41f;
    private const float kEndFront = 66f;
    private const float kRowDepth = 0.8f;
    private const float kHoardingSide = 38.5f;
    private const float kHoardingEnd = 63f;
    private const float kHoardingHeight = 1.1f;

    private static readonly Vector4 s_white = new(0.95f, 0.95f, 0.94f, 1f);
    private static readonly Vector4 s_padRed = new(0.72f, 0.11f, 0.19f, 1f);
    private static readonly Vector4 s_padGold = new(1f, 0.76f, 0.2f, 1f);
    private static readonly Vector4 s_concrete = new(0.5f, 0.5f, 0.49f, 1f);
    private static readonly Vector4 s_dark = new(0.16f, 0.18f, 0.22f, 1f);
    private static readonly Vector4 s_steel = new(0.85f, 0.87f, 0.9f, 1f);

    // The supporters' colours: home everywhere but the away end.
    private static readonly Vector4 s_homeColour = new(0.69f, 0.13f, 0.2f, 1f);
    private static readonly Vector4 s_awayColour = new(0.14f, 0.34f, 0.66f, 1f);

    /// <summary>Builds the look of a stadium under its root, its name painted on the grass: the parts that the weather and the crowd change.</summary>
    public static StadiumLook Build(EngineObject root, StadiumLayout layout, bool night, string paintedName)
    {
        StadiumShaders.Register();
        var look = new EngineObject("Stadium Art", root);
        var grass = Material(StadiumShaders.Ground, Vector4.One);
        var bare = PitchCovers.Bare();
        grass.SetTexture(ShaderInputs.MainTexture, bare);
        var paint = PitchPaint.Atlas(paintedName);
        grass.SetTexture(StadiumShaders.kPaintTexture, paint);
        var ground = Add(look, "Ground", Ground(), grass, bare, paint);
        Add(look, "Posts", Posts(), Material(StadiumShaders.Solid, Vector4.One));
        var adverts = HoardingAdverts.Atlas();
        var hoardings = Add(look, "Hoardings", Hoardings(ends: false), Boards(adverts), adverts);
        var endHoardings = Add(look, "End Hoardings", Hoardings(ends: true), Boards(adverts));
        var concrete = new MeshBuilder();
        var seats = new MeshBuilder();
        var awaySeats = new MeshBuilder();
        Stands(layout, concrete, seats, awaySeats);
        Floodlights(concrete);
        Add(look, "Stands", concrete.Build("Stands"), Material(StadiumShaders.Solid, Vector4.One));
        var crowd = Add(look, "Crowd", seats.Build("Crowd"), CrowdMaterial(0.1f, night));
        var awayCrowd = Add(look, "Away Crowd", awaySeats.Build("Away Crowd"), CrowdMaterial(0.85f, night));
        Add(look, "Lamps", Lamps(), Material(StadiumShaders.Glow, night ? new Vector4(3f, 2.9f, 2.6f, 1f) : new Vector4(0.8f, 0.8f, 0.78f, 1f)));
        if (night)
        {
            AddGlare(root);
        }

        var sun = AddSun(root, night);
        return new StadiumLook(AddMainCamera(root, night), ground, sun, hoardings, endHoardings, [crowd, awayCrowd]);
    }

    private static Material Material(string shader, Vector4 colour)
    {
        var material = new Material(shader, shader);
        material.SetColor(ShaderInputs.Colour, colour);
        return material;
    }

    private static Material CrowdMaterial(float awayShare, bool night)
    {
        var material = new Material(StadiumShaders.Crowd, StadiumShaders.Crowd);
        material.SetColor("_HomeColour", s_homeColour);
        material.SetColor("_AwayColour", s_awayColour);
        material.SetFloat("_AwayShare", awayShare);

        // By night the floodlights fall on the stands too.
        material.SetFloat("_Floodlight", night ? 0.35f : 0f);
        return material;
    }

    private static Material Boards(Texture2D adverts)
    {
        var boards = Material(StadiumShaders.Hoarding, Vector4.One);
        boards.SetTexture(ShaderInputs.MainTexture, adverts);
        return boards;
    }

    /// <summary>A part of the stadium that frees its mesh, and the textures given, with itself.</summary>
    private static MeshRenderer Add(EngineObject parent, string name, Mesh mesh, Material material, params ReadOnlySpan<Texture2D> textures)
    {
        var obj = new EngineObject(name, parent);
        var owner = obj.AddComponent<ResourceOwner>();
        owner.Own(mesh);
        foreach (var texture in textures)
        {
            owner.Own(texture);
        }

        return obj.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    /// <summary>
    /// Grass out to the hoardings and a little beyond, in a grid fine enough to keep its haze smooth and cut along
    /// the edges of the painted pictures, so a pixel knows from its corners' values which picture it shows and where
    /// (uv in the atlas; colour: where on the picture, whether it is a distance, its arrow's sign) and plain grass
    /// does no painting.
    /// </summary>
    private static Mesh Ground()
    {
        var xs = new SortedSet<float>();
        var zs = new SortedSet<float>();
        for (float across = -48f; across <= 48f; across += 8f)
        {
            xs.Add(across);
        }

        for (float along = -72f; along <= 72f; along += 8f)
        {
            zs.Add(along);
        }

        foreach (var decal in PitchPaint.Decals)
        {
            var (min, max) = decal.Bounds;
            xs.UnionWith([min.X, max.X]);
            zs.UnionWith([min.Y, max.Y]);
        }

        float[] x = [.. xs], z = [.. zs];
        var ground = new MeshBuilder();
        for (int i = 0; i + 1 < x.Length; i++)
        {
            for (int j = 0; j + 1 < z.Length; j++)
            {
                var centre = new Vector2(x[i] + x[i + 1], z[j] + z[j + 1]) * 0.5f;
                PitchPaint.Decal? on = null;
                foreach (var decal in PitchPaint.Decals)
                {
                    if (Covers(decal, centre))
                    {
                        on = decal;
                    }
                }

                Vector2[] corners = [new(x[i], z[j]), new(x[i + 1], z[j]), new(x[i + 1], z[j + 1]), new(x[i], z[j + 1])];
                var uvs = new Vector2[4];
                var colours = new Vector4[4];
                for (int k = 0; k < 4; k++)
                {
                    if (on is { } d)
                    {
                        var local = d.Local(corners[k]);
                        uvs[k] = d.AtlasUv(local);
                        colours[k] = new Vector4(local, d.IsDistance ? 2f : 1f, d.Arrow);
                    }
                }

                ground.Quad(Flat(corners[0]), Flat(corners[1]), Flat(corners[2]), Flat(corners[3]), uvs, colours);
            }
        }

        return ground.Build("Ground");
    }

    private static Vector3 Flat(Vector2 ground) => new(ground.X, 0f, ground.Y);

    private static bool Covers(PitchPaint.Decal decal, Vector2 ground)
    {
        var (min, max) = decal.Bounds;
        return ground.X > min.X && ground.X < max.X && ground.Y > min.Y && ground.Y < max.Y;
    }

    /// <summary>The goal posts with their pads and bands, and the corner and dead-ball flags.</summary>
    private static Mesh Posts()
    {
        var posts = new MeshBuilder();
        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var foot = new Vector3(side * 2.75f, 0f, end * 50f);
                posts.Post(foot, 0.075f, 16f, s_white, 8);
                posts.Post(foot, 0.27f, 2f, s_padRed, 12);
                posts.Post(foot + (Vector3.UnitY * 1.28f), 0.275f, 0.07f, s_padGold, 12);
                posts.Post(foot + (Vector3.UnitY * 1.45f), 0.275f, 0.25f, s_padGold, 12);
                foreach (float line in (ReadOnlySpan<float>)[50f, 58f])
                {
                    var flag = new Vector3(side * 34f, 0f, end * line);
                    posts.Post(flag, 0.045f, 1.25f, s_white, 6);
                    posts.Post(flag + (Vector3.UnitY * 0.85f), 0.06f, 0.42f, s_padRed, 6);
                }
            }

            posts.Box(new(-2.75f, 2.93f, (end * 50f) - 0.065f), new(2.75f, 3.07f, (end * 50f) + 0.065f), s_white);
        }

        return posts.Build("Posts");
    }

    /// <summary>Boards along both touch lines, or across both ends; u runs in metres along them for the scroll.</summary>
    private static Mesh Hoardings(bool ends)
    {
        var boards = new MeshBuilder();
        var up = Vector3.UnitY * kHoardingHeight;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Both ends of a board read left to right from the pitch.
            var (a, b, length) = ends
                ? (new Vector3(-side * 36f, 0f, side * kHoardingEnd), new Vector3(side * 36f, 0f, side * kHoardingEnd), 72f)
                : (new Vector3(side * kHoardingSide, 0f, side * 60f), new Vector3(side * kHoardingSide, 0f, -side * 60f), 120f);
            boards.Quad(a, b, b + up, a + up, Vector4.One, new(0f, 0f), new(length, 1f));
        }

        return boards.Build(ends ? "End Hoardings" : "Hoardings");
    }

    /// <summary>
    /// Four stands, each one or two tiers of rows with a back wall and a front wall, roofed on steel or open to the
    /// sky. The side stands run on past the ends so the corners are closed. One end holds the away supporters.
    /// </summary>
    private static void Stands(StadiumLayout layout, MeshBuilder concrete, MeshBuilder seats, MeshBuilder awaySeats)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Across is the direction away from the pitch, along is the direction the rows run.
            Stand(layout.Sides, concrete, seats, new Vector3(side * kSideFront, 0f, 0f), new Vector3(side, 0f, 0f), Vector3.UnitZ, 92f);
            Stand(layout.Ends, concrete, side > 0f ? awaySeats : seats, new Vector3(0f, 0f, side * kEndFront), new Vector3(0f, 0f, side), Vector3.UnitX, kSideFront);
        }

        // The tunnel mouth, in the middle of the stand beside the tunnel.
        concrete.Box(new(kSideFront - 0.5f, 0f, -2.2f), new(kSideFront + 3f, 3.2f, 2.2f), s_dark * 0.4f);
    }

    private static void Stand(StadiumLayout.Stand shape, MeshBuilder concrete, MeshBuilder seats, Vector3 front, Vector3 across, Vector3 along, float halfLength)
    {
        Vector3 At(float outward, float height, float t) => front + (across * outward) + (Vector3.UnitY * height) + (along * t);
        void Strip(MeshBuilder m, float o0, float y0, float o1, float y1, Vector4 colour, float rowV = -1f)
        {
            var uvMin = new Vector2(0f, rowV);
            var uvMax = new Vector2(2f * halfLength, rowV + 1f);
            m.Quad(At(o0, y0, -halfLength), At(o0, y0, halfLength), At(o1, y1, halfLength), At(o1, y1, -halfLength), colour, uvMin, uvMax);
        }

        Strip(concrete, 0f, 0f, 0f, 1.5f, s_dark);
        (float Outward, float Height, int Rows, float Rise)[] tiers = shape.UpperTier
            ? [(0.3f, 1.5f, 18, 0.42f), (17.5f, 12.6f, 14, 0.58f)]
            : [(0.3f, 1.5f, shape.Rows, 0.42f)];
        int row = 0;
        float top = 0f, back = 0f;
        foreach (var (outward, height, rows, rise) in tiers)
        {
            for (int j = 0; j < rows; j++, row++)
            {
                float o = outward + (j * kRowDepth), y = height + (j * rise);
                float shade = 1.1f - (0.35f * j / rows);
                Strip(concrete, o, y, o + kRowDepth, y, s_concrete * shade);
                Strip(concrete, o + kRowDepth, y, o + kRowDepth, y + rise, s_concrete * 0.45f);
                Strip(seats, o + 0.25f, y, o + 0.35f, y + 1.5f, new Vector4(shade), row);
            }

            back = outward + (rows * kRowDepth);
            top = height + (rows * rise);
            Strip(concrete, outward, height - rise, back + kRowDepth, top - 0.05f, s_dark * 0.8f);
        }

        if (shape.UpperTier)
        {
            // The concourse between the tiers and its fascia.
            Strip(concrete, 14.7f, 9.2f, 14.7f, 12.6f, s_dark * 0.6f);
            Strip(concrete, 14.7f, 12.6f, 17.8f, 12.6f, s_concrete * 0.7f);
        }

        float wall = back + 0.8f, roofHeight = top + 3.5f;
        Strip(concrete, wall, 0f, wall, shape.Roof ? roofHeight + 2.5f : top + 1.2f, s_dark * 0.7f);
        if (!shape.Roof)
        {
            return;
        }

        float eave = back * 0.3f;
        Strip(concrete, eave, roofHeight, wall + 0.5f, roofHeight + 2.5f, new Vector4(0.64f, 0.68f, 0.78f, 1f));
        Strip(concrete, eave, roofHeight, eave, roofHeight + 0.9f, s_padRed);
        Strip(concrete, eave, roofHeight + 0.9f, eave, roofHeight + 1.4f, s_steel);
        for (float t = -halfLength; t <= halfLength; t += 14f)
        {
            concrete.Box(At(wall - 2f, 0f, t) - new Vector3(0.3f), At(wall - 1.4f, roofHeight + 2.4f, t) + new Vector3(0.3f, 0f, 0.3f), s_steel * 0.8f);
        }
    }

    /// <summary>A pylon in each corner, tall enough to throw light over the roofs.</summary>
    private static void Floodlights(MeshBuilder concrete)
    {
        foreach (var corner in Corners())
        {
            concrete.Post(corner, 0.7f, 44f, s_steel * 0.75f, 8);
            concrete.Box(corner + new Vector3(-4f, 43f, -0.6f), corner + new Vector3(4f, 49f, 0.6f), s_dark);
        }
    }

    private static Mesh Lamps()
    {
        var lamps = new MeshBuilder();
        foreach (var corner in Corners())
        {
            var face = Vector3.Normalize(-corner with { Y = 0f });
            for (int i = 0; i < 4; i++)
            {
                for (int j = 0; j < 3; j++)
                {
                    var centre = corner + new Vector3(-3f + (i * 2f), 44f + (j * 2f), 0f) + (face * 0.7f);
                    lamps.Box(centre - new Vector3(0.75f), centre + new Vector3(0.75f), Vector4.One);
                }
            }
        }

        return lamps.Build("Lamps");
    }

    /// <summary>Metres in front of a bank's middle line: its lamp boxes reach about 1.75 m out on the diagonal.</summary>
    private const float kGlareAhead = 2.5f;

    private static Vector3[] Corners() => [new(-72f, 0f, -98f), new(72f, 0f, -98f), new(-72f, 0f, 98f), new(72f, 0f, 98f)];

    /// <summary>The afternoon sun from behind the left-hand stand, or the floodlights' cooler light from high above.</summary>
    private static Light AddSun(EngineObject root, bool night)
    {
        var sun = new EngineObject("Directional Light", root);
        var direction = night ? new Vector3(0.2f, -1f, 0.3f) : new Vector3(0.6f, -0.62f, 0.5f);
        sun.Transform.Rotation = MathsX.LookRotation(direction, Vector3.UnitY);
        var light = sun.AddComponent(night
            ? new Light { Colour = new Vector3(0.85f, 0.9f, 1f), Intensity = 0.85f }
            : new Light { Colour = new Vector3(1f, 0.9f, 0.74f), Intensity = 1.35f });
        RenderScene.Current.Ambient = night ? new Vector3(0.18f, 0.2f, 0.26f) : new Vector3(0.36f, 0.42f, 0.55f);
        return light;
    }

    /// <summary>The stadium's own view from high in the stand, which sways a little as a camera held by hand does.</summary>
    private static Camera AddMainCamera(EngineObject root, bool night)
    {
        var obj = new EngineObject("Main Camera", root);
        obj.Transform.Position = new Vector3(-38f, 24f, -30f);
        obj.Transform.Rotation = MathsX.LookRotation(new Vector3(0f, 0f, 5f) - obj.Transform.Position, Vector3.UnitY);
        var camera = obj.AddComponent(new Camera { FieldOfView = 50f, ClearColour = SkyColour(night) });
        obj.AddComponent(new HandHeldCameraSway());
        return camera;
    }

    /// <summary>
    /// The glare of each bank of lamps at night: a steady core always seen face on, and round it a halo that faces
    /// the shown camera and swells as the lamps come to the middle of its view. Both hang in front of the lamps'
    /// boxes, which would otherwise hide them.
    /// </summary>
    private static void AddGlare(EngineObject root)
    {
        Markers.MarkerArt.Register();
        var glow = Markers.MarkerArt.Disc();
        foreach (var corner in Corners())
        {
            var centre = corner + new Vector3(0f, 46f, 0f) + (Vector3.Normalize(-corner with { Y = 0f }) * kGlareAhead);
            var core = Glare(root, "Lamp Glare Core", centre, 5f, glow, new Vector4(1f, 0.97f, 0.9f, 0.55f));
            core.Object.AddComponent(new FaceCamera());
            var halo = Glare(root, "Lamp Glare", centre, 7f, glow, new Vector4(1f, 0.95f, 0.85f, 0.25f));
            halo.Object.AddComponent(new BillboardFaceCamera { MaximumSize = 3f });
        }
    }

    private static MeshRenderer Glare(EngineObject root, string name, Vector3 centre, float size, Texture2D glow, Vector4 tint)
    {
        var obj = new EngineObject(name, root);
        obj.Transform.Position = centre;
        var renderer = obj.AddComponent(new MeshRenderer { Mesh = Markers.MarkerArt.Quad(size, size, name), SharedMaterial = Markers.MarkerArt.Material() });
        renderer.PropertyBlock = new PropertyBlock();
        renderer.PropertyBlock.SetColor(Game.Presentation.Markers.PitchMarker.kTintName, tint);
        renderer.PropertyBlock.SetTexture(Game.Presentation.Markers.PitchMarker.kMainTexName, glow);
        return renderer;
    }

    public static Vector4 SkyColour(bool night) => night ? new Vector4(0.02f, 0.03f, 0.07f, 1f) : new Vector4(0.45f, 0.63f, 0.92f, 1f);
}
