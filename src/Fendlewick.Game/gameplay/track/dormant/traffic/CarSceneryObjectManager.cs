/*
 * Borrows pooled car meshes for one cell and moves each across it by a timer that runs from 0 to 1
 * and starts over. OnConstruct sets the cell and asks for the cars, and the pool's callback lists
 * each one as it arrives. OnFrame then advances them until Release hands them back and forgets the
 * cell.
 */
namespace Fendlewick.Game;

/// <summary>Sends cars across a cell's centre, evenly spaced, again and again.</summary>
public sealed class CarSceneryObjectManager : Component
{
    private const float CarSpeed = 0.3f;

    public readonly List<CarSceneryObject> m_CarMeshes = [];

    public AssetReference CarMeshTemplate = null!;

    private stCell? CurrentCell;

    /// <summary>
    /// At right angles to the cell's direction, and zero without a cell.
    /// </summary>
    private Vector3 Across => CurrentCell?.CellDirection switch
    {
        enCellDir.North or enCellDir.South => Vector3.Right,
        enCellDir.East or enCellDir.West => Vector3.Forward,
        _ => Vector3.Zero,
    };

    public void OnConstruct(int numCars, stCell cell)
    {
        CurrentCell = cell;
        foreach (var place in Enumerable.Range(0, numCars))
        {
            PoolingManager.Borrow(CarMeshTemplate, cell.CellPosition, Quaternion.Facing(-Across), mesh =>
            {
                // Four cars start at 0, 0.25, 0.5 and 0.75; the cast keeps the division from
                // rounding down to 0.
                var car = new CarSceneryObject(mesh) { Speed = CarSpeed, Timer = (float)place / numCars };
                m_CarMeshes.Add(car);
                // A mesh may arrive after Release has cleared the cell. The car is listed first,
                // so that Release finds it and hands it back.
                if (CurrentCell is null) Release();
                else Advance(car, CurrentCell);
            });
        }
    }

    public void OnUpdate()
    {
        if (CurrentCell is not { } cell) return;
        foreach (var car in m_CarMeshes) Advance(car, cell);
    }

    public void Release()
    {
        foreach (var car in m_CarMeshes) PoolingManager.Recycle(car.Mesh);
        m_CarMeshes.Clear();
        CurrentCell = null;
    }

    // Scenery, which stands still while the run is paused.
    protected override void OnFrame()
    {
        if (!TempData.IsPaused) OnUpdate();
    }

    private void Advance(CarSceneryObject car, stCell cell)
    {
        car.Timer += Time.DeltaTime * car.Speed;
        car.Mesh.transform.Position = cell.CellPosition + Across * TrackGeometry.FromCentre(car.Timer);
        if (car.Timer >= 1) car.Timer = 0;
    }
}
