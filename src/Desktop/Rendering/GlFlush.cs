using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// Hands the GL commands queued so far to the driver without waiting for them. A software rasteriser only starts
/// on a flush (or at the frame's end), so flushing after the opaque meshes lets it fill them while the rest of the
/// frame is built.
/// </summary>
internal static unsafe class GlFlush
{
    static readonly delegate* unmanaged<void> Flush = Find();

    /// <summary>Flushes the GL calls made so far (raylib's own batch of shapes is left for its next draw).</summary>
    public static void Now()
    {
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
