using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Game.Services.Economy;

/// <summary>Energy pays for matches outside a competition: three bottles of three units, a bottle a match.</summary>
public sealed class EnergyController : PlayCurrencyController<EnergyController>
{
    public const int kBottleCount = 3;

    /// <summary>Units a bottle holds, and so the cost of one match.</summary>
    public const int kBottleCapacity = 3;

    public const string kCurrencyId = "Energy";

    public int RegenerationMaximum => Currency.RegenerationMaximum;

    public bool FullyCharged => CurrentBalance >= RegenerationMaximum;

    public TimeSpan CurrentUnitRegenerationTime => Currency.NextRegenerateTime;

    public TimeSpan SingleUnitRegenerationTime => Currency.RegenerationTime;

    public override int CostToPlay => kBottleCapacity;

    /// <summary>With enough energy this is still the time to the next unit; the timer is hidden then.</summary>
    public TimeSpan TotalRegenerationTimeUntilPlay
    {
        get
        {
            int needed = CostToPlay - CurrentBalance;
            double seconds = CurrentUnitRegenerationTime.TotalSeconds;
            if (needed > 1)
            {
                seconds += (needed - 1) * SingleUnitRegenerationTime.TotalSeconds;
            }

            return TimeSpan.FromSeconds(Math.Truncate(seconds));
        }
    }

    /// <summary>Whole units only: the part of the unit under way is not counted.</summary>
    public TimeSpan TotalRegenerationTimeUntilFull =>
        TimeSpan.FromSeconds((RegenerationMaximum - CurrentBalance) * Math.Truncate(SingleUnitRegenerationTime.TotalSeconds));

    protected override string CurrencyId => kCurrencyId;

    public static string GetRegenReductionTime() => "-";

    public override bool CanPlayGame() => CurrentBalance >= CostToPlay;

    /// <summary>The countdown to the next affordable match, shown only while none is.</summary>
    public void RefreshTimerDisplay(UiText text)
    {
        bool waiting = !CanPlayGame();
        text.Object.SetActive(waiting);
        if (waiting)
        {
            text.Text = TotalRegenerationTimeUntilPlay.GetCountdownString();
        }
    }

    /// <summary>Each bottle shows the picture of what it holds: a balance of 7 shows 3, 3 and 1, one above 9 three full bottles.</summary>
    public void RefreshBottleDisplay(IReadOnlyList<UiImage> images, IReadOnlyList<Sprite> pictures)
    {
        for (int i = 0; i < kBottleCount; i++)
        {
            RefreshBottle(images, pictures, i, CurrentBalance - (i * kBottleCapacity));
        }
    }

    /// <summary>Shows the picture of <paramref name="frameIndex"/> units in one bottle; both are clamped, so any balance draws.</summary>
    public static void RefreshBottle(IReadOnlyList<UiImage> images, IReadOnlyList<Sprite> pictures, int bottleIndex, int frameIndex)
    {
        int bottle = Math.Clamp(bottleIndex, 0, kBottleCount - 1);
        int frame = Math.Clamp(frameIndex, 0, kBottleCapacity);
        if (bottle < images.Count && frame < pictures.Count)
        {
            images[bottle].Sprite = pictures[frame];
        }
    }
}
