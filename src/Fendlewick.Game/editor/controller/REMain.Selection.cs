namespace Fendlewick.Game;

// The selection. A view is in its list exactly while its own flag is set.
public sealed partial class REMain
{
    /// <summary>The mouse was over an inspector in the last GUI pass.</summary>
    public bool HasInteractedWithGUILastFrame;

    private readonly List<REBaseInstance> m_SelectedHierarchyObjects = [];
    private RESelectableObject? m_ScheduledSelectableObj;

    /// <summary>In the order they were selected.</summary>
    public IReadOnlyList<REBaseInstance> Selection => m_SelectedHierarchyObjects;

    public bool IsObjectSelected(REBaseInstance obj) => m_SelectedHierarchyObjects.Contains(obj);

    /// <summary>Selects the view alone or, with Control or Command held, adds it to the selection or takes it out.</summary>
    public void SetSelectedHeirarchyObject(REBaseInstance obj)
    {
        if (!REUtility.CommandControlHeld())
        {
            if (m_SelectedHierarchyObjects is [var only] && only == obj) return;
            UnselectAllObjects();
        }
        else if (IsObjectSelected(obj))
        {
            UnselectObjectIfSelected(obj);
            return;
        }
        m_SelectedHierarchyObjects.Add(obj);
        obj._Selected = true;
        obj._OnGainedFocusInHeirarchy();
    }

    public void UnselectObjectIfSelected(REBaseInstance obj)
    {
        if (!m_SelectedHierarchyObjects.Remove(obj)) return;

        obj._Selected = false;
        obj._OnLostFocusInHeirarchy();
    }

    /// <summary>Unselects the view and everything under it.</summary>
    public void UnselectWithin(REBaseInstance obj) =>
        m_SelectedHierarchyObjects.FindAll(view => view.IsWithin(obj)).ForEach(UnselectObjectIfSelected);

    public void UnselectAllObjects()
    {
        while (m_SelectedHierarchyObjects is [var first, ..]) UnselectObjectIfSelected(first);
    }

    public void UpdateSelectedObjects()
    {
        foreach (var view in m_SelectedHierarchyObjects) view._Update(Time.DeltaTime);
    }

    private void SelectScheduledObject()
    {
        if (!HasInteractedWithGUILastFrame && m_ScheduledSelectableObj?.REObject is { } view) SetSelectedHeirarchyObject(view);
        (HasInteractedWithGUILastFrame, m_ScheduledSelectableObj) = (false, null);
    }
}
