using System.Security.Cryptography;

namespace Bedside.Engine;

/// <summary>A save's bytes: a signature, the entries, and a SHA-256 of both.</summary>
internal static class PreferenceFormat
{
    private static ReadOnlySpan<byte> Signature => "BEDSIDE1"u8;

    public static byte[] Encode(KeyValuePair<string, object>[] entries)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(entries.Length);
        foreach (var (key, value) in entries)
        {
            WriteText(writer, key);
            writer.Write(value is int);
            if (value is int number)
            {
                writer.Write(number);
            }
            else
            {
                WriteText(writer, (string)value);
            }
        }

        writer.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>Null unless the bytes are a whole, unchanged save.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        var length = bytes.Length - SHA256.HashSizeInBytes;
        if (length < Signature.Length || !bytes.AsSpan().StartsWith(Signature) ||
            !bytes.AsSpan(length).SequenceEqual(SHA256.HashData(bytes.AsSpan(0, length))))
        {
            return null;
        }

        using var reader = new BinaryReader(new MemoryStream(bytes, Signature.Length, length - Signature.Length));
        var entries = new Dictionary<string, object>();
        try
        {
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var key = ReadText(reader);
                entries[key] = reader.ReadBoolean() ? reader.ReadInt32() : ReadText(reader);
            }
        }
        catch (Exception problem) when (problem is EndOfStreamException or ArgumentOutOfRangeException)
        {
            // A file whose checksum holds but whose lengths do not was written by something else: it is damaged all the same.
            return null;
        }

        return entries;
    }

    // Unit by unit, because every text encoding would replace the lone surrogates of a scrambled text.
    private static void WriteText(BinaryWriter writer, string text)
    {
        writer.Write(text.Length);
        foreach (var unit in text)
        {
            writer.Write((ushort)unit);
        }
    }

    private static string ReadText(BinaryReader reader) =>
        new([.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => (char)reader.ReadUInt16())]);
}
