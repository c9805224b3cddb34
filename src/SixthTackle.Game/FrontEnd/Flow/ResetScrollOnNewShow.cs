using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// Puts a scrolling panel back at its top-left when its screen is newly shown, gone forwards to or opened directly;
/// a screen returned to keeps the place the player left it at.
/// </summary>
public sealed class ResetScrollOnNewShow : Component
{
    protected override void OnEnable()
    {
        if (GetComponent<ScrollView>() is { } scroll && MenuNavigation.LastOperation is NavigationType.Forwards or NavigationType.Direct)
        {
            scroll.NormalizedPosition = new Vector2(0f, 1f);
        }
    }
}
