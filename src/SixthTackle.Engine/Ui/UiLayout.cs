/*
 * Sizes and places interface rectangles by writing their anchors and offsets. Apply walks down
 * from a rectangle: it fits scroll content, places a stack's children, then recurses, because
 * UiRect.Size is derived from the parent and a nested stack needs its final box. Measuring works
 * the other way: Preferred, Content and StackContent call one another to build a size up from the
 * descendants. Both read children through lists rented from a per-thread pool, and each rented
 * list goes back through Return.
 */
using System.Numerics;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// The layout pass: each stack places its children from their preferred sizes, from the root down, so a
/// parent's size is known before its children are placed.
/// </summary>
public static class UiLayout
{
    /// <summary>
    /// One pool per thread, so passes on different threads share no list. An initialiser would run
    /// on one thread only, so RentChildren creates the pool on first use.
    /// </summary>
    [ThreadStatic]
    private static Stack<List<UiRect>>? t_lists;

    public static void Apply(UiRect rect)
    {
        // Content is sized before the recursion below reaches it, so a stack on it divides up the
        // final size.
        if (rect.GetComponent<ScrollView>() is { Content: { } content } scroll)
        {
            FitContent(scroll, content);
        }

        if (rect.GetComponent<Stack>() is { IsActiveAndEnabled: true } stack)
        {
            Place(rect, stack);
        }

        var children = rect.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // Children whose layout item says Ignore are left out by the stack but still visited
            // here, so stacks beneath them are laid out too.
            if (children[i].Object.ActiveInHierarchy && children[i].Object.GetComponent<UiRect>() is { } childRect)
            {
                Apply(childRect);
            }
        }
    }

    /// <summary>Scrolled content is as long as it needs to be on the axes it scrolls, and as the view on the others.</summary>
    private static void FitContent(ScrollView scroll, UiRect content)
    {
        var view = scroll.Viewport.Size;
        // Unless the view scrolls sideways, content is measured at the view's width, so wrapped
        // text reports the height it needs there. With vertical scrolling only, a 300 by 200 view
        // and a wanted size of 250 by 500 give 300 by 500.
        var wanted = Preferred(content, scroll.Horizontal ? float.PositiveInfinity : view.X);
        content.Size = new Vector2(scroll.Horizontal ? MathF.Max(wanted.X, view.X) : view.X, scroll.Vertical ? MathF.Max(wanted.Y, view.Y) : view.Y);
    }

    /// <summary>The size an element asks for: fixed by its layout item, else from its stack or text.</summary>
    public static Vector2 Preferred(UiRect rect, float widthLimit = float.PositiveInfinity)
    {
        var item = rect.GetComponent<LayoutItem>();
        // With both sides fixed, nothing beneath has to be measured.
        if (item?.Width is float w && item.Height is float h)
        {
            return new Vector2(w, h);
        }

        if (item?.Width is float fixedWidth)
        {
            // A fixed width replaces the caller's limit, so wrapped text is measured at the width
            // it will really have.
            widthLimit = fixedWidth;
        }

        var content = Content(rect, widthLimit);
        return new Vector2(item?.Width ?? content.X, item?.Height ?? content.Y);
    }

    private static Vector2 Content(UiRect rect, float widthLimit)
    {
        if (rect.GetComponent<Stack>() is { IsActiveAndEnabled: true } stack)
        {
            return StackContent(rect, stack, widthLimit);
        }

        if (rect.GetComponent<UiText>() is { } text)
        {
            var block = text.LayoutIn(text.Wrap ? widthLimit : float.PositiveInfinity, float.PositiveInfinity);
            return new Vector2(block.Width, block.Height);
        }

        return Vector2.Zero;
    }

    private static Vector2 StackContent(UiRect rect, Stack stack, float widthLimit)
    {
        bool row = stack.Axis == StackAxis.Horizontal;
        // A column hands its inner width to each child; children of a row share the width, so none
        // can be given a limit of its own yet.
        float childLimit = row ? float.PositiveInfinity : widthLimit - stack.Padding.Horizontal;
        var children = RentChildren(rect);
        float along = Gaps(stack, children);
        float across = 0f;
        foreach (var child in children)
        {
            var size = Preferred(child, childLimit);
            // Lengths add up along the axis and the largest counts across it. A row of 40 by 20
            // and 60 by 30 with a gap of 10 and padding of 5 on each side asks for 120 by 40.
            along += row ? size.X : size.Y;
            across = MathF.Max(across, row ? size.Y : size.X);
        }

        Return(children);

        return row
            ? new Vector2(along + stack.Padding.Horizontal, across + stack.Padding.Vertical)
            : new Vector2(across + stack.Padding.Horizontal, along + stack.Padding.Vertical);
    }

    private static void Place(UiRect rect, Stack stack)
    {
        // This list stays in use while the children are measured, and nested stacks rent their own
        // meanwhile; that is why the pool holds several lists rather than one.
        var children = RentChildren(rect);
        if (children.Count > 0)
        {
            Place(rect, stack, children);
        }

        Return(children);
    }

    private static void Place(UiRect rect, Stack stack, List<UiRect> children)
    {
        bool row = stack.Axis == StackAxis.Horizontal;
        var box = rect.LocalBox;
        var pad = stack.Padding;
        float innerAlong = row ? box.Width - pad.Horizontal : box.Height - pad.Vertical;
        float innerAcross = row ? box.Height - pad.Vertical : box.Width - pad.Horizontal;
        // Up to 64 sizes (512 bytes) live on the call stack, which spares the heap in a pass run
        // so often; a longer list gets an array.
        Span<Vector2> sizes = children.Count <= 64 ? stackalloc Vector2[children.Count] : new Vector2[children.Count];
        float used = Gaps(stack, children);
        float grow = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            sizes[i] = Preferred(children[i], row ? float.PositiveInfinity : innerAcross);
            used += row ? sizes[i].X : sizes[i].Y;
            grow += children[i].GetComponent<LayoutItem>()?.Grow ?? 0f;
        }

        // Negative when the children want more than the box holds.
        float spare = innerAlong - used;
        float extraGap = 0f;
        float start = 0f;
        if (grow > 0f)
        {
            // Growing children take the spare length, and give up length when there is too little.
            for (int i = 0; i < children.Count; i++)
            {
                // Shares follow the grow weights: 60 spare units over weights 1 and 2 add 20 and
                // 40, and a shortage of 60 takes away 20 and 40. A length stops at zero.
                float share = spare * (children[i].GetComponent<LayoutItem>()?.Grow ?? 0f) / grow;
                sizes[i] = row ? sizes[i] with { X = MathF.Max(0f, sizes[i].X + share) } : sizes[i] with { Y = MathF.Max(0f, sizes[i].Y + share) };
            }
        }
        else if (spare > 0f)
        {
            // Justify matters only when no child grows and length is left over; otherwise the
            // children start at the padding.
            start = stack.Justify switch
            {
                StackAlign.Centre => spare * 0.5f,
                StackAlign.End => spare,
                _ => 0f,
            };
            // A single child has no gap to widen, and the count check also avoids dividing by
            // zero. With 60 spare units, three children get 30 more in each of two gaps.
            if (stack.Justify == StackAlign.SpaceBetween && children.Count > 1)
            {
                extraGap = spare / (children.Count - 1);
            }
        }

        float cursor = start;
        for (int i = 0; i < children.Count; i++)
        {
            float along = row ? sizes[i].X : sizes[i].Y;
            var align = children[i].GetComponent<LayoutItem>()?.Align ?? stack.Align;
            // A child's own alignment beats the stack's. Stretch takes the whole inner breadth,
            // and other alignments cap the child at it.
            float across = align == StackAlign.Stretch ? innerAcross : MathF.Min(row ? sizes[i].Y : sizes[i].X, innerAcross);
            float acrossAt = align switch
            {
                StackAlign.Centre => (innerAcross - across) * 0.5f,
                StackAlign.End => innerAcross - across,
                _ => 0f,
            };

            // Offsets are taken from the stack's top-left corner, where every child is anchored.
            var min = row
                ? new Vector2(pad.Left + cursor, -pad.Top - acrossAt - across)
                : new Vector2(pad.Left + acrossAt, -pad.Top - cursor - along);
            var size = row ? new Vector2(along, across) : new Vector2(across, along);
            var child = children[i];
            // With both anchors on one point, the offsets alone set the size. Since y points up,
            // places below the top are negative: in a column with top padding 10, cursor 50 and
            // length 20, y runs from -80 to -60.
            child.AnchorMin = child.AnchorMax = new Vector2(0f, 1f);
            child.OffsetMin = min;
            child.OffsetMax = min + size;
            cursor += along + GapAfter(stack, child) + extraGap;
        }
    }

    private static float GapAfter(Stack stack, UiRect child) => child.GetComponent<LayoutItem>()?.GapAfter ?? stack.Gap;

    /// <summary>
    /// The last child's gap is not counted, so an empty or single-child list gives zero. Place does
    /// step past that gap, but nothing follows it.
    /// </summary>
    private static float Gaps(Stack stack, List<UiRect> children)
    {
        float total = 0f;
        for (int i = 0; i < children.Count - 1; i++)
        {
            total += GapAfter(stack, children[i]);
        }

        return total;
    }

    /// <summary>The children a stack places, in a list lent for the call; layout runs every frame, so lists are reused.</summary>
    private static List<UiRect> RentChildren(UiRect rect)
    {
        var pool = t_lists ??= new Stack<List<UiRect>>();
        var list = pool.Count > 0 ? pool.Pop() : [];
        var children = rect.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var obj = children[i].Object;
            if (obj.ActiveInHierarchy && obj.GetComponent<UiRect>() is { } childRect && obj.GetComponent<LayoutItem>() is not { Ignore: true })
            {
                list.Add(childRect);
            }
        }

        return list;
    }

    private static void Return(List<UiRect> list)
    {
        // Emptied so that the next renter starts clean and the pool keeps no rectangles alive; the
        // caller must not touch the list afterwards.
        list.Clear();
        t_lists?.Push(list);
    }
}
