using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>Fades a whole branch of the interface at once, and can make it deaf to input.</summary>
public sealed class GroupAlpha : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, nothing in the branch can be pressed or focused.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through the branch to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
