/*
 * Holds the values of one obstacle and passes each real change on to the views in
 * SubscribedObstacles. The setters go through Set, SetPosition or SetRotation, which store the
 * value before any view is called, so a view that reads the obstacle back finds it up to date. It
 * also owns the coin rows in CoinSetData, which follow the global coin settings from their
 * construction until they are released.
 */
using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Game;

/// <summary>
/// An obstacle in an editor tile. Positions are relative to the tile, and rotations are Euler angles in degrees.
/// </summary>
public sealed partial class REObstacleData : ICoinSettingsFollower
{
    public REObstacleData()
    {
    }

    /// <summary>The copy has no coin rows, and its scale and rotation speed start afresh.</summary>
    public REObstacleData(REObstacleData src)
    {
        (ObsType, AnimationOverride, HitSound, IdleSound) = (src.ObsType, src.AnimationOverride, src.HitSound, src.IdleSound);
        (Speed, ActivationDistance, RotationActivationDistance) =
            (src.Speed, src.ActivationDistance, src.RotationActivationDistance);
        (StartPosition, EndPosition) = (src.StartPosition, src.EndPosition);
        (StartRotation, EndRotation) = (src.StartRotation, src.EndRotation);
    }

    /// <summary>
    /// The setters walk this list while they call the views, so a callback must not add or remove a
    /// subscriber: the enumeration would throw.
    /// </summary>
    public List<REObstacleInstance> SubscribedObstacles { get; } = [];

    public List<RECoinSetData> CoinSetData { get; } = [];

    public ZKObstacleType ObsType { get; set => Set(ref field, value, (view, type) => view.OnTypeChanged(type)); }

    public HitSound HitSound { get; set => Set(ref field, value, (view, sound) => view.OnHitSoundChanged(sound)); }

    public IdleSound IdleSound { get; set => Set(ref field, value, (view, sound) => view.OnIdleSoundChanged(sound)); }

    public AnimationType AnimationOverride
    {
        get;
        set => Set(ref field, value, (view, clip) => view.OnAnimationOverrideChanged(clip));
    }

    /// <summary>Only how large the editor shows it.</summary>
    public float Scale { get; set => Set(ref field, value, (view, scale) => view.OnScaleChanged(scale)); } = 1;

    public float Speed { get; set => Set(ref field, value, (view, speed) => view.OnSpeedChanged(speed)); } = 1;

    public float RotationSpeed { get; set => Set(ref field, value, (view, speed) => view.OnRotationSpeedChanged(speed)); } = 1;

    public float ActivationDistance
    {
        get;
        set => Set(ref field, value, (view, reach) => view.OnActivationDistanceChanged(reach));
    }

    public float RotationActivationDistance
    {
        get;
        set => Set(ref field, value, (view, reach) => view.OnRotationActivationDistanceChanged(reach));
    }

    /// <summary>
    /// Start and end share one callback, which receives both even when only one has moved.
    /// </summary>
    public Vector3 StartPosition { get; set => SetPosition(ref field, value); }

    public Vector3 EndPosition { get; set => SetPosition(ref field, value); }

    public Vector3 StartRotation { get; set => SetRotation(ref field, value); }

    public Vector3 EndRotation { get; set => SetRotation(ref field, value); }

    public void CreateNewCoinSet() => Add(new RECoinSetData());

    public void DuplicateCoinSet(RECoinSetData src) => Add(new RECoinSetData(src));

    public void RemoveCoinSet(RECoinSetData coin)
    {
        // A row that is not in the list is left alone: it is not released, and no view hears of
        // it.
        if (!CoinSetData.Remove(coin)) return;

        // The row's handler sits in a static delegate. Without this the removed row would stay in
        // memory and compute its coins again at every change of the settings.
        coin.Release();
        foreach (var view in SubscribedObstacles) view.OnCoinSetRemoved(coin);
    }

    /// <summary>
    /// The obstacle itself does not listen to the coin settings; only its rows do, so the call is
    /// passed to them. They stay in the list.
    /// </summary>
    public void Release() => CoinSetData.ForEach(row => row.Release());

    private void Add(RECoinSetData row)
    {
        // Added before the views are told, so that they find the row in CoinSetData.
        CoinSetData.Add(row);
        foreach (var view in SubscribedObstacles) view.OnCoinSetCreated(row);
    }

    /// <summary>
    /// For values that are compared exactly. Setting Speed to 1 on a new obstacle, where it is 1
    /// already, calls no view.
    /// </summary>
    private void Set<T>(ref T stored, T value, Action<REObstacleInstance, T> callback)
    {
        if (!Change.Store(ref stored, value)) return;
        foreach (var view in SubscribedObstacles) callback(view, value);
    }

    /// <summary>
    /// Separate from Set because a generic call there would bind to the exact comparison. With the
    /// type known to be Vector3, the overload of Change.Store that ignores moves shorter than
    /// 0.00001 is chosen. The value is compared in the form AsKept gives it, so a difference that
    /// does not survive that is no change.
    /// </summary>
    private void SetPosition(ref Vector3 stored, Vector3 value)
    {
        if (!Change.Store(ref stored, REUtility.JSONParsing.AsKept(value))) return;
        foreach (var view in SubscribedObstacles) view.OnPositionsChanged(StartPosition, EndPosition);
    }

    /// <summary>
    /// The same tolerance as for positions, here on the three angles in degrees.
    /// </summary>
    private void SetRotation(ref Vector3 stored, Vector3 value)
    {
        if (!Change.Store(ref stored, REUtility.JSONParsing.AsKept(value))) return;
        foreach (var view in SubscribedObstacles) view.OnRotationsChanged(StartRotation, EndRotation);
    }
}
