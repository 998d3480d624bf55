/*
 * Reads back the screen, encodes it as PNG in memory and writes the bytes itself, so the path's
 * extension plays no part. Expected failures are passed to the error callback and return false;
 * other exceptions reach the caller.
 */
using Raylib_cs;

namespace Skyport.Desktop.Rendering;

/// <summary>Writes what has been drawn this frame as a PNG to exactly the given path (whatever its extension).</summary>
internal static unsafe class Screenshot
{
    public static bool Write(string path, Action<string> error)
    {
        // Quads still waiting in raylib's batch would be missing from the picture unless drawn
        // first.
        Rlgl.DrawRenderBatchActive();
        Image img = Raylib.LoadImageFromScreen();
        try
        {
            int size = 0;
            byte* png;
            // The native encoder chooses its format from this zero-terminated string, pinned
            // during the call.
            fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(img, (sbyte*)type, &size);
            if (png is null || size <= 0)
            {
                error($"screenshot: the picture could not be encoded as PNG");
                return false;
            }
            if (Cli.FileArgument.DirectoryProblem(path) is { } folder)
            {
                error("screenshot: " + folder);
                return false;
            }
            try
            {
                string full = Path.GetFullPath(path);
                string? dir = Path.GetDirectoryName(full);
                // The directory name is null for a root path; creating a folder that already
                // exists does nothing.
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                File.WriteAllBytes(full, new ReadOnlySpan<byte>(png, size).ToArray());
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
            {
                error($"screenshot: could not write '{path}' ({e.Message})");
                return false;
            }
            finally
            {
                // The buffer came from raylib's allocator, so it goes back there, after the write
                // has finished or thrown.
                Raylib.MemFree(png);
            }
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }
}
