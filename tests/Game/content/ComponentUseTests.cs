using System.Reflection;
using System.Text.RegularExpressions;
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

/// <summary>Every component that content may name runs somewhere: in a shipped scene, a template or the sandbox.</summary>
public sealed partial class ComponentUseTests
{
    /// <summary>Those that code makes at run time, each with where, since no file can name them.</summary>
    private static readonly Dictionary<string, string> AddedByCode = new()
    {
        ["AnimalEnabler"] = "put on every animal that a spawner makes",
        ["AssetBundleManager"] = "made by the game data model when the game starts",
        ["AudioManager"] = "made by the global audio manager on first use",
        ["BodyHider"] = "put on an animal's body when it dies",
        ["CollisionBatch"] = "holds the fixed shapes of the scenery",
        ["CollisionGround"] = "put on the landscape by its view",
        ["CoroutineLauncher"] = "made on first use, and kept across scenes",
        ["CubDbSaver"] = "made by the cub database to save at the end of a frame",
        ["EngineEventBridge"] = "made on first use, and kept across scenes",
        ["InputController"] = "made on first use, and kept across scenes",
        ["NetworkPlayerController"] = "put on each player of a room by the multiplayer configurator",
        ["TimeManager"] = "made on first use, and kept across scenes",
    };

    [Fact]
    public void Every_registered_component_is_named_by_content_or_made_by_code()
    {
        string content = string.Join(
            '\n',
            new[] { "assets", "packs" }.SelectMany(folder =>
                Directory
                    .EnumerateFiles(Path.Combine(GameHost.InstallFolder, folder), "*.yaml", SearchOption.AllDirectories)
                    .Select(File.ReadAllText)
            )
        );
        HashSet<string> named = [.. ComponentKey().Matches(content).Select(match => match.Groups["name"].Value)];
        Type[] components =
        [
            .. new[]
            {
                typeof(Component),
                typeof(Assets.Scripts.InitController),
                typeof(Art.PictureCodec),
                typeof(GameHost),
            }
                .Select(type => type.Assembly)
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsGenericType)
                // One nested out of sight is made and used by the type around it alone.
                .Where(type => !type.IsNestedPrivate),
        ];
        // A base that is not abstract runs as part of each component that extends it.
        bool IsUsed(Type type) =>
            named.Contains(type.Name)
            || AddedByCode.ContainsKey(type.Name)
            || components.Any(other => other.BaseType == type && IsUsed(other));

        Assert.Empty(components.Where(type => !type.IsAbstract && !IsUsed(type)).Select(type => type.FullName));
        Assert.DoesNotContain(AddedByCode.Keys, named.Contains);
        Assert.All(AddedByCode.Keys, name => Assert.Contains(components, type => type.Name == name));
    }

    /// <summary>A key with a capital, "Door:" or "Door#2:", wherever a map may hold one.</summary>
    [GeneratedRegex(@"(?:^|[\s{,])(?<name>[A-Z]\w*)(?:#\w+)?\s*:", RegexOptions.Multiline)]
    private static partial Regex ComponentKey();
}
