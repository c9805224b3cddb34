/*
 * Searches canvases from last drawn to first, descending each tree through FindIn until an
 * eligible graphic contains the screen point.
 */
using System.Numerics;

namespace SixthTackle.Engine.Ui;

/// <summary>Finds what a pointer lands on: the last-drawn graphic under it that input may reach.</summary>
internal static class UiHitTest
{
    public static UiGraphic? Find(UiSystem ui, Vector2 screen)
    {
        var canvases = ui.DrawOrder();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].GetComponent<UiRect>() is { } rect && FindIn(rect, screen) is { } hit)
            {
                // The first hit ends the search even if unreachable, so it shields the canvases
                // beneath instead of letting the pointer through.
                return ui.CanReach(hit.Object) ? hit : null;
            }
        }

        return null;
    }

    private static UiGraphic? FindIn(UiRect rect, Vector2 screen)
    {
        var obj = rect.Object;
        // Any one of these rules out the whole subtree; without clipping, children outside their
        // parent's rectangle can still be hit.
        if (!obj.ActiveInHierarchy
            || obj.GetComponent<GroupAlpha>() is { BlocksPointer: false }
            || obj.GetComponent<PopupLayer>() is { IsClosing: true }
            || obj.GetComponent<Canvas>() is { IsShown: false }
            || (rect.ClipsChildren && !rect.ContainsScreenPoint(screen)))
        {
            return null;
        }

        // Children are tried before their parent's own graphic, later siblings first, so the
        // topmost wins.
        var children = obj.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Object.GetComponent<UiRect>() is { } child && FindIn(child, screen) is { } hit)
            {
                return hit;
            }
        }

        return obj.GetComponent<UiGraphic>() is { IsActiveAndEnabled: true, CatchesPointer: true } graphic && rect.ContainsScreenPoint(screen)
            ? graphic
            : null;
    }
}
