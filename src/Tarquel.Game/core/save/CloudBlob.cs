using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tarquel.Game;

/// <summary>The cloud's form of the save: a binary object stream that holds one length-prefixed string.</summary>
public static class CloudBlob
{
    private const byte EndRecord = 0x0B;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static ReadOnlySpan<byte> Opening =>
    [
        0x00, // stream header
        1, 0, 0, 0, // root object
        0xFF, 0xFF, 0xFF, 0xFF, // no header object
        1, 0, 0, 0, // major version
        0, 0, 0, 0, // minor version
        0x06, // string record
        1, 0, 0, 0, // its object number
    ];

    public static byte[] Write(string text)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer, StrictUtf8);
        writer.Write(Opening);
        writer.Write(text);
        writer.Write(EndRecord);
        return buffer.ToArray();
    }

    /// <summary>Bytes after the end record are padding.</summary>
    public static bool TryRead(byte[] blob, [NotNullWhen(true)] out string? text)
    {
        text = null;
        if (!blob.AsSpan().StartsWith(Opening))
            return false;

        using var reader = new BinaryReader(new MemoryStream(blob) { Position = Opening.Length });
        try
        {
            int length = reader.Read7BitEncodedInt();
            int start = (int)reader.BaseStream.Position;
            if (length < 0 || length >= blob.Length - start || blob[start + length] != EndRecord)
                return false;

            text = StrictUtf8.GetString(blob, start, length);
            return true;
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException or DecoderFallbackException)
        {
            return false;
        }
    }
}
