/*
 * Builds the whole file in one array: a fixed 44-byte header, then the samples, with the numbers
 * little-endian as RIFF requires.
 */
using System.Buffers.Binary;
using System.Text;

namespace Skyport.Desktop.Audio;

/// <summary>16-bit mono PCM in a RIFF/WAVE file image: how the synthesised sounds reach raylib's loader.</summary>
internal static class WavFile
{
    public static byte[] Encode(ReadOnlySpan<short> samples, int rate)
    {
        int data = samples.Length * 2;
        var bytes = new byte[44 + data];
        Span<byte> b = bytes;
        Encoding.ASCII.GetBytes("RIFF", b);
        // The RIFF size leaves out its own first 8 bytes: 44 + data - 8.
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + data);
        Encoding.ASCII.GetBytes("WAVEfmt ", b[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        // Format 1 is uncompressed PCM; the 1 after it is the channel count.
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], rate);
        // Bytes per second, rate times the 2-byte frame written next: 22050 Hz gives 44100.
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);
        Encoding.ASCII.GetBytes("data", b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], data);
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(b[(44 + 2 * i)..], samples[i]);
        return bytes;
    }
}
