/*
 * Measure adds up the sizes along the axis and takes the largest across it; Place then walks the
 * items in the same order, keeping a running length.
 */
namespace SixthSlice.Engine.Layout;

/// <summary>Lines its children up from left to right, or from top to bottom.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : GroupLayout
{
    /// <inheritdoc/>
    protected override Vector2 Measure()
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var size = Vector2.Zero;
        // Gaps lie only between items; without the Max, an empty stack would measure minus one
        // spacing.
        size[along] = spacing * Math.Max(Items.Count - 1, 0);
        foreach (var item in Items)
        {
            size[along] += item.Rect.Size[along];
            size[across] = Math.Max(size[across], item.Rect.Size[across]);
        }
        return size;
    }

    /// <inheritdoc/>
    protected override void Place(Rect block)
    {
        var used = 0f;
        foreach (var item in Items)
        {
            var size = item.Rect.Size;
            var aligned = block.Min + (block.Size - size) * Align;
            // Y points up, so a column fills from the top: after an item 30 high and spacing 10,
            // one 20 high gets its corner 60 below Max.Y.
            var corner = axis == Axis.Horizontal
                ? aligned with { X = block.Min.X + used }
                : aligned with { Y = block.Max.Y - used - size.Y };
            MoveCorner(item, corner);
            used += size[(int)axis] + spacing;
        }
    }
}
