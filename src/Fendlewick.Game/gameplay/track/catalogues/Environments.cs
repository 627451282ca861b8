namespace Fendlewick.Game;

/// <summary>The tile models of every area. The default area uses the first city's.</summary>
public sealed record Environments(
    EnvironmentSet City1, EnvironmentSet City2, EnvironmentSet Park1, EnvironmentSet Park2, EnvironmentSet Tutorial)
{
    public EnvironmentSet[] All => [City1, City2, Park1, Park2, Tutorial];
}
