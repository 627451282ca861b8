namespace Fendlewick.Game;

/// <summary>A place in an editor tile where a power-up may appear.</summary>
public sealed partial class REPowerupData
{
    public REPowerupData()
    {
    }

    /// <summary>The copy uses its own chance, whatever the source does.</summary>
    public REPowerupData(REPowerupData src) => (PowType, SpawnChance, Position) = (src.PowType, src.SpawnChance, src.Position);

    public List<REPowerupInstance> SubscribedPowerups { get; } = [];

    /// <summary>The game's own chance applies in place of <see cref="SpawnChance"/>.</summary>
    public bool UseGlobalChance { get; set => Set(ref field, value, (view, use) => view.OnUseGlobalSpawnChanged(use)); }

    public PowerUpType PowType { get; set => Set(ref field, value, (view, type) => view.OnTypeChanged(type)); }

    /// <summary>In percent, and held to what the game will read.</summary>
    public float SpawnChance
    {
        get;
        set => Set(ref field, Math.Clamp(value, 0, LevelBounds.HighestChance), (view, chance) => view.OnSpawnChanceChanged(chance));
    }

    public Vector3 Position
    {
        get;
        set
        {
            var kept = REUtility.JSONParsing.AsKept(value);
            if (!Change.IsSame(field, kept)) Set(ref field, kept, (view, position) => view.OnPositionChanged(position));
        }
    }

    private void Set<T>(ref T stored, T value, Action<REPowerupInstance, T> callback)
    {
        if (!Change.Store(ref stored, value)) return;
        foreach (var view in SubscribedPowerups) callback(view, value);
    }
}
