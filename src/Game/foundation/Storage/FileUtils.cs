/*
 * Reads and writes text files, either plain or encrypted with a key derived from the device
 * identifier, and has JSON versions of both. The object methods are chains of the smaller ones: an
 * object becomes JSON, the JSON is encrypted if asked, and the text is written; reading goes the
 * other way. Only a JSON format error is turned into a default value.
 */
using System.Security.Cryptography;
using System.Text;

namespace Assets.Scripts.Storage;

/// <summary>Plain and encrypted text files. Failures of the disk or the cipher reach the caller.</summary>
public static class FileUtils
{
    public const string SEPARATOR = "/";

    private const int KeyBytes = 16;

    private static string PrivateKey => field ??= App.Device.Identifier;

    public static string ToJson(object? obj) => PlainJson.Write(obj);

    /// <summary>The default of the type when the text does not parse.</summary>
    public static T? FromJson<T>(string json)
    {
        try
        {
            return PlainJson.Read<T>(json);
        }
        catch (FormatException)
        {
            return default;
        }
    }

    public static void StringToFile(string str, string path) => WholeFile.Replace(path, str);

    public static string FileToString(string path) => File.ReadAllText(path);

    public static void EncryptStringToFile(string str, string path) => StringToFile(EncryptData(str), path);

    public static string EncryptedFileToString(string path) => DecryptData(FileToString(path));

    /// <summary>Base64 text that only this device can decrypt.</summary>
    public static string EncryptData(string text)
    {
        using Aes cipher = CreateCipher();
        // PKCS7 always adds padding up to the next 16 bytes: 5 bytes of text become 16, and 16
        // become 32. ECB needs no initialization vector, so the result holds the cipher text
        // alone.
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>
    /// Mode, padding and key must match EncryptData, or files written earlier can't be read.
    /// </summary>
    public static string DecryptData(string text)
    {
        using Aes cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    public static void ObjToJsonFile(object obj, string path) => StringToFile(ToJson(obj), path);

    public static void ObjToEncryptedJsonFile(object obj, string path) => EncryptStringToFile(ToJson(obj), path);

    public static T? JsonFileToObject<T>(string path) => FromJson<T>(FileToString(path));

    /// <summary>
    /// Decryption runs before FromJson is entered, so text that is not Base64 throws to the caller
    /// although it is a FormatException too.
    /// </summary>
    public static T? EncryptedJsonFileToObject<T>(string path) => FromJson<T>(EncryptedFileToString(path));

    public static string ToUnix(string path) => path.Replace("\\", SEPARATOR);

    public static bool FileExists(string path) => File.Exists(path);

    public static void DeleteDirIfExists(string path)
    {
        // Directory.Delete throws when the directory is missing.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public static void CreateDirIfNotExists(string path) => Directory.CreateDirectory(path);

    public static string GetMD5HashFromFile(string path)
    {
        using FileStream file = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        // SHA-256 gives 32 bytes from an identifier of any length, and the first 16 make an
        // AES-128 key. If the identifier changes, older files no longer decrypt.
        cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(PrivateKey))[..KeyBytes];
        return cipher;
    }
}
