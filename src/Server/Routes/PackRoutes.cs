/*
 * Answers GET and HEAD requests for the list of packs and for three files of each pack: the
 * bundle, its descriptor and its icon. Descriptor and icon are made from the bundle's bytes at
 * each request, so only the bundles need to lie in the folder. List and PackFile both go through
 * Packs, which reads the folder anew each time, so a changed set of packs shows without a restart.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Sarvoki.Server;

/// <summary>
/// The downloadable locations, as the build has packed them. A requested name is only ever compared with those of the
/// packs, never made into a path.
/// </summary>
internal static class PackRoutes
{
    private const string Base = "/games/{application}/bundles/{platform}/v3/";
    private const string IconEntry = "icon.png";
    private const int ListVersion = 1;
    private const double BytesPerMegabyte = 1 << 20;

    private static readonly string[] Methods = [HttpMethods.Get, HttpMethods.Head];

    public static void Map(IEndpointRouteBuilder routes, ServerOptions options)
    {
        string folder = Path.Combine(options.InstallFolder, "artifacts", "packs");
        routes.MapMethods(Base + "list", Methods, context => List(folder).ExecuteAsync(context));
        routes.MapMethods(
            Base + "{name}/{file}",
            Methods,
            context => PackFile(folder, context.Request.RouteValues).ExecuteAsync(context)
        );
    }

    /// <summary>
    /// Descending ordinal order puts "b.bundle" before "a.bundle". A missing folder gives an empty
    /// list, not an exception.
    /// </summary>
    private static IEnumerable<string> Packs(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.bundle").OrderDescending(StringComparer.Ordinal) : [];

    private static IResult List(string folder) =>
        Results.Json(
            new
            {
                bundles = Packs(folder).Select(pack => new { name = Path.GetFileNameWithoutExtension(pack) }),
                version = ListVersion,
            }
        );

    private static IResult PackFile(string folder, RouteValueDictionary route)
    {
        (string? name, string? file) = (route["name"] as string, route["file"] as string);
        if (Packs(folder).FirstOrDefault(pack => Path.GetFileNameWithoutExtension(pack) == name) is not { } path)
            return Results.NotFound();
        byte[] pack = File.ReadAllBytes(path);
        // For the name "den" the file must be "den.bundle", "den.desc" or "den.icon", letter case
        // included.
        return file == name + ".bundle" ? Results.Bytes(pack, "application/zip")
            : file == name + ".desc" ? Descriptor(pack)
            : file == name + ".icon" ? Icon(pack)
            : Results.NotFound();
    }

    /// <summary>
    /// Size is in megabytes, rounded up to two decimals, so that a pack of a single byte gives 0.01
    /// and not 0.
    /// </summary>
    private static IResult Descriptor(byte[] pack) =>
        Results.Json(
            new Dictionary<string, object>
            {
                ["Md5Hash"] = Convert.ToHexStringLower(MD5.HashData(pack)),
                ["Size"] = Math.Round(pack.Length / BytesPerMegabyte, 2, MidpointRounding.ToPositiveInfinity),
                ["DownloadedCompletely"] = false,
            }
        );

    private static IResult Icon(byte[] pack)
    {
        // The icon is copied into memory because the result is run only after this method has
        // returned and the zip is disposed. A pack without the entry ends in 404.
        using var zip = new ZipArchive(new MemoryStream(pack));
        using Stream? entry = zip.GetEntry(IconEntry)?.Open();
        using var icon = new MemoryStream();
        entry?.CopyTo(icon);
        return entry is null ? Results.NotFound() : Results.Bytes(icon.ToArray(), "image/png");
    }
}
