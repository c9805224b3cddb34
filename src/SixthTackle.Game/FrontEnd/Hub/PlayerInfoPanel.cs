using System.Numerics;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>Places one cell of an atlas of player-information panels onto a zone of a kit's texture.</summary>
public static class PlayerInfoPanel
{
    /// <summary>The zone of the kit, in the shader's terms.</summary>
    private static readonly string s_remapZonePropertyID = "_RemapZone";

    /// <summary>The atlas; its scale and offset travel as the usual "_ST" vector: scale x and y, then offset x and y.</summary>
    private static readonly string s_remapTexturePropertyID = "_OverlayTex";

    /// <summary>The part of the kit's texture, in texture coordinates 0 to 1, that shows the cell.</summary>
    public sealed record TextureRemapZone
    {
        public float XMinimum { get; init; }

        public float YMinimum { get; init; }

        public float XMaximum { get; init; }

        public float YMaximum { get; init; }
    }

    /// <summary>
    /// Maps the zone onto cell (<paramref name="panelX"/>, <paramref name="panelY"/>) of an atlas of equal cells. The
    /// shared material is changed, so every renderer sharing it shows the same cell.
    /// </summary>
    public static void SetPlayerInformationPanel(TextureRemapZone zone, int panelX, int panelY, int numberPanelsInX, int numberPanelsInY, SkinnedMeshRenderer? renderer)
    {
        if (renderer?.SharedMaterial is not { } material)
        {
            return;
        }

        var cell = new Vector2(1f / numberPanelsInX, 1f / numberPanelsInY);
        var scale = new Vector2(cell.X / (zone.XMaximum - zone.XMinimum), cell.Y / (zone.YMaximum - zone.YMinimum));
        var offset = new Vector2((panelX * cell.X) - (zone.XMinimum * scale.X), (panelY * cell.Y) - (zone.YMinimum * scale.Y));
        material.SetVector(s_remapTexturePropertyID + "_ST", new Vector4(scale, offset.X, offset.Y));
        material.SetVector(s_remapZonePropertyID, new Vector4(zone.XMinimum, zone.YMinimum, zone.XMaximum, zone.YMaximum));
    }
}
