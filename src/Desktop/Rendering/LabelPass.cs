using Skyport.Desktop.Typography;
using Skyport.Platform;
using NVector3 = System.Numerics.Vector3;

namespace Skyport.Desktop.Rendering;

/// <summary>World-space text labels: centred on their object, facing the camera or lying in the object's own
/// xy plane (reading along +x, facing −z).</summary>
internal sealed class LabelPass
{
    readonly TextLayout _layout = new();

    public void Draw(RenderWorld world, in ViewSetup view, FontSet fonts)
    {
        ReadOnlySpan<WorldLabel> labels = world.labels;
        for (int i = 0; i < labels.Length; i++)
        {
            WorldLabel label = labels[i];
            if (label.text.Length == 0 || label.color.a <= 0f) continue;
            Transform t = label.transform;
            float size = label.fontSize * MathF.Abs(t.lossyScale.y);
            if (size <= 0f) continue;
            NVector3 at = Coords.ToGl(t.position);
            if (!view.Sees(at, size * MathF.Max(label.text.Length, 2))) continue;

            NVector3 right, up;
            if (label.faceCamera)
            {
                right = view.Right;
                up = view.Up;
            }
            else
            {
                right = NVector3.Normalize(Coords.ToGl(t.right));
                up = NVector3.Normalize(Coords.ToGl(t.up));
            }
            _layout.Layout(label.text, fonts, label.bold, size, 1f, 0f, true);
            float w = _layout.Width, h = _layout.Height;
            int align = label.alignment switch { LabelAlignment.Left => 0, LabelAlignment.Right => 2, _ => 1 };
            // The block is centred on the object; alignment lines the rows up inside it.
            var frame = new TextFrame(at - right * (w * 0.5f) + up * (h * 0.5f), right, -up, false);
            TextPainter.Draw(label.text, _layout, fonts, label.bold, frame, w, h, align, 0, Quads.ToRaylib(label.color));
        }
    }
}
