/*
 * Builds the device description from a hashed machine identifier, the application id and a
 * two-letter language. Describe reads the real machine and has a fallback for each missing value,
 * while Driven uses fixed inputs instead.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32;

namespace Sarvoki.Desktop;

/// <summary>Describes the machine to the game without giving away its raw identifier.</summary>
internal static class ThisDevice
{
    public const string ApplicationId = "com.vantoro.sarvoki";

    private const int IdentifierBytes = 16;

    /// <summary>The same on every machine, so that a driven game runs the same everywhere.</summary>
    public static Device Driven { get; } = new(HashOf("driven"), ApplicationId, "en");

    public static Device Describe() => new(HashOf(ReadMachineId()), ApplicationId, ReadLanguage());

    /// <summary>
    /// The machine id is the key and the application id the message, so another application id
    /// would give another hash on the same machine. Keeping 16 of the 32 bytes yields 32 lowercase
    /// hex digits.
    /// </summary>
    private static string HashOf(string machineId) =>
        Convert.ToHexStringLower(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(machineId), Encoding.UTF8.GetBytes(ApplicationId)),
            0,
            IdentifierBytes
        );

    private static string ReadMachineId()
    {
        // An unreadable or blank first file leads to the second, and the machine name serves when
        // no source gives a string.
        object? id = OperatingSystem.IsWindows()
            ? Registry.GetValue(@"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography", "MachineGuid", null)
            : ReadIfPossible("/etc/machine-id") ?? ReadIfPossible("/var/lib/dbus/machine-id");
        return id as string ?? Environment.MachineName;
    }

    private static string? ReadIfPossible(string path)
    {
        try
        {
            return File.ReadAllText(path).Trim() is { Length: > 0 } text ? text : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static unsafe string ReadLanguage()
    {
        int count;
        SDL.SDL_Locale** locales = SDL.SDL3.SDL_GetPreferredLocales(&count);
        string? language = locales != null && count > 0 ? SDL.SDL3.PtrToStringUTF8(locales[0]->language) : null;
        // SDL leaves the list to its caller to free; the language has been copied into a managed
        // string by now.
        SDL.SDL3.SDL_free(locales);
        // "DE" becomes "de", while a three-letter code such as "fil" falls back to "en".
        return language is { Length: 2 } ? language.ToLower(CultureInfo.InvariantCulture) : "en";
    }
}
