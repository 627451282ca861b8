namespace Fendlewick.Game;

/// <summary>
/// A view of something in the level editor: its model in the workspace, its row in the hierarchy, its inspector and its keys.
/// </summary>
public abstract partial class REBaseInstance
{
    public bool _Expanded;

    /// <summary>Only the controller's selection sets it.</summary>
    public bool _Selected;

    /// <summary>The triangles of the view's own model.</summary>
    public int _PolyCount;

    /// <summary>The view under which this one is listed.</summary>
    protected virtual REBaseInstance? Owner => null;

    public virtual string _GetHeirarchyName() => "Heirarchy Object";

    /// <summary>Whether this is the other view, or one of its descendants.</summary>
    public bool IsWithin(REBaseInstance other) => this == other || (Owner?.IsWithin(other) ?? false);

    public virtual void _OnClickedInHeirarchy() => REMain.Defer(main => main.SetSelectedHeirarchyObject(this));

    public virtual void _OnGainedFocusInHeirarchy() => _OnScreenSizeChanged();

    public virtual void _OnLostFocusInHeirarchy() { }

    public virtual void _AddToScene(SceneObject? parent, Vector3 position) { }

    public virtual void _SetPosition(Vector3 position) { }

    public virtual void _RemoveFromScene() { }

    /// <summary>Puts the children's models back in their places.</summary>
    public virtual void _RefreshPositions() { }

    /// <summary>Where the camera looks while the view is selected.</summary>
    public virtual Vector3 _GetWorldPosition() => Vector3.Zero;

    /// <summary>Draws lines over the scene while the view is selected.</summary>
    public virtual void _AfterRender() { }

    public virtual Transform? GetCurrentTransform() => null;

    public virtual void RemoveChild(REBaseInstance? obj) { }

    public virtual int _GetPolyCountIncludingChildren() => _PolyCount;

    public virtual void Duplicate(RECoinSetData data) { }

    public virtual void Duplicate(RECoinCurveData data) { }

    public virtual void _Refresh() { }

    /// <summary>Answers the keys, in each frame in which the view is selected.</summary>
    public virtual void _Update(float dt) { }

    /// <summary>Marks the tile that this belongs to as changed.</summary>
    public virtual void _SetDirty() => Owner?._SetDirty();

    /// <summary>Ends the view for good: it leaves the selection and the scene, and hears no more of its data.</summary>
    public void Discard()
    {
        REMain.Instance?.UnselectWithin(this);
        _RemoveFromScene();
        Unsubscribe();
    }

    protected virtual void Unsubscribe() { }
}
