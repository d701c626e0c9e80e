using System.Text;

namespace Vantoro;

/// <summary>Turns text into Base64 and back. No key is involved, so this hides nothing.</summary>
public static class Encryption
{
    public static string Encrypt(string str) => Convert.ToBase64String(Encoding.UTF8.GetBytes(str));

    public static string Decrypt(string str) => Encoding.UTF8.GetString(Convert.FromBase64String(str));
}
