using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// Hands the GL commands queued so far to the driver without waiting for them. A software rasteriser only starts
/// on a flush (or the frame's end), so flushing part-way lets it fill pixels while the rest of the frame is built.
/// </summary>
internal static unsafe class GlFlush
{
    static readonly delegate* unmanaged<void> Flush = Find();

    /// <summary>Sends raylib's batch of shapes, then flushes every GL call made so far. (Measured: the batch's
    /// hand-over before the flush makes the rasteriser's head start count for far more than the flush alone.)
    /// With a shader of our own bound, call it only while that batch is empty, as drawing it unbinds the shader.</summary>
    public static void Now()
    {
        Rlgl.DrawRenderBatchActive();
        if (Flush != null) Flush();
    }

    static delegate* unmanaged<void> Find()
    {
        try
        {
            // raylib loads GL through glad, whose function pointers it exports.
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out IntPtr lib)) return null;
            if (!NativeLibrary.TryGetExport(lib, "glad_glFlush", out IntPtr slot)) return null;
            return (delegate* unmanaged<void>)*(IntPtr*)slot;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
