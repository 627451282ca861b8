namespace Fendlewick.Engine;

/// <summary>All that the engine takes from the world outside. A window fills it with real things, a test with its own.</summary>
public sealed record Host
{
    public required string ProductName { get; init; }
    public required string Version { get; init; }
    public required string DataFolder { get; init; }
    /// <summary>Must not follow redirects itself: each transfer does, as far as it may.</summary>
    public required HttpClient Http { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Chance { get; init; } = new();
    public Device Device { get; init; } = new();
    public (int Width, int Height) WindowSize { get; init; } = (540, 960);

    /// <summary>Receives every console line.</summary>
    public Action<LogEntry>? Console { get; init; }

    public IRenderer? Renderer { get; init; }
    public IAudioOutput? Audio { get; init; }

    /// <summary>Implementations of the platform's interfaces, found by <see cref="Application.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Lets loading and transfers use other threads. Without them a run repeats frame for frame.</summary>
    public bool UsesThreads { get; init; }
}
