using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Presentation.Hoardings;

/// <summary>
/// Scrolls the hoardings' atlas of adverts: a row slides sideways, pauses, the boards step to the next row up or
/// down, pause again, and so on between row 0 and <see cref="endRow"/>. The movement takes game time, so it
/// stops with a paused game; the pauses take real time and run on.
/// </summary>
public sealed class ScrollingAdBoards : Component, IUpdatable
{
    public const string kHorizontalProperty = "_HorizontalScrollingPosition";
    public const string kVerticalProperty = "_VerticalScrollingPosition";

    /// <summary>The row shown: 0, -1, -2 … down to <see cref="endRow"/>.</summary>
    public int currentRow;

    /// <summary>Texture height of one row.</summary>
    public float rowHeight = 0.0625f;

    /// <summary>Texture width of one sideways pass.</summary>
    public float rowWidth = 1f;

    public bool scrollingDown = true;

    /// <summary>Sideways passes completed in this scroll.</summary>
    public int horizontalScrollCount;

    public AdBoardState adBoardState = AdBoardState.VerticalWait;

    /// <summary>Seconds of real time when the current wait began.</summary>
    public float startWaitTime;

    /// <summary>A second set of boards driven the same way, such as those across a gateway.</summary>
    public EngineObject? gatewayObject;

    public int endRow = -7;

    /// <summary>Seconds for one row step.</summary>
    public float verticalScrollDuration = 1f;

    /// <summary>Seconds for one sideways pass of <see cref="rowWidth"/>.</summary>
    public float horizontalScrollDuration = 5f;

    /// <summary>Sideways passes in one horizontal scroll.</summary>
    public int horizontalScrollNumber = 1;

    /// <summary>Seconds of pause after the horizontal scroll.</summary>
    public float horizontalWaitTime = 1f;

    /// <summary>Seconds of pause after each row step.</summary>
    public float verticalWaitTime = 1f;

    public Material? adBoardMaterial;

    public Material? gatewayMaterial;

    public void SetState(AdBoardState newState)
    {
        adBoardState = newState;
        startWaitTime = Now;
    }

    public void ScrollAdBoardHorizontal()
    {
        if (horizontalScrollCount > horizontalScrollNumber || adBoardMaterial is null)
        {
            return;
        }

        float limit = rowWidth * horizontalScrollNumber;
        float p = MathF.Min(adBoardMaterial.GetFloat(kHorizontalProperty) + (Object.World.Clock.DeltaTime * rowWidth / horizontalScrollDuration), limit);
        if (p == limit)
        {
            horizontalScrollCount++;
        }

        if (horizontalScrollCount >= horizontalScrollNumber)
        {
            horizontalScrollCount = 0;
            SetState(AdBoardState.HorizontalWait);
            p = 0f;
        }

        Write(kHorizontalProperty, p);
    }

    public void ScrollAdBoardVertical(int scrollTargetRow)
    {
        if (adBoardMaterial is null || scrollTargetRow == currentRow)
        {
            return;
        }

        float p = adBoardMaterial.GetFloat(kVerticalProperty);
        float goal = scrollTargetRow * rowHeight;
        float step = Object.World.Clock.DeltaTime * rowHeight / verticalScrollDuration;
        p = scrollingDown ? MathF.Max(p - step, goal) : MathF.Min(p + step, goal);
        Write(kVerticalProperty, p);
        if (p == goal)
        {
            currentRow += scrollingDown ? -1 : 1;
            SetState(AdBoardState.VerticalWait);
        }
    }

    void IUpdatable.OnUpdate()
    {
        switch (adBoardState)
        {
            case AdBoardState.ScrollingHorizontal:
                ScrollAdBoardHorizontal();
                break;
            case AdBoardState.HorizontalWait when Now - startWaitTime > horizontalWaitTime:
                SetState(AdBoardState.ScrollingVertical);
                break;
            case AdBoardState.ScrollingVertical:
                ScrollAdBoardVertical(NextRow());
                break;
            case AdBoardState.VerticalWait when Now - startWaitTime > verticalWaitTime:
                SetState(AdBoardState.ScrollingHorizontal);
                break;
        }
    }

    protected override void OnStart()
    {
        adBoardMaterial = GetComponent<Renderer>()?.Material;
        if (gatewayObject.IsAlive())
        {
            gatewayMaterial = gatewayObject.GetComponent<Renderer>()?.Material;
        }
    }

    private static float Now => (float)Time.RealtimeSinceStartup;

    // Down from the top row, up from the bottom one, and on in the same direction between them.
    private int NextRow()
    {
        if (currentRow >= 0)
        {
            scrollingDown = true;
            return currentRow - 1;
        }

        if (currentRow <= endRow)
        {
            scrollingDown = false;
            return currentRow + 1;
        }

        return scrollingDown ? currentRow - 1 : currentRow + 1;
    }

    private void Write(string property, float value)
    {
        adBoardMaterial?.SetFloat(property, value);
        if (gatewayObject.IsAlive())
        {
            gatewayMaterial?.SetFloat(property, value);
        }
    }
}
