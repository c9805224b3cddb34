using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>A row of stars of which the first <see cref="Count"/> are lit.</summary>
public sealed class StarRating : Component
{
    private int _count;

    public List<UiImage> Stars { get; } = [];

    public int Count
    {
        get => _count;
        set
        {
            _count = Math.Clamp(value, 0, Stars.Count);
            for (int i = 0; i < Stars.Count; i++)
            {
                Stars[i].Primary = i < _count ? Theme.Notice : Theme.Raised;
            }
        }
    }
}
