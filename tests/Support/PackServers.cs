using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Sarvoki.Tests;

/// <summary>The game's two content servers, scripted: each says "not found" to everything until it is offered a pack.</summary>
public sealed class PackServers : IDisposable
{
    public ScriptedServer Primary { get; } = new() { Answer = ScriptedServer.Http("", "404 Not Found") };
    public ScriptedServer Secondary { get; } = new() { Answer = ScriptedServer.Http("", "404 Not Found") };

    /// <summary>The game's addresses with its content on these servers, and its game data on the shared one.</summary>
    public Addresses Addresses(bool primaryIsDown = false) =>
        new(TestServer.Shared.Address)
        {
            PrimaryContent = "http://" + (primaryIsDown ? TestServer.Unreachable : Primary.Address),
            SecondaryContent = "http://" + Secondary.Address,
        };

    /// <summary>Lists the one pack of that name, with a descriptor of its digest and those fields, and its file.</summary>
    public static void Offer(ScriptedServer server, string name, byte[] pack, string moreFields)
    {
        server.Files["list"] = ListOf(name);
        server.Files[".desc"] = Text(
            $$"""{ "Md5Hash": "{{Convert.ToHexString(MD5.HashData(pack))}}", {{moreFields}} }"""
        );
        server.Files[".bundle"] = ScriptedServer.Http(pack);
    }

    /// <summary>The list of packs that names that one alone.</summary>
    public static byte[] ListOf(string name) => Text($$"""{ "bundles": [{ "name": "{{name}}" }] }""");

    public static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach ((string name, string text) in entries)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }

    public static byte[] Text(string body) => ScriptedServer.Http(Encoding.UTF8.GetBytes(body));

    public void Dispose()
    {
        Primary.Dispose();
        Secondary.Dispose();
    }
}
