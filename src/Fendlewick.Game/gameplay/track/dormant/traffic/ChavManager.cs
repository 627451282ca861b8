/*
 * Keeps pedestrians in two lists, in use and parked, and moves them between the two. AddChav takes
 * the one parked longest, or makes one if none is parked, and starts it in a slot. OnUpdate parks
 * those whose ChavActive has been cleared.
 */
namespace Fendlewick.Game;

/// <summary>Places pedestrians on cells, and parks them for the next.</summary>
public sealed class ChavManager : Component
{
    public readonly List<Chav> Chavs = [];
    public readonly List<Chav> InactiveChavs = [];

    /// <summary>Models that carry a <see cref="Chav"/>; one is made whenever none is parked.</summary>
    public Template[] ChavTemplates = [];

    public Template? ShadowTemplate;

    public void AddChav(stCell cell)
    {
        if (Place(cell, Dice.Range(0, Chav.Slots))) TempData.ChavsAboutToSpawn++;
    }

    public void AddChav(stCell cell, int index)
    {
        if (Place(cell, index)) TempData.ChavsSpawned++;
    }

    public void DestroyAll()
    {
        // Only marks them; OnUpdate does the moving, since removing from the list inside this loop
        // would make it throw.
        foreach (var chav in Chavs)
        {
            chav.SetShadowOffscreen();
            chav.ChavActive = false;
        }
        OnUpdate();
    }

    public void OnUpdate()
    {
        // Runs backwards, so that a removal shifts only entries already visited.
        for (var i = Chavs.Count - 1; i >= 0; i--)
        {
            if (Chavs[i].ChavActive) continue;
            Chavs[i].SetObjectInactive();
            InactiveChavs.Add(Chavs[i]);
            Chavs.RemoveAt(i);
        }
    }

    private bool Place(stCell cell, int slot)
    {
        if (InactiveChavs is [] && ChavTemplates is not [])
        {
            InactiveChavs.Add(Dice.Pick(ChavTemplates).Instantiate(Transform).Get<Chav>()!);
        }
        // Still empty only when there are no templates. The false keeps the caller from counting a
        // pedestrian that was not placed.
        if (InactiveChavs is not [var chav, ..]) return false;

        InactiveChavs.RemoveAt(0);
        Chavs.Add(chav);
        chav.SetObjectActive();
        chav.OnStart(cell.CellPosition, cell.CellDirection, slot);
        return true;
    }
}
