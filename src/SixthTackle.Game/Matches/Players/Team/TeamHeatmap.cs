using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// A coarse grid over the pitch of one side's presence: every active player spreads his score over the four
/// cells around him, forwards more than backs and players able to act more than those who are not.
/// </summary>
public sealed class TeamHeatmap
{
    public const float kForwardActiveScore = 10f;
    public const float kForwardInactiveScore = 5f;
    public const float kBackActiveScore = 8f;
    public const float kBackInactiveScore = 4f;

    private readonly Team _team;
    private readonly Vector2 _zeroOffset;
    private readonly float[,] _heatValues;

    // The grid is resampled every frame but a side covers only a few dozen cells: clearing just those is far
    // cheaper than clearing the whole grid.
    private readonly List<(int X, int Y)> _touched = new(64);
    private bool _touchedOverflowed;

    public TeamHeatmap(Team team, Pitch pitch, float cellSize)
    {
        _team = team;
        CellSize = cellSize;
        // A pitch not yet measured still gets one cell, so that every read and write has a cell to clamp to.
        int wide = Math.Max(1, (int)MathF.Ceiling(2f * pitch.TouchLineOffset / cellSize));
        int along = Math.Max(1, (int)MathF.Ceiling(2f * pitch.TryLineOffset / cellSize));
        _heatValues = new float[wide, along];
        _zeroOffset = new Vector2(-cellSize * (wide - 1) / 2f, -cellSize * (along - 1) / 2f);
        Resample();
    }

    /// <summary>Metres: the side of a square cell.</summary>
    public float CellSize { get; }

    public int CellsWide => _heatValues.GetLength(0);

    public int CellsLong => _heatValues.GetLength(1);

    /// <summary>The cell's value, the indices clamped into the grid.</summary>
    public float this[int x, int y] => _heatValues[ClampX(x), ClampY(y)];

    public static float GetPlayerScore(Player player)
    {
        bool canAct = player.PlayerAI?.CanInteract ?? false;
        return player.PlayerPosition.IsForwardPosition()
            ? canAct ? kForwardActiveScore : kForwardInactiveScore
            : canAct ? kBackActiveScore : kBackInactiveScore;
    }

    public void Resample()
    {
        Clear();
        foreach (var player in _team.ActivePlayerList)
        {
            AddPlayer(player);
        }
    }

    public void Clear()
    {
        if (_touchedOverflowed)
        {
            Array.Clear(_heatValues);
        }
        else
        {
            foreach (var (x, y) in _touched)
            {
                _heatValues[x, y] = 0f;
            }
        }

        _touched.Clear();
        _touchedOverflowed = false;
    }

    /// <summary>Spreads his score bilinearly over the four cells around him.</summary>
    public void AddPlayer(Player player)
    {
        float score = GetPlayerScore(player);
        GetWeightingCellCoordinates(player.PitchPosition, out int x, out int y, out var w);
        Add(x, y, score * w.X * w.Y);
        Add(x + 1, y, score * (1f - w.X) * w.Y);
        Add(x, y + 1, score * w.X * (1f - w.Y));
        Add(x + 1, y + 1, score * (1f - w.X) * (1f - w.Y));
    }

    /// <summary>The nearest cell centre, halves going to the even index; not clamped.</summary>
    public void GetCellCoordinates(Vector2 pitchPosition, out int cellX, out int cellY)
    {
        cellX = (int)MathF.Round((pitchPosition.X - _zeroOffset.X) / CellSize, MidpointRounding.ToEven);
        cellY = (int)MathF.Round((pitchPosition.Y - _zeroOffset.Y) / CellSize, MidpointRounding.ToEven);
    }

    /// <summary>The cell at or below the position on each axis, and the share of that lower cell.</summary>
    public void GetWeightingCellCoordinates(Vector2 pitchPosition, out int cellX, out int cellY, out Vector2 weighting)
    {
        float gx = (pitchPosition.X - _zeroOffset.X) / CellSize;
        float gy = (pitchPosition.Y - _zeroOffset.Y) / CellSize;
        cellX = (int)MathF.Floor(gx);
        cellY = (int)MathF.Floor(gy);
        weighting = new Vector2(1f - (gx - cellX), 1f - (gy - cellY));
    }

    /// <summary>Pitch-absolute centre of the cell; not clamped.</summary>
    public Vector2 GetCellPosition(int x, int y) => _zeroOffset + new Vector2(x * CellSize, y * CellSize);

    public float GetHeatmapValue(Player player, int xOffset, int yOffset)
    {
        GetCellCoordinates(player.PitchPosition, out int x, out int y);
        return this[x + xOffset, y + yOffset];
    }

    /// <summary>Across the pitch toward the emptier neighbour of the player's (shifted) cell.</summary>
    public Vector2 GetHeatmapVector(Player player, int xOffset, int yOffset)
    {
        GetCellCoordinates(player.PitchPosition, out int x, out int y);
        return GetHeatmapVector(x + xOffset, y + yOffset);
    }

    public Vector2 GetHeatmapVector(int x, int y) => new(this[x - 1, y] - this[x + 1, y], 0f);

    public void Add(int x, int y, float value)
    {
        (x, y) = (ClampX(x), ClampY(y));
        _heatValues[x, y] += value;
        if (_touched.Count < _touched.Capacity)
        {
            _touched.Add((x, y));
        }
        else
        {
            _touchedOverflowed = true;
        }
    }

    private int ClampX(int x) => Math.Clamp(x, 0, CellsWide - 1);

    private int ClampY(int y) => Math.Clamp(y, 0, CellsLong - 1);
}
