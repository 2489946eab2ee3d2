/*
 * Turns a value into NRBF bytes, then Base64 text, then a .dat file, and back again. The typed
 * readers share Read, which returns the default only when the file is missing; damaged content or
 * a value of another type throws InvalidDataException.
 */
using System.Security.Cryptography;
using System.Text;

namespace Dov.Foundation;

/// <summary>Single strings, numbers and booleans, each as Base64 text in a small file of the data folder.</summary>
public static class SerializationManager
{
    private const string WordCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>
    /// The value is serialised before the write begins, so an unsupported type throws without
    /// touching the existing file.
    /// </summary>
    public static void SaveFile(string name, object value) =>
        DataFolder.WriteAtomically(PathOf(name), SerializeToString(value));

    /// <exception cref="InvalidDataException">The file holds anything but a supported value.</exception>
    public static object? ReadFileObject(string name, object? defaultValue) =>
        File.Exists(PathOf(name)) ? DeserializeFromString(File.ReadAllText(PathOf(name))) : defaultValue;

    public static string ReadFileString(string name, string defaultValue) => Read(name, defaultValue);

    public static int ReadFileInt(string name, int defaultValue) => Read(name, defaultValue);

    public static bool ReadFileBool(string name, bool defaultValue) => Read(name, defaultValue);

    public static string SerializeToString(object value) => Convert.ToBase64String(SerializeToStream(value).ToArray());

    public static object DeserializeFromString(string text)
    {
        // Base64 turns four characters into at most three bytes, so a buffer as long as the text
        // always suffices; length tells how much of it is filled.
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length)
            ? DeserializeFromStream(new MemoryStream(bytes, 0, length))
            : throw new InvalidDataException("The data is not Base64 text.");
    }

    public static MemoryStream SerializeToStream(object value)
    {
        var stream = new MemoryStream();
        NrbfScalar.Write(stream, value);
        return stream;
    }

    public static object DeserializeFromStream(MemoryStream stream)
    {
        // Writing leaves the position at the end, where the decoder would find nothing to read.
        stream.Position = 0;
        return NrbfScalar.Read(stream);
    }

    public static string Md5Encrypter(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string GenerateRandomWord(int length) =>
        Random.Shared.GetString(WordCharacters + WordCharacters.ToLowerInvariant(), length);

    /// <summary>
    /// The type must match exactly, without conversion: a file that holds a long 5 throws when read
    /// as an int.
    /// </summary>
    private static T Read<T>(string name, T defaultValue) =>
        ReadFileObject(name, defaultValue) is T value
            ? value
            : throw new InvalidDataException($"{PathOf(name)} does not hold a {typeof(T).Name}.");

    private static string PathOf(string name) => DataFolder.PathOf(name + ".dat");
}
