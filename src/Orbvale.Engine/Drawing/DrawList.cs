/*
 * Flattens the scene trees into entries and sort keys, which Draw then paints from back to front
 * and TargetAt searches from front to back. Both start with Collect, where Visit carries
 * transform, alpha, sorting order, clip and masking from parent to child. The lists are shared and
 * refilled by each call, so a graphic must not call back into the same DrawList while Draw runs.
 */
using System.Runtime.InteropServices;

namespace Orbvale.Engine;

/// <summary>Puts the visible components of a scene in drawing order, for the eye and for the pointer alike.</summary>
internal sealed class DrawList
{
    private const float InvisibleAlpha = 0.004f;

    private static readonly Rect Everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    private readonly List<Entry> entries = [];
    /// <summary>
    /// Keys hold the sorting order in the upper 32 bits and the index into entries in the lower:
    /// order 2 at index 5 is 2 * 2^32 + 5, and (int)key gives 5 back. The index makes keys unique,
    /// so the unstable sort still keeps hierarchy order within one sorting order.
    /// </summary>
    private readonly List<long> order = [];
    private readonly List<Rect> masks = [];

    public void Draw(World world, IPainter painter)
    {
        Collect(world, forPointer: false);
        painter.Clear(world.Camera.Background);

        var (clip, masking) = (Everywhere, MaskMode.None);
        foreach (long key in order)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(entries)[(int)key];
            // Neighbours with the same clip and masking share one push; the old pair is popped
            // before it is overwritten.
            if ((entry.Clip, entry.Masking) != (clip, masking))
            {
                PopClips(painter, clip, masking);
                (clip, masking) = (entry.Clip, entry.Masking);
                PushClips(painter, clip, masking);
            }

            var graphic = (Graphic)entry.Component!;
            painter.SetTransform(entry.Transform);
            graphic.Draw(new DrawContext(painter, entry.Transform, graphic.Color.WithAlpha(graphic.Color.A * entry.Alpha)));
        }

        PopClips(painter, clip, masking);
        entries.Clear();
    }

    /// <summary>The topmost control at the pixel or, where there is none, the topmost collider.</summary>
    public PointerTarget? TargetAt(World world, Vector2 pixel)
    {
        Collect(world, forPointer: true);

        PointerTarget? found = null;
        // A collider that is hit is held only provisionally: the search goes on below it, so a
        // control underneath still wins.
        for (int i = order.Count - 1; i >= 0 && found is not { IsControl: true }; i--)
        {
            var entry = entries[(int)order[i]];
            var target = (PointerTarget)entry.Component!;
            if ((found == null || target.IsControl) && entry.Clip.Contains(pixel)
                && Matrix3x2.Invert(entry.Transform, out var inverse) && target.Area.Contains(Vector2.Transform(pixel, inverse)))
            {
                found = target;
            }
        }

        entries.Clear();
        return found;
    }

    private void Collect(World world, bool forPointer)
    {
        entries.Clear();
        order.Clear();
        masks.Clear();
        foreach (var root in world.Scenes.RootList)
        {
            var toPixels = root.ParentMatrix * world.Camera.WorldToPixels;
            Visit(root, new Entry(null, toPixels, 1, 0, Everywhere, MaskMode.None), forPointer);
        }
        order.Sort();
    }

    private void Visit(Node node, in Entry parent, bool forPointer)
    {
        float alpha = parent.Alpha * Math.Clamp(node.Alpha, 0, 1);
        // Leaves out the whole branch. Alphas multiply downward, so 0.05 under 0.05 gives 0.0025
        // and is not drawn, though the pointer's walk keeps it.
        if (!node.ActiveSelf || (!forPointer && alpha < InvisibleAlpha))
            return;

        // DrawOffset shifts the drawn node and its children, while the pointer tests the place
        // without it.
        var local = node.LocalMatrix;
        if (!forPointer)
            local.Translation += node.DrawOffset;
        int sorting = node.SortingOrder ?? parent.Order;
        var here = new Entry(null, local * parent.Transform, alpha, sorting, parent.Clip, node.Masking ?? parent.Masking);

        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsRunning)
                continue;

            if (forPointer ? component is PointerTarget : component is Graphic)
            {
                // The sorting order decides, and below it the place in the hierarchy.
                order.Add((long)(here.Order + (component is Graphic graphic ? graphic.OrderOffset : 0)) << 32 | (uint)entries.Count);
                entries.Add(here with { Component = component });
            }
            else if (component is SpriteMask)
            {
                masks.Add(node.Rect.Transform(here.Transform));
            }
        }

        // Narrowed only after the node's own components were added, so it clips the children
        // alone.
        if (node.ClipsChildren)
            here = here with { Clip = here.Clip.Intersect(node.Rect.Transform(here.Transform)) };
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], here, forPointer);
    }

    private void PushClips(IPainter painter, Rect clip, MaskMode masking)
    {
        if (clip != Everywhere)
            painter.PushClip(clip.IsEmpty ? [] : [clip]);
        if (masking != MaskMode.None)
            painter.PushClip(CollectionsMarshal.AsSpan(masks), outside: masking == MaskMode.VisibleOutside);
    }

    /// <summary>
    /// Pops under the same conditions as PushClips, so it must be given the pair that was pushed.
    /// </summary>
    private static void PopClips(IPainter painter, Rect clip, MaskMode masking)
    {
        if (masking != MaskMode.None)
            painter.PopClip();
        if (clip != Everywhere)
            painter.PopClip();
    }

    /// <summary>
    /// Component is null while an entry only carries inherited state down the walk.
    /// </summary>
    private readonly record struct Entry(
        Component? Component, Matrix3x2 Transform, float Alpha, int Order, Rect Clip, MaskMode Masking);
}
