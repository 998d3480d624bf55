using Raylib_cs;
using Skyport.Desktop.Typography;
using Skyport.Platform;
using Color = Raylib_cs.Color;
using Transform = Skyport.Platform.Transform;
using NVector2 = System.Numerics.Vector2;
using NVector3 = System.Numerics.Vector3;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// World-space text labels, centred on their object and facing the camera; those the scene lays in their object's xy
/// plane (a pad's price on the floor) are turned up as well, keeping their rows in order. Far labels grow to a legible
/// size (<see cref="LabelFit"/>), all but dark ones have a dark outline, every label draws over the scene, and a label
/// whose object is on the view is kept whole inside it.
/// </summary>
internal sealed class LabelPass
{
    readonly TextLayout _layout = new();

    public void Draw(RenderWorld world, in ViewSetup view, FontSet fonts, float viewWidth, float viewHeight)
    {
        ReadOnlySpan<WorldLabel> labels = world.labels;
        // Over the scene, so no coin stack or counter hides its own amount; the floor's text first, then the labels
        // standing over stations on top of it. Within each, one atlas after the other, so the batch is not broken
        // at every change of edge.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        for (int pass = 0; pass < 4; pass++)
        {
            bool standing = pass >= 2, dark = (pass & 1) == 1;
            for (int i = 0; i < labels.Length; i++)
            {
                WorldLabel label = labels[i];
                if (label.faceCamera == standing && IsDark(label) == dark) DrawOne(label, view, fonts, viewWidth, viewHeight);
            }
        }
    }

    static bool IsDark(WorldLabel label) => LabelFit.IsDark(label.color.r, label.color.g, label.color.b);

    void DrawOne(WorldLabel label, in ViewSetup view, FontSet fonts, float viewWidth, float viewHeight)
    {
        if (label.text.Length == 0 || label.color.a <= 0f) return;
        Transform t = label.transform;
        float size = label.fontSize * MathF.Abs(t.lossyScale.y);
        if (size <= 0f) return;
        NVector3 at = Coords.ToGl(t.position);
        if (!view.Sees(at, size * LabelFit.MaxGrowth * MathF.Max(label.text.Length, 2))) return;

        // Text lying on the floor reads along its own x but is turned up to face the camera: seen from the player's
        // camera the far floor is foreshortened to a third, and flat text there is a smudge at any size.
        NVector3 right = view.Right, up = view.Up;
        if (!Axes(view, at, right, up, viewWidth, viewHeight, out NVector2 centre, out NVector2 pxRight, out NVector2 pxUp)) return;
        float growth = LabelFit.Growth(pxUp.Length(), size);
        if (!label.faceCamera && t.parent is not null)
        {
            // Rows lying on one marker (a pad's kind, price and level) keep their order, turned up with the text and
            // spread as it grows, so they never overlap.
            NVector3 offset = at - Coords.ToGl(t.parent.position);
            NVector3 floorRight = NVector3.Normalize(Coords.ToGl(t.right)), floorUp = NVector3.Normalize(Coords.ToGl(t.up));
            float a = NVector3.Dot(offset, floorRight), b = NVector3.Dot(offset, floorUp);
            NVector3 moved = (right * a + up * b) * LabelFit.Spread(pxUp.Length()) - (floorRight * a + floorUp * b);
            if (moved != NVector3.Zero)
            {
                at += moved;
                if (!Axes(view, at, right, up, viewWidth, viewHeight, out centre, out pxRight, out pxUp)) return;
            }
        }
        size *= growth;

        _layout.Layout(label.text, fonts, label.bold, size, 1f, 0f, true);
        float w = _layout.Width, h = _layout.Height;
        var half = new NVector2(
            MathF.Abs(pxRight.X) * w * 0.5f + MathF.Abs(pxUp.X) * h * 0.5f,
            MathF.Abs(pxRight.Y) * w * 0.5f + MathF.Abs(pxUp.Y) * h * 0.5f);
        if (!LabelFit.KeepInside(centre, half, viewWidth, viewHeight, LabelFit.EdgeMargin, out NVector2 shift)) return;
        if (shift != NVector2.Zero)
        {
            NVector2 step = LabelFit.Unproject(shift, pxRight, pxUp);
            at += right * step.X + up * step.Y;
        }

        int align = label.alignment switch { LabelAlignment.Left => 0, LabelAlignment.Right => 2, _ => 1 };
        // The block is centred on the object; alignment lines the rows up inside it.
        NVector3 topLeft = at - right * (w * 0.5f) + up * (h * 0.5f);
        // Light and bright text takes a dark edge; dark text (a pad's level) a light one, drawn black from its atlas.
        // Either reads on floor, pad, seats and wall alike.
        Color color = Quads.ToRaylib(label.color);
        TextEdge edge = TextEdge.Dark;
        if (IsDark(label))
        {
            edge = TextEdge.Light;
            color = new Color((byte)255, (byte)255, (byte)255, color.A);
        }
        TextPainter.Draw(label.text, _layout, fonts, label.bold, new TextFrame(topLeft, right, -up, false), w, h, align, 0,
            color, edge);
    }

    /// <summary>The label's anchor in view pixels and the pixel images of one world unit along its two axes.</summary>
    static bool Axes(in ViewSetup view, NVector3 at, NVector3 right, NVector3 up, float width, float height,
        out NVector2 centre, out NVector2 pxRight, out NVector2 pxUp)
    {
        pxRight = pxUp = default;
        if (!LabelFit.ToPixels(view.ViewProjection, at, width, height, out centre)) return false;
        // A short step, so the perspective over it is nearly linear.
        const float Step = 0.25f;
        if (!LabelFit.ToPixels(view.ViewProjection, at + right * Step, width, height, out NVector2 r)) return false;
        if (!LabelFit.ToPixels(view.ViewProjection, at + up * Step, width, height, out NVector2 u)) return false;
        pxRight = (r - centre) / Step;
        pxUp = (u - centre) / Step;
        return true;
    }
}
