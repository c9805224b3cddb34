/*
 * Builds two object trees under the parent each template is given: the pitch markers and the aim
 * line. Marker makes the common base, a flat quad with its renderer and a PitchMarker, and
 * ActivePlayer, Pass and Tackle add the component of their own kind to that same object. The
 * controller on the root then holds the finished markers. The art is white, so colour comes from
 * tints, and both roots and their markers start inactive, with nothing here to activate them.
 */
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Markers;

namespace SixthTackle.Content.Presentation.Markers;

/// <summary>The markers on the grass and the kick's aim line, made with each match.</summary>
public static class MarkerTemplates
{
    // Metres above the grass, each kind a little apart so none flickers through another.
    private const float kPlayerHeight = 0.03f;
    private const float kPassHeight = 0.04f;
    private const float kTrackerHeight = 0.025f;
    /// <summary>
    /// From the grass up the order is tracker, player, tackle count, pass, in steps of 5 mm.
    /// </summary>
    private const float kTackleHeight = 0.035f;

    private static readonly Vector4 s_grey = new(0.55f, 0.55f, 0.55f, 1f);

    // Red for a poor pass or tackle, through amber, to green for a good one.
    private static ColourGradient Goodness() => new((0f, new Vector4(0.9f, 0.15f, 0.1f, 1f)), (0.5f, new Vector4(1f, 0.75f, 0.1f, 1f)), (1f, new Vector4(0.2f, 0.9f, 0.3f, 1f)));

    public static readonly Template PitchMarkers = new("Pitch markers", parent =>
    {
        MarkerArt.Register();
        var obj = new EngineObject("Pitch markers", parent, active: false);
        // Painted pixel by pixel on the processor, so one chevron and one ring serve all six pass
        // markers; each marker's own tint keeps their colours apart.
        var chevron = MarkerArt.Chevron();
        var ring = MarkerArt.Ring(forward: false);
        // The initialiser runs before AddComponent, so the markers already exist under the root
        // when the controller joins it.
        var controller = obj.AddComponent(new PitchMarkerController
        {
            ActivePlayerMarker = ActivePlayer(obj),
            TrackerMarker = Marker(obj, "Tracker", 1.6f, kTrackerHeight, MarkerArt.Disc(), new Vector4(1f, 1f, 0.4f, 1f)),
            PassMarkers =
            [
                Pass(obj, PassAction.Direction.Left, PassAction.PassLength.Short, chevron, ring),
                Pass(obj, PassAction.Direction.Right, PassAction.PassLength.Short, chevron, ring),
                Pass(obj, PassAction.Direction.Left, PassAction.PassLength.Long, chevron, ring),
                Pass(obj, PassAction.Direction.Right, PassAction.PassLength.Long, chevron, ring),
            ],
            OffloadMarkers =
            [
                Pass(obj, PassAction.Direction.Left, PassAction.PassLength.Offload, chevron, ring),
                Pass(obj, PassAction.Direction.Right, PassAction.PassLength.Offload, chevron, ring),
            ],
            TackleMarker = Tackle(obj),
        });
        return controller.Object;
    });

    /// <summary>The ribbon of the aimed kick's flight, in a pale gold that reads on grass and sky alike.</summary>
    public static readonly Template AimLine = new("Aim line", parent =>
    {
        MarkerArt.Register();
        var obj = new EngineObject("Aim line", parent, active: false);
        var renderer = obj.AddComponent(new MeshRenderer { SharedMaterial = MarkerArt.Material() });
        renderer.PropertyBlock = new PropertyBlock();
        // The ribbon is solid white and the shader multiplies texture by tint, so this colour
        // shows unchanged, at 0.85 alpha.
        renderer.PropertyBlock.SetColor(PitchMarker.kTintName, new Vector4(1f, 0.9f, 0.45f, 0.85f));
        renderer.PropertyBlock.SetTexture(PitchMarker.kMainTexName, MarkerArt.Ribbon());
        obj.AddComponent(new Aimline());
        return obj;
    });

    private static PlayerMarker ActivePlayer(EngineObject parent)
    {
        // No texture is set here: PlayerMarker gets both the broad and the slim ring below.
        var marker = Marker(parent, "Controlled player", 1.5f, kPlayerHeight, null, Vector4.One);
        return marker.Object.AddComponent(new PlayerMarker
        {
            Forward = MarkerArt.Ring(forward: true),
            Back = MarkerArt.Ring(forward: false),
            TackleQuality = Goodness(),
        });
    }

    // The chevron sits ahead of the carrier on the side of the pass; the receiver gets a ring of the same colour.
    private static PassMarker Pass(EngineObject parent, PassAction.Direction direction, PassAction.PassLength length, Texture2D chevron, Texture2D ring)
    {
        float side = direction == PassAction.Direction.Left ? -1f : 1f;
        // Only a long pass reaches further, so an offload shares the short pass's 1.4: a left
        // offload gets an offset of (-1.4, 0, 0), a right long pass (2.1, 0, 0).
        float reach = length == PassAction.PassLength.Long ? 2.1f : 1.4f;
        var own = Marker(parent, $"Pass {direction} {length}", 0.7f, kPassHeight, chevron, s_grey);
        own.FollowPositionOffset = new Vector3(side * reach, 0f, 0f);
        // A sibling of the chevron rather than its child, so it takes neither the chevron's
        // movement nor its offset; PassMarker links the two.
        var receiver = Marker(parent, $"Receiver {direction} {length}", 1.3f, kPassHeight, ring, s_grey);
        return own.Object.AddComponent(new PassMarker
        {
            PlayerMarker = receiver,
            Direction = direction,
            PassLength = length,
            Quality = Goodness(),
            NoQuality = s_grey,
        });
    }

    private static TackleMarker Tackle(EngineObject parent)
    {
        var plate = Marker(parent, "Tackle count", 1.6f, kTackleHeight, null, Vector4.One);
        // A child of the plate, so the figures move with it.
        var figures = new EngineObject("Count", plate.Object);

        // Local −z is up once the plate lies on the grass, so the figures sit just above it.
        figures.Transform.LocalPosition = new Vector3(0f, 0f, -0.005f);
        // The plate's art covers 0.9 of its quad, about 1.44 m of the 1.6, which leaves a margin
        // round figures 1.05 high.
        figures.AddComponent(new WorldText { Text = "0", Height = 1.05f, Bold = true, Colour = new Vector4(0.04f, 0.04f, 0.06f, 0.9f) });
        plate.Texture = MarkerArt.Plate();
        return plate.Object.AddComponent(new TackleMarker
        {
            PitchMarker = plate,
            ZeroTackleBackgroundColor = new Vector4(0.95f, 0.95f, 0.95f, 1f),
            NormalTackleBackgroundColor = new Vector4(0.1f, 0.25f, 0.6f, 1f),
            FinalTackleBackgroundColor = new Vector4(0.85f, 0.12f, 0.1f, 1f),
        });
    }

    /// <summary>
    /// The size is the side of the quad, not the width of the picture: a receiver's 1.3 m quad
    /// holds a ring whose outer radius is 0.86 * 0.65, about 0.56 m. The texture may be null when
    /// the caller supplies the art later.
    /// </summary>
    private static PitchMarker Marker(EngineObject parent, string name, float size, float height, Texture2D? texture, Vector4 tint)
    {
        var obj = new EngineObject(name, parent, active: false);
        obj.AddComponent(new MeshRenderer { Mesh = MarkerArt.Quad(size, size, name), SharedMaterial = MarkerArt.Material() });
        return obj.AddComponent(new PitchMarker { YPosition = height, Texture = texture, HighlightTint = tint });
    }
}
