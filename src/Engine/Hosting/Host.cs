using System.Reflection;

namespace Sarvoki.Engine;

/// <summary>All that a running game takes from the outside world.</summary>
public sealed class Host
{
    /// <summary>The built-in scenes, templates and other resources.</summary>
    public required ContentSource Content { get; init; }

    /// <summary>The assemblies, beside the engine's own, whose components and data types content may name.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public required string DataFolder { get; init; }
    public required ILogSink Log { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Dice"/>; without one every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>Turn files that are not YAML (pictures, fonts) into assets.</summary>
    public IReadOnlyList<IAssetImporter> Importers { get; init; } = [];

    public ServiceSet Services { get; init; } = new();

    /// <summary>
    /// Set by hosts with a hand-set clock: a background scene load is then finished at once, so that the number of
    /// frames it takes does not depend on the machine.
    /// </summary>
    public bool WaitsForBackgroundLoads { get; init; }
}
