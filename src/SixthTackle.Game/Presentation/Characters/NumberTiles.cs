using System.Numerics;
using SixthTackle.Game.FrontEnd.Hub;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// The layout of the shirt-number atlas: 5 x 5 tiles of the numbers 1 to 25, rows running downwards, with the
/// kit material showing tile 9 (number 10) by default. The step is a little under a fifth so tiles never bleed.
/// </summary>
public static class NumberTiles
{
    public const float kTileWidth = 0.19921875f;
    public const float kTileHeight = -0.19921875f;
    public const int kTilesPerRow = 5;
    public const int kStartingTile = 9;

    public const float kOffsetToRow0 = -kTileHeight * (kStartingTile / kTilesPerRow);
    public const float kOffsetToCol0 = -kTileWidth * (kStartingTile % kTilesPerRow);

    /// <summary>
    /// The part of the shirt's number square that shows a tile: a hair inside its edges, so a neighbouring tile
    /// never shows along a rim. The number atlas is five equal cells across and down.
    /// </summary>
    public static readonly PlayerInfoPanel.TextureRemapZone PanelZone = new()
    {
        XMinimum = 0.01f,
        YMinimum = 0.01f,
        XMaximum = 0.99f,
        YMaximum = 0.99f,
    };

    /// <summary>The kit's own placement: one tile's size, at number 10 (row 1 from the top, column 4).</summary>
    public static readonly Vector4 DefaultPlacement = new(0.2f, 0.2f, 4 * kTileWidth, 0.8f + kTileHeight);
}
