namespace Zandrofex.Platform.Hosting;

/// <summary>What a host tells the engine when it starts.</summary>
public sealed record EngineOptions(string DataFolder)
{
    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public bool IsDebugBuild { get; init; }

    public string SystemLanguage { get; init; } = "en_US";
}
